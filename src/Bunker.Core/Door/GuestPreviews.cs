/*
 * Makes or picks a guest of a requested kind and announces them through NotifyGuestArrived,
 * leaving the line untouched. Since accepting and rejecting work on the head of the line, they
 * never act on a previewed guest. Meme calls first check the kind or the roster, then pass through
 * Call, which generates the guest. GetCurrentGuestInfo describes the last guest announced,
 * previews included.
 */
using Bunker.Core.Guests;

namespace Bunker.Core.Door;

/// <summary>A developer's calls that show any kind of guest at the door without putting them in the line.</summary>
public static class GuestPreviews
{
    extension(GuestController door)
    {
        public void CallGuestByType(GuestType guestType)
        {
            // Searches only the predefined guests, not the roster of memes.
            var guests = door.GetAllGuests().FindAll(guest => guest.guestType == guestType);
            if (guests.Count > 0)
                door.NotifyGuestArrived(Dice.Pick(guests));
            else
                Log.Warning($"GuestController: Нет гостей типа {guestType} в базе данных!");
        }

        public void CallBrodek(int threatLevel, bool isDisguised, bool isOfferingPirozhki) =>
            door.NotifyGuestArrived(BrodekGuest.Create(threatLevel, isDisguised, isDisguised ? "Добрый сосед" : "", isOfferingPirozhki));

        public void CallEntity(int influenceLevel, bool isCorrupted) =>
            door.NotifyGuestArrived(EntityGuest.Create(influenceLevel, isCorrupted ? "Зараженная Сущность" : "Древняя Сущность", isCorrupted));

        public void CallQuestCharacter(string characterClass, bool hasQuest) =>
            door.NotifyGuestArrived(QuestCharacterGuest.Create(characterClass, 1, hasQuest, hasQuest ? "Найти редкий ресурс" : ""));

        public void CallMeme(MemeType memeType)
        {
            // Builds a bare entry from the kind alone, so this works with an empty roster but
            // passes on none of the roster's portraits.
            if (IsRealKind(memeType))
                door.Call(new SimpleMemeData(memeType));
        }

        public void CallRandomMeme()
        {
            // The check keeps Dice.Pick from being given an empty list.
            if (door.HasRoster())
                door.Call(Dice.Pick(door.simpleMemes));
        }

        public void CallMemeByType(MemeType memeType)
        {
            if (!IsRealKind(memeType) || !door.HasRoster())
                return;

            // Takes the first entry of that kind, so the roster's own pictures are used.
            if (door.simpleMemes.FirstOrDefault(meme => meme.memeType == memeType) is { } entry)
                door.Call(entry);
            else
                Log.Warning($"GuestController: Мем с типом '{memeType}' не найден в списке simpleMemes!");
        }

        [Obsolete("Shown names change with the language: use CallMemeByType.")]
        public void CallMemeByName(string memeName)
        {
            // Accepts either the name shown in the current language or the enum member's name, and
            // the first entry to match either wins. The call then goes on by kind, so the checks
            // in CallMemeByType still apply.
            if (door.simpleMemes.FirstOrDefault(meme => meme.GetLocalizedMemeName() == memeName || $"{meme.memeType}" == memeName) is { } entry)
                door.CallMemeByType(entry.memeType);
            else
                Log.Warning($"GuestController: Мем с именем '{memeName}' не найден! Используйте CallMemeByType(MemeType) вместо этого.");
        }

        public string GetMemeDatabaseInfo() =>
            door.simpleMemes.Count > 0 ? $"Простых мемов в списке: {door.simpleMemes.Count}" : "Список простых мемов пуст";

        // Reads LastAnnounced rather than the line, so it can describe a preview while nobody is
        // waiting.
        public string GetCurrentGuestInfo() => door.LastAnnounced is { } guest
            ? $"Гость: {guest.guestName} ({guest.guestType})\nСообщение: {guest.greetingMessage}\n{Details(guest)}"
            : "Нет текущего гостя";

        void Call(SimpleMemeData meme) => door.NotifyGuestArrived(SimpleMemeGenerator.GenerateMeme(meme));

        bool HasRoster() => Require(door.simpleMemes.Count > 0, "GuestController: Список простых мемов пуст!");
    }

    static bool IsRealKind(MemeType memeType) => Require(memeType != MemeType.None, "GuestController: MemeType.None не может быть использован!");

    /// <summary>
    /// Hands the condition back, so a caller can test and warn in one expression.
    /// </summary>
    static bool Require(bool condition, string warning)
    {
        if (!condition)
            Log.Warning(warning);
        return condition;
    }

    /// <summary>
    /// A guest of any other class gets an empty string, and the report ends after the greeting.
    /// </summary>
    static string Details(GuestData guest) => guest switch
    {
        BrodekGuest brodek => $"Уровень угрозы: {brodek.ThreatLevel}\nЗамаскирован: {brodek.IsDisguised}\n",
        EntityGuest entity => $"Уровень влияния: {entity.InfluenceLevel}\nЗаражена: {entity.IsCorrupted}\n",
        MemeGuest meme => $"Тип мема: {meme.MemeType}\nСила мема: {meme.MemePower}\n",
        QuestCharacterGuest character => $"Класс: {character.CharacterClass}\nЕсть квест: {character.HasQuest}\n",
        _ => "",
    };
}
