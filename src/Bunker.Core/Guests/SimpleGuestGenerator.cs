/*
 * Draws a guest kind and a level, then builds the guest in two passes. The chosen maker calls that
 * kind's own factory and replaces its texts through Saying; GenerateGuest then sets the name,
 * picture, offers and needs in the same way for all kinds. Whatever a factory put in those four
 * places is therefore lost, while its kind-specific properties remain.
 */
using Bunker.Core.Stocks;

namespace Bunker.Core.Guests;

/// <summary>Makes a guest of a random kind from a template. The door falls back on it when the meme roster is empty.</summary>
public static class SimpleGuestGenerator
{
    static readonly IntRange Level = new(1, 5);
    /// <summary>
    /// A kind can be drawn only if its maker stands here, and each maker takes the template's name
    /// and the rolled level.
    /// </summary>
    static readonly Func<string, int, GuestData>[] Kinds = [MakeBrodek, MakeEntity, MakeMeme, MakeQuestCharacter];

    static readonly string[] Disguises =
        ["Иван", "Петр", "Сергей", "Алексей", "Дмитрий", "Андрей", "Максим", "Артем", "Николай", "Владимир"];

    static readonly string[] EntityNames =
        ["Древний дух", "Темная сущность", "Забытое божество", "Тень прошлого", "Дух разрушения", "Владыка хаоса"];

    static readonly string[] Callings =
        ["Торговец", "Путешественник", "Исследователь", "Купец", "Странник", "Искатель приключений", "Дипломат", "Шпион"];

    public static GuestData GenerateGuest(SimpleGuestData simpleData)
    {
        var make = Dice.Pick(Kinds);
        var level = Level.Roll();
        // Serves both as the number of offer draws and as the portion size. Level 1 gives just 1,
        // level 2 gives 1 to 2, and levels 3 to 5 give 1 to 3.
        var upToThree = new IntRange(1, Math.Min(level, 3));

        var guest = make(simpleData.guestName, level);
        // Has to follow the maker, because the factories set the name to a disguise, an entity
        // name or a calling.
        guest.guestName = simpleData.guestName;
        guest.guestSprite = simpleData.guestAvatar;
        // A repeated resource keeps only its first draw, so three draws with one repeat leave two
        // offers. Amounts run from 1 to level + 1, which is 1 to 6 at level 5.
        guest.offeredResources =
        [
            .. Enumerable.Range(0, upToThree.Roll())
                .Select(_ => new ResourceOffer(Dice.Pick(ResourceController.StoredTypes), new IntRange(1, level + 1).Roll()))
                .DistinctBy(offer => offer.resourceType),
        ];
        // Replaces the needs that a quest character got from its class.
        guest.requestedFoods = GuestNeeds.Roll(upToThree);
        return guest;
    }

    /// <summary>
    /// The upper bound is excluded, so the draw is 0 or 1.
    /// </summary>
    static bool TossCoin() => Dice.Range(0, 2) == 1;

    static GuestData MakeBrodek(string name, int level)
    {
        var disguised = TossCoin();
        // Without a disguise, Create takes the next regular threat, so generating such a guest
        // also moves that index on.
        var guest = BrodekGuest.Create(level, disguised, disguised ? Dice.Pick(Disguises) : "");
        // Keeps the greeting from Create and changes only the replies.
        return guest.Saying(
            guest.greetingMessage, $"Спасибо, что пустил меня, {name}. Теперь я в безопасности.", $"Понятно, {name}. Но я вернусь...");
    }

    static GuestData MakeEntity(string name, int level)
    {
        var corrupted = TossCoin();
        return EntityGuest.Create(level, Dice.Pick(EntityNames), corrupted).Saying(
            corrupted
                ? $"*Шепот* Я {name}... Дай мне войти... Я принесу тебе силу..."
                : $"Приветствую, смертный. Я {name}. У меня есть предложение для тебя.",
            $"Отлично, {name}. Теперь мы можем работать вместе.",
            $"Твоя потеря, {name}. Возможно, в следующий раз...");
    }

    static GuestData MakeMeme(string name, int level)
    {
        var influence = Dice.Pick(Enum.GetValues<EntityInfluenceLevel>());
        return MemeGuest.Create(name, level, influence != EntityInfluenceLevel.None, EntityInfluenceLevel.Low).Saying(
            $"Привет! Я {name}! Хочешь, чтобы я остался в твоем бункере? Я могу быть полезен!",
            $"Ура! {name} теперь часть команды!",
            $"Окей, {name}. Увидимся позже!");
    }

    static GuestData MakeQuestCharacter(string name, int level)
    {
        var hasQuest = TossCoin();
        var calling = Dice.Pick(Callings);
        // The empty description does no harm to the greeting, since Saying replaces the text that
        // would have held it.
        return QuestCharacterGuest.Create(calling, level, hasQuest, "").Saying(
            hasQuest
                ? $"Здравствуй! Я {name}, {calling}. У меня есть для тебя задание, если ты готов помочь."
                : $"Привет! Я {name}, {calling}. Могу предложить тебе товары или услуги.",
            $"Спасибо за доверие, {name}. Я не подведу.",
            $"Жаль, {name}. Если передумаешь, я буду здесь.");
    }

    static GuestData Saying(this GuestData guest, string greeting, string accept, string reject)
    {
        (guest.greetingMessage, guest.acceptMessage, guest.rejectMessage) = (greeting, accept, reject);
        // Hands back the same object, so a maker can end with this call.
        return guest;
    }
}
