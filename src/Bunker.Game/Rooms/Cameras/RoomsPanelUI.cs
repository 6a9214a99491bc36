/*
 * Keeps the camera wall in step with the rooms, their residents and the coins. InitializeUI takes
 * the first list of rooms and OnRoomsChanged brings later ones; these, check-ins, check-outs and
 * enabling all lead to Build, while a change of coins refreshes just the buying tile. A click on a
 * tile opens its room through GuestRoomManager.
 */
using Bunker.Core.Rooms;
using Bunker.Core.Stocks;

namespace Bunker.Game.Rooms.Cameras;

/// <summary>The camera wall: a monitor for every room, and after them the tile that buys the next one.</summary>
public sealed class RoomsPanelUI : BaseUI
{
    public required Widget gridParent;
    public required Func<RoomIconUI> roomTileTemplate;
    public required AddRoomTileUI addTile;
    public required PricesPanel pricesPanel;

    readonly List<RoomIconUI> spawned = [];
    List<RoomInfo> rooms = [];

    public List<RoomInfo> GetRooms() => [.. rooms];

    /// <summary>
    /// Keeps the very list it is given, so the event handler passes a copy.
    /// </summary>
    public void SetRooms(List<RoomInfo> newRooms)
    {
        rooms = newRooms;
        Build();
    }

    /// <summary>Who lives where is taken from the residents' records, not from the rooms' own flags.</summary>
    public void Build()
    {
        // While the panel is hidden only the list is kept; OnEnabled builds from it later.
        if (!IsActiveInTree)
            return;

        while (spawned.Count < rooms.Count)
            spawned.Add(SpawnTile());
        // Tiles are reused and not removed: when five rooms become three, the last two tiles are
        // switched off until they are needed again.
        foreach (var (i, tile) in spawned.Index())
        {
            tile.Active = i < rooms.Count;
            if (tile.Active)
                tile.Initialize(rooms[i] with { isOccupied = RoomGuestManager.Current.IsRoomOccupied(rooms[i].roomId) });
        }

        // Adding it again moves it behind the newest room.
        gridParent.Add(addTile.Root);
        addTile.UpdateButtonText();
        pricesPanel.UpdatePricesDisplay();
    }

    protected override void InitializeUI()
    {
        rooms = RoomController.Current.GetAllRooms();
        addTile.OnAddClicked += BuyRoom;
    }

    protected override void SubscribeToEvents()
    {
        Listen(RoomController.OnRoomsChanged, changed => SetRooms([.. changed]));
        Listen(RoomGuestManager.Current.OnGuestCheckedIn, _ => Build());
        Listen(RoomGuestManager.Current.OnGuestCheckedOut, _ => Build());
        Listen(CoinsManager.OnCoinsChanged, _ => addTile.UpdateButtonText());
    }

    protected override void UpdateUI() => Build();

    protected override void OnEnabled() => Build();

    RoomIconUI SpawnTile()
    {
        var tile = roomTileTemplate();
        // The room comes from the tile's event, so a reused tile opens the room it shows now.
        tile.OnClicked += room => GuestRoomManager.Current.OpenRoomUI(RoomGuestManager.Current.GetRoomGuest(room.roomId), room);
        gridParent.Add(tile.Root);
        return tile;
    }

    void BuyRoom()
    {
        // Scrolls to the far end, where the newest room and the buying tile are, but only if the
        // purchase went through.
        if (RoomController.Current.AddRoom())
            gridParent.FindAbove<ScrollView>()?.Position = float.MaxValue;
    }
}
