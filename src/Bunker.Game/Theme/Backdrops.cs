namespace Bunker.Game.Theme;

/// <summary>Which places the player reaches from which, so that a backdrop is sharp in the first frame that shows it.</summary>
static class Backdrops
{
    static readonly Dictionary<string, string[]> Next = new()
    {
        ["Menu"] = ["Settings", "Loading"],
        ["Loading"] = ["Hub", "Intro", "Menu"],
        ["Intro"] = ["Hub"],
        ["Hub"] = ["Door", "Cameras", "Kitchen", "Storage", "Expedition", "Settings"],
        ["Door"] = ["Hub", "Shop"],
        ["Cameras"] = ["Hub", "Room1", "Room2", "Room3", "Room4", "Room5", "Room6", "RoomEmpty"],
        ["Room"] = ["Cameras", "ShootingWall"],
        ["Kitchen"] = ["Hub", "BoardFood", "BoardDrink"],
        ["Storage"] = ["Hub", "Hangar", "Garage"],
    };

    public static Upcoming After(string place) => new([.. Next.GetValueOrDefault(place, []).Select(next => Art($"Places/{next}"))]);
}
