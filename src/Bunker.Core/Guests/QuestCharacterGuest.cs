/*
 * Builds a guest from a class name, a quest level and an optional quest. The class name is more
 * than a label: TradeOf matches it to decide what the guest brings and eats, while the quest flag
 * chooses between two sets of texts. Create joins the two and copies the arguments into the
 * properties, from which GetQuestLevelMessage later picks its line.
 */
using Bunker.Core.Stocks;
using Bunker.Core.Texts;

namespace Bunker.Core.Guests;

/// <summary>A guest with a calling and perhaps an errand.</summary>
public sealed class QuestCharacterGuest : GuestData
{
    public QuestCharacterGuest() => guestType = GuestType.QuestCharacter;

    public string CharacterClass { get; set; } = "";

    public int QuestLevel { get; set; } = 1;

    public bool HasQuest { get; set; }

    public string QuestDescription { get; set; } = "";

    public static bool IsQuestCharacter(GuestData? guest) => guest?.guestType == GuestType.QuestCharacter;

    /// <summary>
    /// The class name also becomes the guest's name. The greeting is filled with class and
    /// description in either case, in that order, so text templates depend on it.
    /// </summary>
    public static QuestCharacterGuest Create(string characterClass, int questLevel, bool hasQuest, string questDescription)
    {
        var (offers, needs) = TradeOf(characterClass);
        return new QuestCharacterGuest
        {
            guestName = characterClass,
            greetingMessage = TextFormat.Fill(Line(hasQuest ? "questGreeting" : "normalGreeting"), characterClass, questDescription),
            acceptMessage = Line(hasQuest ? "questAccept" : "normalAccept"),
            rejectMessage = Line(hasQuest ? "questReject" : "normalReject"),
            offeredResources = offers,
            requestedFoods = needs,
            CharacterClass = characterClass,
            QuestLevel = questLevel,
            HasQuest = hasQuest,
            QuestDescription = questDescription,
        };
    }

    /// <summary>
    /// Only the first four have goods in TradeOf; a guest of another class, such as "Купец", brings
    /// nothing and asks for nothing.
    /// </summary>
    public static List<string> GetPossibleCharacterClasses() =>
        ["Торговец", "Беженец", "Солдат", "Ученый", "Купец", "Странник", "Лекарь", "Разведчик", "Инженер", "Повар"];

    public static List<string> GetPossibleQuests() =>
    [
        "Найти редкий ресурс", "Доставить послание", "Защитить от угроз", "Исследовать территорию", "Собрать информацию",
        "Помочь с ремонтом", "Найти пропавшего", "Доставить припасы", "Провести переговоры", "Выполнить секретную миссию",
    ];

    /// <summary>
    /// Levels outside 1 to 5 get the neutral line instead of failing.
    /// </summary>
    public string GetQuestLevelMessage() => QuestLevel switch
    {
        1 => "У меня простой квест для вас.",
        2 => "У меня квест средней сложности.",
        3 => "У меня сложный квест.",
        4 => "У меня очень сложный квест.",
        5 => "У меня легендарный квест!",
        _ => "У меня есть квест.",
    };

    /// <summary>
    /// Matches the exact text, so renaming a class in the list above without changing it here
    /// silently leaves its guests with empty lists. For example, "Солдат" brings 4 Sausage and 2
    /// HotDogs and needs 3 portions of Tea. Each call builds new lists, so a need later added to
    /// one guest doesn't reach another.
    /// </summary>
    static (List<ResourceOffer> Offers, List<FoodRequest> Needs) TradeOf(string characterClass) => characterClass switch
    {
        "Торговец" => ([new(ResourceType.Bread, 3), new(ResourceType.Water, 2)], [new(FoodType.Sausages, 1)]),
        "Беженец" => ([new(ResourceType.TeaBag, 2)], [new(FoodType.Sandwiches, 2), new(FoodType.Tea, 1)]),
        "Солдат" => ([new(ResourceType.Sausage, 4), new(ResourceType.HotDogs, 2)], [new(FoodType.Tea, 3)]),
        "Ученый" => ([new(ResourceType.TeaBag, 5)], [new(FoodType.Pirozhki, 2)]),
        _ => ([], []),
    };

    static string Line(string key) => TextManager.Current.GetQuestCharacterText(key);
}
