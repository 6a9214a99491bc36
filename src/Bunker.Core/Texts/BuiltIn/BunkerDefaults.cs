namespace Bunker.Core.Texts.BuiltIn;

/// <summary>The built-in labels of the bunker's own screens.</summary>
static class BunkerDefaults
{
    public static readonly TextTable Hub = new()
    {
    };

    public static readonly TextTable Header = new()
    {
    };

    public static readonly TextTable Room = new()
    {
        ["emptyRoom"] = "Комната пуста",
        ["guestPrefix"] = "Гость: ",
        ["addRoomButton"] = "+ДОБАВИТЬ [{0}]",
        ["roomPriceText"] = "Цена комнаты: {0} монет",
    };

    public static readonly TextTable RoomsPanel = new()
    {
        ["roomNameFormat"] = "Комната {0}",
    };

    public static readonly TextTable GuestRoom = new()
    {
    };

    public static readonly TextTable Kitchen = new()
    {
    };

    public static readonly TextTable Cooking = new()
    {
        ["cookButtonText"] = "Готовить",
        ["cookingButtonText"] = "Готовится...",
        ["readyButtonText"] = "Готово",
    };

    public static readonly TextTable Warehouse = new()
    {
    };

    public static readonly TextTable Storage = new()
    {
    };

    public static readonly TextTable Hangar = new()
    {
    };

    public static readonly TextTable Expedition = new()
    {
    };
}
