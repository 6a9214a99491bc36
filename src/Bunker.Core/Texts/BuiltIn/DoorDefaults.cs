/*
 * Supplies fallback Russian labels for the meeting at the door, the dialogue choices and the shop.
 * TextTable.Resolve reads them when the catalogue section lacks the key and the caller gives no
 * default. None of the three tables sets UnknownKeyWarning, so a key they lack is returned as the
 * text without a log entry. The same key can stand in two tables with different words, so the
 * table chosen matters as much as the key.
 */
namespace Bunker.Core.Texts.BuiltIn;

/// <summary>The built-in labels of the door, its dialogue and the shop.</summary>
static class DoorDefaults
{
    /// <summary>
    /// A constant rather than a table entry: it has no key, and it can stand where C# wants a
    /// compile-time value, such as a default argument.
    /// </summary>
    public const string DriveOff = "Прогнать";

    /// <summary>
    /// acceptButtonText is Пустить here but Принять in Dialogue, and rejectButtonText differs in
    /// the same way. noFreeRoomsButtonText repeats the words of approveNoRoomsText in Dialogue, so
    /// new wording belongs in both.
    /// </summary>
    public static readonly TextTable Meeting = new()
    {
        ["dialogueButtonText"] = "Диалог",
        ["inventoryButtonText"] = "Инвентарь",
        ["noGuestsText"] = "Сегодня гостей больше нет...",
        ["acceptButtonText"] = "Пустить",
        ["rejectButtonText"] = "Отказать",
        ["noFreeRoomsButtonText"] = "Хорошо, проходи! [нет свободных мест]",
        ["shortageMessageFormat"] = "Не хватает {0}",
    };

    /// <summary>
    /// Entries with {0} must be formatted by the caller: hamsterTapRemainingFormat with 4 gives
    /// Похлопать (4). acceptNoRoomsText also takes a value, though its key does not say so, while
    /// approveNoRoomsText takes none.
    /// </summary>
    public static readonly TextTable Dialogue = new()
    {
        ["playerApproveText"] = "Хорошо, проходи!",
        ["playerRejectText"] = "Нет! Не пущу!",
        ["playerTradeText"] = "Заглянуть в магазин!",
        ["playerKollektoryAcceptText"] = "Принять в долг!",
        ["playerKollektoryRejectText"] = "Отклонить предложение",
        ["playerFundAcceptText"] = "Согласиться!",
        ["playerFundRejectText"] = "Отказаться",
        ["playerBrodekAcceptText"] = "Принять пирожки!",
        ["playerBrodekRejectText"] = "Отклонить предложение",
        ["playerBrodekRegularAcceptText"] = "Да",
        ["playerBrodekRegularRejectText"] = "Нет",
        ["playerBrodekSiegeButtonText"] = "Начать оборону",
        ["nextGuestButtonText"] = "Следующий гость",
        ["batyaAcceptSeenText"] = "Да, видел",
        ["batyaRejectSeenText"] = "Нет, не видел",
        ["batyaAcceptTakeText"] = "Хорошо, забирай",
        ["batyaRejectKeepText"] = "Не выдам!",
        ["hamsterTapButtonText"] = "Похлопать",
        ["hamsterTapLimitText"] = "Достаточно, шуба лоснится!",
        ["hamsterTapRemainingFormat"] = "Похлопать ({0})",
        ["hamsterBonusText"] = "Запомни: любую критику легко заблокировать, если делать это достаточно быстро.",
        ["hamsterRevealBonusText"] = "Ты теперь тоже, скорее всего, заражён, но вдруг радиация перебьёт эффект.",
        ["gypsyDonateButtonFormat"] = "Дать {0} грошей",
        ["gypsyDeclineButtonText"] = "Не дам",
        ["gypsyFortuneButtonFormat"] = "Заплатить {0} за гадание",
        ["gypsyFortuneDeclineText"] = "Не верю",
        ["gypsyInsufficientFundsText"] = "Грошей не хватает — они обиделись.",
        ["gypsyFarewellText"] = "Табор снимается… больше не увидимся.",
        ["refugeeShareButtonText"] = "Поделиться",
        ["refugeeDeclineButtonText"] = "Отказать",
        ["cannibalShareButtonText"] = "Накормить",
        ["cannibalDeclineButtonText"] = "Отказать",
        ["drummelGiveButtonText"] = "Дать",
        ["drummelDeclineButtonText"] = "Отказать",
        ["messengerMiniAcceptButtonText"] = "Принять",
        ["messengerMiniDeclineButtonText"] = "Отказать",
        ["defaultGreeting"] = "Привет!",
        ["acceptButtonText"] = "Принять",
        ["rejectButtonText"] = "Отклонить",
        ["tradeButtonText"] = "Торговать",
        ["acceptNoRoomsText"] = "Принять {0} [нет свободных комнат]",
        ["approveNoRoomsText"] = "Хорошо, проходи! [нет свободных мест]",
        ["stalkerShareButtonText"] = "Поделиться",
        ["stalkerDeclineButtonText"] = "Отказать",
        ["pelnikOkButtonText"] = "Ясно",
        ["pelnikLeaveButtonText"] = "Уходите",
    };

    /// <summary>
    /// itemPriceFormat takes the item first and the price second: Вода and 5 give Вода: 5 монет.
    /// coinsFormat is only the value, which leaves a catalogue room to add words round it.
    /// </summary>
    public static readonly TextTable Shop = new()
    {
        ["shopUnavailable"] = "Магазин недоступен",
        ["noItemsInShop"] = "Нет товаров в магазине",
        ["shopPricesHeader"] = "Цены в магазине:",
        ["moreItemsText"] = "... и еще товаров",
        ["itemPriceFormat"] = "{0}: {1} монет",
        ["specialItemDescriptionFormat"] = "Особый предмет: {0}",
        ["coinsFormat"] = "{0}",
        ["buyButtonText"] = "Купить",
    };
}
