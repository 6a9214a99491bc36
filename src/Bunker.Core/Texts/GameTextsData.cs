/*
 * Holds one language's texts as plain fields, grouped by the screen or character that uses them.
 * TextManager and its helpers read the fields through null-conditional chains and put a built-in
 * text where a section or line is null, so a partly filled catalogue still works. A new field has
 * no effect until a getter reads it.
 */
namespace Bunker.Core.Texts;

/// <summary>One language's catalogue. Every key is optional, and one that the game does not read is ignored.</summary>
public sealed class GameTextsData
{
    public IntroScreenTexts? intro;
    public UniqueGuestTexts? uniqueGuests;
    public RegularGuestTexts? regularGuests;
    public TextSection? foodNames;
    public string[]? foodRequestPhrases;
    public SpecialCharacterTexts? specialCharacters;
    public TextSection? roomTexts;
    public TextSection? shopTexts;
    public MilitaryServiceTexts? militaryServiceTexts;
    public CalmMessages? calmMessages;
    public UIMessages? uiMessages;
    public TextSection? mainMenuUI;
    public TextSection? loadingScreenUITexts;
    public ExpeditionUITexts? expeditionUI;
    public TextSection? warehouseUI;
    public TextSection? hangarUI;
    public EndingsTexts? endings;
    public TutorialTexts? tutorial;
    public GuestRoomUITexts? guestRoomUI;
    public TextSection? uniqueEventTexts;
    public DialogueUITexts? dialogueUI;
    public TextSection? mainMenuFallback;
    public TextSection? mainHubUI;
    public GuestRequestTexts? guestRequest;
    public TextSection? cookingUI;
    public TextSection? kitchenUI;
    public StorageUITexts? storageUI;
    public TextSection? headerUI;
    public TextSection? roomsPanelUI;
    public TextSection? memeNames;
    public TextSection? specialItemNames;
    public TextSection? specialItemDescriptions;
    public TextSection? resourceDescriptions;
    /// <summary>
    /// Phrase looks its key up here each time its text is asked for, so static Phrase objects
    /// follow a change of language.
    /// </summary>
    public TextSection? phrases;
}
