using Bunker.Core.Rooms;
using Bunker.Core.Stocks;

namespace Bunker.Game.Rooms.Cameras;

/// <summary>Buys the next room. It is dark while the coins do not suffice.</summary>
public sealed class AddRoomTileUI : View
{
    const int FixedPrice = 10;

    public required Button button;

    public event Action? OnAddClicked;

    public int GetRoomPrice() => RoomController.Current.GetAddRoomPrice();

    public void UpdateButtonText()
    {
        ShowPrice(GetRoomPrice());
        button.Interactable = CoinsManager.Current.Coins >= GetRoomPrice();
    }

    /// <summary>Shows a stand-in price until the text is next updated.</summary>
    public void SetFixedText() => ShowPrice(FixedPrice);

    protected override void OnWake() => button.Clicked += () => OnAddClicked?.Invoke();

    void ShowPrice(int price) => button.Saying(() => $"{TextManager.Current.GetRoomsPanelText("addRoomButtonText")} [{price}]");
}
