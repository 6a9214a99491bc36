/*
 * Lays out the resident's pass, with the picture on the left and four titled entries on the right.
 * Build hands the picture, name and description to GuestDocsUI, which fills them for each guest;
 * the title, objective, country and footer are fixed phrases that are the same for everyone.
 */
namespace Bunker.Game.Rooms;

static class GuestDocsLayout
{
    static readonly Phrase PassTitle = new("pass.title", "ПРОПУСК");
    static readonly Phrase Name = new("pass.name", "Имя:");
    static readonly Phrase Description = new("pass.description", "Описание:");
    static readonly Phrase Objective = new("pass.objective", "Цель:");
    static readonly Phrase Shelter = new("pass.shelter", "Получить убежище");
    static readonly Phrase Country = new("pass.country", "Страна:");
    static readonly Phrase Unknown = new("pass.unknown", "Неизвестно");
    static readonly Phrase Footer = new("pass.footer", "МЕМ<<<ГОСТЬ<<<<50 L1ZK4<<G3NK4<<07");

    /// <summary>
    /// Positions inside the pass count from its own corner: the entries run from 660 to 1110 on a
    /// sheet 1200 wide. The close button sticks out past the top right corner.
    /// </summary>
    public static GuestDocsUI Build() => Panel(new GuestDocsUI
    {
        docsPanel = Picture("Props/Pass").Carrying(new PopIn()),
        guestMemeImage = new Image(),
        nameText = Entry(),
        descriptionText = Entry(),
        closeButton = IconButton("Close").OnEscape(),
    }, ui => Place("RoomEmpty", ui.docsPanel.At(360, 210, 1200, 760).With(pass => pass.Add(new Widget(
        Text(44, Palette.Danger, bold: true).Centred().Saying(PassTitle).At(160, 52, 320, 64),
        ui.guestMemeImage.At(170, 130, 300, 400),
        Entry().Centred().Saying(Footer).At(110, 552, 420, 90),
        Column(10,
            Field(Name, ui.nameText),
            Field(Description, ui.descriptionText),
            Field(Objective, Entry().Saying(Shelter)),
            Field(Country, Entry().Saying(Unknown))).At(660, 70, 450, 620),
        ui.closeButton.Anchored(Anchor.TopRight, 24, -24))))).Hidden());

    static Label Entry() => Text(28, Palette.Ink);

    /// <summary>
    /// No gap between title and value, while the fields stand 10 apart, so each pair reads as one.
    /// </summary>
    static Column Field(Phrase title, Label value) => Column(0, Text(28, Palette.Wall, bold: true).Saying(title), value);
}
