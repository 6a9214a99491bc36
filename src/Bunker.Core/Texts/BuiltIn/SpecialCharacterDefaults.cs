/*
 * Supplies fallback names and lines for four special characters, with one table for each kind of
 * line and the same character keys in all of them. TextTable.Resolve can also take an enumeration
 * member and turns its name into camel case, so a member Lizka would find lizka. A new character
 * needs an entry in every table, or Resolve falls back to the bare key.
 */
namespace Bunker.Core.Texts.BuiltIn;

/// <summary>The special characters' built-in names and lines.</summary>
static class SpecialCharacterDefaults
{
    public static readonly TextTable Names = new()
    {
        ["lizka"] = "Лизка",
        ["genka"] = "Генка",
        ["druzhok"] = "Дружок",
        ["maloy"] = "Малой",
    };

    /// <summary>
    /// defaultText is an ordinary key that Resolve does not try by itself: an unknown key stranger
    /// gives back stranger, so a caller that wants the general line must ask for defaultText.
    /// </summary>
    public static readonly TextTable Greetings = new()
    {
        ["lizka"] = "Привет! Я Лизка, твоя верная помощница.",
        ["genka"] = "Здорово! Я Генка, мастер на все руки.",
        ["druzhok"] = "Привет, друг! Я Дружок, всегда готов помочь.",
        ["maloy"] = "Привет! Я Малой, самый младший здесь.",
        ["defaultText"] = "Привет! Я особый персонаж.",
    };

    public static readonly TextTable AcceptMessages = new()
    {
        ["lizka"] = "Отлично! Лизка готова помочь тебе.",
        ["genka"] = "Супер! Генка приступит к работе.",
        ["druzhok"] = "Замечательно! Дружок с тобой.",
        ["maloy"] = "Круто! Малой будет стараться.",
        ["defaultText"] = "Отлично! Особый персонаж готов.",
    };

    public static readonly TextTable RejectMessages = new()
    {
        ["lizka"] = "Лизка расстроена, но понимает.",
        ["genka"] = "Генка не расстроится, он понимает.",
        ["druzhok"] = "Дружок не обидится, он понимает.",
        ["maloy"] = "Малой расстроится, но поймет.",
        ["defaultText"] = "Особый персонаж понимает твое решение.",
    };

    /// <summary>
    /// The quotation marks and the speaker's name are part of each character's text, so a caller
    /// that adds them would show them twice.
    /// </summary>
    public static readonly TextTable Pleas = new()
    {
        ["lizka"] = "'Лизка: Пожалуйста, не выгоняйте меня! Я нужна здесь, я помогаю с финансами!'",
        ["genka"] = "'Генка: Не убивайте меня! Кто будет готовить еду? Я нужен всем!'",
        ["druzhok"] = "'Дружок: Пожалуйста, простите! Без меня вы не будете знать, что происходит снаружи!'",
        ["maloy"] = "'Малой: Не стреляйте! Я маленький, я не делаю ничего плохого!'",
        ["defaultText"] = "'Пожалуйста, простите меня!'",
    };
}
