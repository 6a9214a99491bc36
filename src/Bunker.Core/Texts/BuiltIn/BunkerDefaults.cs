/*
 * Supplies fallback Russian labels for the hub, header, room, kitchen, warehouse, hangar and
 * expedition screens. TextTable.Resolve takes a text from a table only when the catalogue section
 * has none for the key and the caller gives no default; a key that the table lacks too comes back
 * as the text itself. Tables that set UnknownKeyWarning log such a key first, the others return it
 * silently. Keys are case-sensitive. Resolve leaves {0} unfilled, so whoever asks for such a text
 * has to format it.
 */
namespace Bunker.Core.Texts.BuiltIn;

/// <summary>The built-in labels of the bunker's own screens.</summary>
static class BunkerDefaults
{
    /// <summary>
    /// No warning is set here, so a mistyped key such as kitchenButon would appear on the screen as
    /// that word and leave no trace in the log.
    /// </summary>
    public static readonly TextTable Hub = new()
    {
        ["kitchenButton"] = "Кухня",
        ["inventoryButton"] = "Инвентарь",
        ["doorButton"] = "Дверь",
        ["camerasButton"] = "Камеры",
        ["nextRadioTrackButton"] = "Следующая песня",
        ["stopRadioButton"] = "Остановить музыку",
        ["warehouseButton"] = "Склад",
        ["radioButton"] = "Радио",
        ["reduceChaosAdsButton"] = "Снизить скверну",
        ["endDayButton"] = "Экспедиция",
        ["cam1Text"] = "Камеры наблюдения",
        ["cam2Text"] = "[смотреть]",
        ["checkDoorTitleText"] = "### ВНИМАНИЕ ###",
        ["checkDoorMessage"] = "В твою дверь стучатся важные гости! Имей совесть и прояви уважение!",
        ["checkDoorCloseButtonText"] = "Пон.",
    };

    /// <summary>
    /// The warning is logged even when the caller passes a default, since Resolve checks the table
    /// before it falls back. Only dayTextFormat has a placeholder: with 3 it gives День 3.
    /// </summary>
    public static readonly TextTable Header = new()
    {
        UnknownKeyWarning = "TextManager: GetHeaderUIText - unknown key: ",
        ["chaosText"] = "Хаос",
        ["dayTextFormat"] = "День {0}",
        ["dayTimeText"] = "День",
        ["nightTimeText"] = "Ночь",
    };

    /// <summary>
    /// Shares wording with RoomsPanel under other keys, such as roomPriceText here and
    /// roomPriceFormat there, so a change of wording has to be made in both. In addRoomButton the
    /// brackets are part of the text: 50 gives +ДОБАВИТЬ [50].
    /// </summary>
    public static readonly TextTable Room = new()
    {
        ["emptyRoom"] = "Комната пуста",
        ["guestPrefix"] = "Гость: ",
        ["addRoomButton"] = "+ДОБАВИТЬ [{0}]",
        ["roomPriceText"] = "Цена комнаты: {0} монет",
    };

    /// <summary>
    /// addRoomButtonText takes no value, unlike addRoomButton in Room.
    /// </summary>
    public static readonly TextTable RoomsPanel = new()
    {
        ["roomNameFormat"] = "Комната {0}",
        ["addRoomButtonText"] = "+ДОБАВИТЬ",
        ["roomPriceFormat"] = "Цена комнаты: {0} монет",
    };

    /// <summary>
    /// resourceShortageText puts its value in quotation marks itself, so the caller passes the bare
    /// name.
    /// </summary>
    public static readonly TextTable GuestRoom = new()
    {
        UnknownKeyWarning = "TextManager: Unknown guest room text key: ",
        ["emptyRoomText"] = "Комната пуста",
        ["guestLabelText"] = "Гость",
        ["kickButtonText"] = "Выгнать",
        ["kickInfectedButtonText"] = "Избавиться",
        ["chillButtonText"] = "Успокоить",
        ["forgiveButtonText"] = "Простить",
        ["satisfyRequestButtonText"] = "Удовлетворить",
        ["militaryServiceButtonText"] = "Отправить служить",
        ["ammoCounterText"] = "Патроны",
        ["resourceShortageText"] = "Не хватает \"{0}\"",
    };

