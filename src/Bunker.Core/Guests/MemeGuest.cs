/*
 * Describes a meme guest and offers two ways to make one: Create with fixed texts, and
 * CreateFromSimpleData, which hands a roster entry to SimpleMemeGenerator. The kind is stored as
 * text and turned into an enum value only when Kind is read.
 */
namespace Bunker.Core.Guests;

/// <summary>The ordinary guest of each day.</summary>
public sealed class MemeGuest : GuestData
{
    public MemeGuest() => guestType = GuestType.Meme;

    /// <summary>The name of a <see cref="Guests.MemeType"/> member.</summary>
    public string MemeType { get; set; } = "";

    public string MemeName => MemeType;

    /// <summary>
    /// TryParse also accepts numbers, so the IsDefined test turns a number without a member into
    /// None. Text that is no member name, such as "Кот Мем" with its space, gives None too.
    /// </summary>
    public MemeType Kind => Enum.TryParse(MemeType, out MemeType kind) && Enum.IsDefined(kind) ? kind : Guests.MemeType.None;

    public int MemePower { get; set; } = 1;

    public bool CanBeInfluenced { get; set; } = true;

    public EntityInfluenceLevel InfluenceLevel { get; set; } = EntityInfluenceLevel.Low;

    public static bool IsMeme(GuestData? guest) => guest?.guestType == GuestType.Meme;

    /// <summary>
    /// One string serves as both the shown name and the stored kind. Offers and needs are not set,
    /// so those lists stay empty.
    /// </summary>
    public static MemeGuest Create(string memeType, int memePower, bool canBeInfluenced, EntityInfluenceLevel influenceLevel) => new()
    {
        guestName = memeType,
        greetingMessage = $"Привет! Я {memeType}. Могу ли я остаться в вашем бункере? Я могу быть полезен!",
        acceptMessage = "Спасибо! Я буду жить в вашем бункере и помогать вам!",
        rejectMessage = "Понятно... Может быть, в другой раз...",
        MemeType = memeType,
        MemePower = memePower,
        CanBeInfluenced = canBeInfluenced,
        InfluenceLevel = influenceLevel,
    };

    /// <summary>
    /// Rolls afresh on each call, so the same entry can give memes of different power and goods.
    /// </summary>
    public static MemeGuest CreateFromSimpleData(SimpleMemeData simpleMemeData) => SimpleMemeGenerator.GenerateMeme(simpleMemeData);

    public static List<string> GetPossibleMemeTypes() =>
    [
        "Обычный Мем", "Кот Мем", "Собака Мем", "Печальный Мем", "Веселый Мем",
        "Злой Мем", "Мудрый Мем", "Глупый Мем", "Старый Мем", "Новый Мем",
    ];

    /// <summary>
    /// Only powers 1 to 5 have their own line; 0 or 6 gets the neutral one.
    /// </summary>
    public string GetPowerMessage() => MemePower switch
    {
        1 => "Я слабый мем, но могу помочь!",
        2 => "Я мем средней силы!",
        3 => "Я сильный мем!",
        4 => "Я очень сильный мем!",
        5 => "Я легендарный мем!",
        _ => "Я мем!",
    };

    public string GetBunkerEffect() => CanBeInfluenced ? "Мем может быть подвержен влиянию сущности!" : "Мем устойчив к влиянию сущности.";
}
