namespace Bunker.Game.Warehouse;

/// <summary>One project's place in the hangar. Its picture fills in from the floor up as the parts come in.</summary>
public sealed class HangarBay : View
{
    static readonly Phrase Built = new("hangar.built", "Собрана");

    public required HangarProject project;
    public required Image picture;

    /// <summary>Shows as much of the picture as it is tall.</summary>
    public required Widget assembled;
    public required Widget glow;
    public required Label counterText;
    public required Bar partsBar;
    public required Button buildButton;

    public void Refresh()
    {
        var (built, parts) = (project.IsBuilt(), project.Parts);
        counterText.Saying(() => built ? Built.Text : $"{project.Text("CounterText")}: {parts}/{project.RequiredParts}");
        counterText.Colour = built || project.CanBuild ? Palette.GoodText : Palette.Text;
        partsBar.Value = built ? 1 : (float)parts / project.RequiredParts;
        assembled.Height = picture.Height * partsBar.Fraction;
        picture.Opacity = built ? 1 : 0.7f;
        glow.Active = built;
        buildButton.Interactable = project.CanBuild;
    }
}
