/*
 * Looks up special characters by type, by displayed name or by a speaker key, trying the catalogue
 * first and the built-in tables after it. It keeps the store and not a catalogue, so each call
 * sees what the store holds at that moment.
 */
using Bunker.Core.Guests;
using Bunker.Core.Texts.BuiltIn;

namespace Bunker.Core.Texts;

/// <summary>Finds the special characters' names and their lines at the door and at gunpoint.</summary>
sealed class SpecialCharacterLines(CatalogueStore store)
{
    /// <summary>
    /// The key of the line for a speaker who has none, in the catalogue sections as well as the
    /// built-in tables.
    /// </summary>
    const string AnyoneElse = "defaultText";

    static readonly string[] Speakers =
    [
        "lizka", "genka", "druzhok", "maloy", "stalker", "ai", "refugees", "gypsies", "drummel", "babkaSraka", "barboskinyParents",
        "messengerMini",
    ];

    SpecialCharacterTexts? Entries => store.Loaded?.specialCharacters;

    public string Name(SpecialCharacterType type) => Entries?[type]?.name ?? BuiltInName(type);

    public string Plea(string guestName)
    {
        // Tries the catalogue's name and the built-in one, so a guest named before a change of
        // language can still be recognised. No match gives None, which leads to the general plea.
        var type = Enum.GetValues<SpecialCharacterType>().FirstOrDefault(it => guestName == Name(it) || guestName == BuiltInName(it));
        return type == SpecialCharacterType.None
            ? Entries?.defaultForgivenessText ?? SpecialCharacterDefaults.Pleas[AnyoneElse]
            : Entries?[type]?.forgivenessText ?? SpecialCharacterDefaults.Pleas.Resolve(null, type);
    }

    public string AtTheDoor(string characterName, string messageType)
    {
        var meeting = store.Held?.uiMessages?.meetingUI;
        // Returns the list's own spelling, which the section keys need: "LIZKA" becomes "lizka",
        // and a name not listed becomes defaultText.
        var speaker = Speakers.FirstOrDefault(it => it.Equals(characterName, StringComparison.OrdinalIgnoreCase), AnyoneElse);
        return messageType switch
        {
            "greeting" => Line(meeting?.specialCharacterGreetings, SpecialCharacterDefaults.Greetings),
            "accept" => Line(meeting?.specialCharacterAcceptMessages, SpecialCharacterDefaults.AcceptMessages),
            "reject" => Line(meeting?.specialCharacterRejectMessages, SpecialCharacterDefaults.RejectMessages),
            _ => "Неизвестный тип сообщения.",
        };

        // The catalogue's general line goes before the built-in line for this very speaker, which
        // keeps the text in the current language.
        string Line(TextSection? section, TextTable builtIn) =>
            section?[speaker] ?? section?[AnyoneElse] ?? builtIn.GetValueOrDefault(speaker, builtIn[AnyoneElse]);
    }

    static string BuiltInName(SpecialCharacterType type) =>
        type == SpecialCharacterType.None ? type.ToString() : SpecialCharacterDefaults.Names.Resolve(null, type);
}
