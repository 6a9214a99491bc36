using SkiaSharp;

namespace Bunker.Game.Navigation;

/// <summary>A panel of the bunker scene. It is set up when first shown, and from then on keeps itself current while hidden too.</summary>
public abstract class BaseUI : View
{
    /// <summary>False makes the panel the root of the navigation stack when it is set up.</summary>
    protected bool hasBackButton = true;

    readonly HashSet<Label> textElements = [];

    /// <summary>Whether the header shows the kitchen's stocks over this panel.</summary>
    public virtual bool ShowsResources => true;

    /// <summary>Whether the header offers the way back from this panel.</summary>
    public virtual bool AllowsBack => hasBackButton;

    /// <summary>The name on the header's plate while this panel is on top.</summary>
    public virtual string? PlateText => null;

    public void ForceUpdate() => UpdateUI();

    public int GetRegisteredTextElementsCount() => textElements.Count;

    /// <summary>One-time set-up: click handlers and first visibility.</summary>
    protected virtual void InitializeUI() { }

    protected virtual void SubscribeToEvents() { }

    /// <summary>Refreshes everything the panel shows from the state of the game.</summary>
    protected virtual void UpdateUI() { }

    protected virtual void OnLanguageChanged(string languageCode) => UpdateUI();

    protected static void OpenPanel(BaseUI panel) => NavigationController.Current.OpenPanel(panel);

    /// <summary>Registered labels can be hidden or coloured together.</summary>
    protected void RegisterTextElement(Label label) => textElements.Add(label);

    protected void UnregisterTextElement(Label label) => textElements.Remove(label);

    protected void SetAllTextElementsVisibility(bool show)
    {
        foreach (var label in textElements)
            label.Active = show;
    }

    protected void SetAllTextElementsColor(SKColor colour)
    {
        foreach (var label in textElements)
            label.Colour = colour;
    }

    protected sealed override void OnSetUp()
    {
        InitializeUI();
        SubscribeToEvents();
        UpdateUI();
        Listen(LocalizationManager.OnLanguageChanged, OnLanguageChanged);
        if (!hasBackButton && IsActiveInTree)
            NavigationController.Current.SetMainPanel(this);
    }
}
