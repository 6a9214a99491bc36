using Bunker.Core.Calendar;
using Bunker.Core.Guests;
using Bunker.Core.Rooms;
using Bunker.Core.Visitors;
using Bunker.Core.Visitors.Characters;

namespace Bunker.Game.Rooms;

/// <summary>Picks what a resident says. Every call draws anew.</summary>
static class GuestLines
{
    static readonly Phrase CommonPlea =
        new("room.plea", "Пожалуйста, не убивайте меня! Я больше не буду заражать других! Простите меня!");

    static TextManager Texts => TextManager.Current;

    extension(GuestData guest)
    {
        public string ShownName => Texts.Translate(guest.guestName);
    }

    /// <summary>What is most on the resident's mind.</summary>
    public static string Mood(GuestData guest)
    {
        var line = OwnLine(guest) ?? guest switch
        {
            _ when guest.currentRequest.HasActiveRequest() => guest.currentRequest.requestText,
            { guestType: GuestType.QuestCharacter } => guest.greetingMessage,
            { guestType: GuestType.Meme, isInfected: true, entityInfluenceLevel: 1 or 3 } => MemeLine(guest),
            { isInfected: true } => Texts.GetInfectionMessage(guest.entityInfluenceLevel),
            _ when guest.UnfedNeeds() is [var need, ..] => Texts.GetFoodNeedPhrase(Texts.GetFoodNameFromType(guest.requestedFoods[need].foodType)),
            { guestType: GuestType.Meme } => MemeLine(guest),
            _ => guest.greetingMessage,
        };
        return line.Length > 0 ? line : guest.greetingMessage;
    }

    /// <summary>The answer to a poke.</summary>
    public static string SmallTalk(GuestData guest) =>
        Lines.Pick(guest.roomPhrases) ?? OwnLine(guest) ?? (guest.guestType == GuestType.Meme ? MemeLine(guest) : guest.greetingMessage);

    public static string Plea(GuestData guest) => guest.guestType == GuestType.Meme ? Texts.GetRandomMemeShootingMessage() : CommonPlea.Text;

    /// <summary>A line in the current language. One written as <c>Name: '...'</c> loses the name, which the bubble makes needless.</summary>
    public static string Spoken(GuestData guest, string line)
    {
        var (text, opening) = (Texts.Translate(line), $"{guest.ShownName}: '");
        return text.StartsWith(opening, StringComparison.Ordinal) ? text[opening.Length..].TrimEnd('\'') : text;
    }

    /// <summary>None for those who have no repertoire of their own.</summary>
    static string? OwnLine(GuestData guest) => guest switch
    {
        { guestType: GuestType.SpecialCharacter, specialCharacterType: SpecialCharacterType.None } => guest.greetingMessage,
        { guestType: GuestType.SpecialCharacter, specialCharacterType: var type } =>
            SpecialCharacterData.Of(type).PickPhrase()
            ?? SpecialCharacterManager.Current.GetCharacterDialogue(type, TimeController.Current.CurrentDay),
        { uniqueGuestType: UniqueGuestType.BabkaSraka } => Texts.GetBabkaSrakaRoomPhrase(),
        _ => null,
    };

    static string MemeLine(GuestData meme) =>
        meme.IsPossessed ? Texts.GetRandomMemeLevel3Message()
        : meme.isInfected ? Texts.GetRandomMemeInfectedMessage()
        : Texts.GetRandomMemeRegularMessage();
}
