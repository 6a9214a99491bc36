/*
 * Picks a resident's words for three occasions: Mood when they are shown, SmallTalk for a poke and
 * Plea when they beg. Mood and SmallTalk both consult OwnLine, which yields null for guests
 * without a repertoire, and can fall back on MemeLine or the greeting. GuestFigure passes the
 * chosen line through Spoken to turn it into the text of the bubble.
 */
using Bunker.Core.Calendar;
using Bunker.Core.Guests;
using Bunker.Core.Rooms;
using Bunker.Core.Visitors;
using Bunker.Core.Visitors.Characters;

namespace Bunker.Game.Rooms;

/// <summary>Picks what a resident says. Every call draws anew, from the screen's own <c>chance</c>: a line is only shown.</summary>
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
    public static string Mood(GuestData guest, RandomSequence chance)
    {
        // The order of the arms is the order of urgency: a line of their own, an open request, a
        // quest greeting, infection, hunger, then meme talk or the greeting. An infected guest who
        // is also hungry therefore speaks of the infection. An infected meme at level 1 or 3 uses
        // MemeLine, but at level 2 falls through to the general infection message.
        var line = OwnLine(guest, chance) ?? guest switch
        {
            _ when guest.currentRequest.HasActiveRequest() => guest.currentRequest.requestText,
            { guestType: GuestType.QuestCharacter } => guest.greetingMessage,
            { guestType: GuestType.Meme, isInfected: true, entityInfluenceLevel: 1 or 3 } => MemeLine(guest, chance),
            { isInfected: true } => Texts.GetInfectionMessage(guest.entityInfluenceLevel, chance),
            _ when guest.UnfedNeeds() is [var need, ..] =>
                Texts.GetFoodNeedPhrase(Texts.GetFoodNameFromType(guest.requestedFoods[need].foodType), chance),
            { guestType: GuestType.Meme } => MemeLine(guest, chance),
            _ => guest.greetingMessage,
        };
        // An open request with an empty text, for example, ends up as the greeting.
        return line.Length > 0 ? line : guest.greetingMessage;
    }

    /// <summary>The answer to a poke.</summary>
    public static string SmallTalk(GuestData guest, RandomSequence chance) => Lines.Pick(guest.roomPhrases, chance)
        ?? OwnLine(guest, chance) ?? (guest.guestType == GuestType.Meme ? MemeLine(guest, chance) : guest.greetingMessage);

    /// <summary>
    /// Memes draw a plea at random; everybody else says the same fixed one.
    /// </summary>
    public static string Plea(GuestData guest, RandomSequence chance) =>
        guest.guestType == GuestType.Meme ? Texts.GetRandomMemeShootingMessage(chance) : CommonPlea.Text;

    /// <summary>A line in the current language. One written as <c>Name: '...'</c> loses the name, which the bubble makes needless.</summary>
    public static string Spoken(GuestData guest, string line)
    {
        // For a guest shown as Anna, the line Anna: 'Hello' becomes Hello, while a line without
        // that opening is left as it is. Line and name are both translated before they are
        // compared, so that they match in the current language.
        var (text, opening) = (Texts.Translate(line), $"{guest.ShownName}: '");
        return text.StartsWith(opening, StringComparison.Ordinal) ? text[opening.Length..].TrimEnd('\'') : text;
    }

    /// <summary>None for those who have no repertoire of their own.</summary>
    static string? OwnLine(GuestData guest, RandomSequence chance) => guest switch
    {
        { guestType: GuestType.SpecialCharacter, specialCharacterType: SpecialCharacterType.None } => guest.greetingMessage,
        { guestType: GuestType.SpecialCharacter, specialCharacterType: var type } =>
            SpecialCharacterData.Of(type).PickPhrase(chance)
            ?? SpecialCharacterManager.Current.GetCharacterDialogue(type, TimeController.Current.CurrentDay),
        { uniqueGuestType: UniqueGuestType.BabkaSraka } => Texts.GetBabkaSrakaRoomPhrase(chance),
        _ => null,
    };

    /// <summary>
    /// Possession is tested first, or a possessed meme that is also infected would get the milder
    /// line.
    /// </summary>
    static string MemeLine(GuestData meme, RandomSequence chance) =>
        meme.IsPossessed ? Texts.GetRandomMemeLevel3Message(chance)
        : meme.isInfected ? Texts.GetRandomMemeInfectedMessage(chance)
        : Texts.GetRandomMemeRegularMessage(chance);
}
