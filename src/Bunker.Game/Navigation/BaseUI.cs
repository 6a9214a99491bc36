namespace Bunker.Game.Navigation;

/// <summary>A panel of the bunker scene. It is set up when first shown, and from then on keeps itself current while hidden too.</summary>
public abstract class BaseUI : View
{
    /// <summary>False makes the panel the root of the navigation stack when it is set up.</summary>
    protected bool hasBackButton = true;

    /// <summary>Whether the header shows the kitchen's stocks over this panel.</summary>
    public virtual bool ShowsResources => true;

    /// <summary>Whether the header offers the way back from this panel.</summary>
    public virtual bool AllowsBack => hasBackButton;

    /// <summary>The name on the header's plate while this panel is on top. Call <see cref="Hub.HeaderUI.Refresh"/> when it changes.</summary>
    public virtual string? PlateText => null;

    public void ForceUpdate() => UpdateUI();

    /// <summary>One-time set-up: click handlers and first visibility.</summary>
    protected virtual void InitializeUI() { }

    protected virtual void SubscribeToEvents() { }

    /// <summary>Refreshes everything the panel shows from the state of the game.</summary>
    protected virtual void UpdateUI() { }

    protected virtual void OnLanguageChanged(string languageCode) => UpdateUI();

    protected static void OpenPanel(BaseUI panel) => NavigationController.Current.OpenPanel(panel);

    /// <summary>Opens the scene's one panel of a type.</summary>
    protected static void OpenPanel<T>() where T : BaseUI =>
        OpenPanel(Stage.Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"The scene holds no {typeof(T).Name}."));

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