    public static readonly TextTable Kitchen = new()
    {
        ["titleKitchenText"] = "Кухня",
    };

    /// <summary>
    /// missingIngredientMessage needs a value, although its key does not end in Format.
    /// </summary>
    public static readonly TextTable Cooking = new()
    {
        ["cookButtonText"] = "Готовить",
        ["cookingButtonText"] = "Готовится...",
        ["readyButtonText"] = "Готово",
        ["successText"] = "Съедобно!",
        ["instructionTextReady"] = "Пора готовить!",
        ["instructionTextAdd"] = "Добавляй ингредиенты",
        ["progressBarText"] = "Готовим...",
        ["successTitleText"] = "### ВЫ ПРИГОТОВИЛИ ###",
        ["successCloseButtonText"] = "Пон.",
        ["missingIngredientMessage"] = "Не хватает {0}",
    };

    /// <summary>
    /// Button and panel title have separate keys even where the words agree, so a catalogue can
    /// change one alone.
    /// </summary>
    public static readonly TextTable Warehouse = new()
    {
        UnknownKeyWarning = "TextManager: Unknown warehouse text key: ",
        ["warehouseTitle"] = "Склад",
        ["storageButtonText"] = "Хранилище",
        ["hangarButtonText"] = "Ангар",
        ["garageButtonText"] = "Гараж",
        ["storagePanelTitle"] = "Хранилище",
        ["hangarPanelTitle"] = "Ангар",
        ["garagePanelTitle"] = "Гараж",
    };

    public static readonly TextTable Storage = new()
    {
        ["storageDescriptionText"] = "Все, что нажито непосильным мародерством.",
        ["currentPanelTitleText"] = "Склад",
        ["openChestButtonText"] = "Открыть сундук",
    };

    /// <summary>
    /// The long texts are joined from two literals; the space that ends the first keeps the words
    /// apart at the join.
    /// </summary>
    public static readonly TextTable Hangar = new()
    {
        UnknownKeyWarning = "TextManager: Unknown hangar text key: ",
        ["bombTabText"] = "Бомба",
        ["rocketTabText"] = "Ракета",
        ["bombBuildButtonText"] = "Собрать бомбу",
        ["rocketBuildButtonText"] = "Построить ракету",
        ["bombCounterText"] = "Собрано деталей",
        ["rocketCounterText"] = "Собрано деталей",
        ["successTitleText"] = "### ПОЗДРАВЛЯЕМ ###",
        ["rocketSuccessText"] = "Ракета построена! Теперь вы сможете покинуть планету, когда придет час презрения! Не забудьте перед "
            + "этим закрыть ипотеку.",
        ["bombSuccessText"] = "Бомба собрана! Французам не отдали Москву, а Бродеке не оставим бункер! Помните, что крутые парни не "
            + "смотрят на взрыв.",
        ["successCloseButtonText"] = "Пон.",
    };

    public static readonly TextTable Expedition = new()
    {
        UnknownKeyWarning = "TextManager: Unknown expedition text key: ",
        ["titleDescText"] = "Как это было",
        ["titlePanelText"] = "Итоги экспедиции",
        ["findResHeaderText"] = "Найдено:",
        ["missingMemsHeaderText"] = "Не вернулись:",
        ["extraResHeaderText"] = "Особые находки:",
        ["doubleButtonText"] = "Удвоить за рекламу",
        ["emptyResourcesText"] = "Ничего",
        ["shellsItemName"] = "Патроны",
        ["shipPartsItemName"] = "Детали корабля",
        ["bombPartsItemName"] = "Детали бомбы",
        ["rocketPartsItemName"] = "Детали корабля",
    };
}
