using Bunker.Game.Rooms.Animations;
using Bunker.Game.Rooms.Cameras;

namespace Bunker.Game.Rooms;

/// <summary>The camera wall, the guest room and the pass, with the controllers that join them.</summary>
sealed class RoomScreens
{
    public RoomScreens()
    {
        var props = new ActionProps();
        Pass = GuestDocsLayout.Build();
        Room = GuestRoomLayout.Build(props, Pass);
        CameraWall = RoomsPanelLayout.Build(Room);
        Controllers.Attach(new GuestRoomManager { guestRoomUI = Room });
        Controllers.Attach(new AnimationController(props));
    }

    public RoomsPanelUI CameraWall { get; }

    public GuestRoomUI Room { get; }

    public GuestDocsUI Pass { get; }

    public SceneObject Controllers { get; } = new(nameof(RoomScreens));
}
