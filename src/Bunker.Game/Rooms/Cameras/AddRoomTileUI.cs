using Bunker.Core.Rooms;
using Bunker.Core.Stocks;

namespace Bunker.Game.Rooms.Cameras;

/// <summary>Buys the next room. It is dark while the coins do not suffice.</summary>
public sealed class AddRoomTileUI : View
{
    public required Button button;

    public event Action? OnAddClicked;

    public int GetRoomPrice() => RoomController.Current.GetAddRoomPrice();

    public void UpdateButtonText()
    {
        button.Saying(() => $"{TextManager.Current.GetRoomsPanelText("addRoomButtonText")} [{GetRoomPrice()}]");
        button.Interactable = CoinsManager.Current.Coins >= GetRoomPrice();
    }

    protected override void OnWake() => button.Clicked += () => OnAddClicked?.Invoke();
}
