using Bunker.Core.Guests;
using Bunker.Core.Rooms;
using Bunker.Core.Stocks;
using Bunker.Core.Texts;
using Bunker.Engine.Drawing;

namespace Bunker.Core.Visitors.Characters;

/// <summary>Who a special character is. The lines stand in when the catalogue has no phrases for him.</summary>
public sealed record SpecialCharacterData(SpecialCharacterType Type, SpecialItemType Item, string Introduction, string Greeting, string Lore)
{
    static readonly Phrase RoomName = new("specialCharacter.roomName", "Комната: {0}");

    // Stands for a record that names none of the four, so that asking after him never fails.
    static readonly SpecialCharacterData Nobody = new(SpecialCharacterType.None, SpecialItemType.Shells,
        "Привет! Я особый персонаж.", "Привет! Как дела?", "Привет! Как дела?");

    public static IReadOnlyList<SpecialCharacterData> All { get; } = [CreateLizka(), CreateGenka(), CreateDruzhok(), CreateMaloy()];

    public string Name => Type is SpecialCharacterType.None ? "Неизвестный персонаж" : TextManager.Current.GetSpecialCharacterName(Type);

    public Sprite Picture => VisitorCast.Picture($"{Type}");

    public static SpecialCharacterData CreateLizka() => new(SpecialCharacterType.Lizka, SpecialItemType.Purse,
        "Привет! Я Лизка, твоя верная помощница.",
        "Лизка: 'Привет! Как дела в нашем маленьком убежище?'",
        "Лизка: 'Знаешь, раньше я работала в банке... Но теперь здесь, в бункере, чувствую себя как дома.'");

    public static SpecialCharacterData CreateGenka() => new(SpecialCharacterType.Genka, SpecialItemType.SpecialBun,
        "Здорово! Я Генка, мастер на все руки.",
        "Генка: 'Здравствуй! Голоден? Я могу что-нибудь приготовить!'",
        "Генка: 'Я помню времена, когда готовил для целой армии. Теперь готовлю для нас четверых.'");

    public static SpecialCharacterData CreateDruzhok() => new(SpecialCharacterType.Druzhok, SpecialItemType.Laptop,
        "Привет, друг! Я Дружок, всегда готов помочь.",
        "Дружок: 'Привет! Что нового в нашем цифровом мире?'",
        "Дружок: 'Мой ноутбук - это мой мир. Через него я слежу за тем, что происходит снаружи.'");

    public static SpecialCharacterData CreateMaloy() => new(SpecialCharacterType.Maloy, SpecialItemType.Toy,
        "Привет! Я Малой, самый младший здесь.",
        "Малой: 'Привет! Хочешь поиграть со мной?'",
        "Малой: 'Моя игрушка - единственное, что осталось от старой жизни. Она помогает мне не скучать.'");

    public static SpecialCharacterData Of(SpecialCharacterType type) => All.FirstOrDefault(character => character.Type == type) ?? Nobody;

    /// <summary>One of his phrases from the catalogue, or none when it has none.</summary>
    public string? PickPhrase(RandomSequence? chance = null) => Lines.Pick(TextManager.Current.GameTextsData?.specialCharacters?[Type]?.phrases, chance);

    /// <summary>A resident and a room made up for the guest-room screen. Neither is in the rooms grid.</summary>
    /// <param name="chance">Picks his first words, which are only shown.</param>
    public (RoomGuest Resident, RoomInfo Room) CreateRoom(RandomSequence chance)
    {
        var guest = new GuestData
        {
            guestType = GuestType.SpecialCharacter,
            specialCharacterType = Type,
            guestName = Name,
            greetingMessage = PickPhrase(chance) ?? Introduction,
            guestSprite = Picture,
        };
        var room = new RoomInfo($"special_{Type}", RoomName.Format(Name), isOccupied: true, backgroundSpriteIndex: 0);
        return (new RoomGuest(room.roomId, Name, guest), room);
    }
}
