using Bunker.Game.Ads;
using Bunker.Game.Debt;
using Bunker.Game.Endings;
using Bunker.Game.Hub;

namespace Bunker.Game.Navigation;

/// <summary>The stack of panels that the player went through. A panel is shown and hidden together with the canvas it sits on.</summary>
public sealed class NavigationController : Singleton<NavigationController>
{
    public static readonly Signal<BaseUI> OnPanelOpened = new();
    public static readonly Signal<BaseUI> OnPanelClosed = new();

    /// <summary>Carries the panel that Back removed, if any, and the panel now on top.</summary>
    public static readonly Signal<BaseUI?, BaseUI> OnNavigationChanged = new();

    public required BaseUI mainHub;
    public required IReadOnlyList<Canvas> panelCanvases;
    public required Canvas headerCanvas;

    readonly Stack<BaseUI> navigationStack = new();

    /// <summary>Set once an ending or its dialogue has begun. From then on no other panel opens.</summary>
    public bool IsRunOver { get; set; }

    public static void SetInstance(NavigationController controller) => Instance = controller;

    public BaseUI? GetCurrentPanel() => navigationStack.TryPeek(out var top) ? top : null;

    public int GetHistoryCount() => navigationStack.Count;

    public int GetStackCount() => navigationStack.Count;

    public bool CanGoBack() => navigationStack.Count > 1;

    public void SetHeaderVisibility(bool visible) => headerCanvas.Active = visible;

    /// <summary>Stacks the panel, even when it stands in the stack already. None, or one on no canvas, only paces the advertising.</summary>
    public void OpenPanel(BaseUI? panel)
    {
        if (IsRunOver)
            return;

        AdsController.Current.ShowInterstitial();
        if (panel?.Root.FindAbove<Canvas>() is null)
            return;

        if (GetCurrentPanel() is { } top && top != panel)
            Hide(top);
        HideCanvasesExcept(panel);
        Push(panel);
    }

    public void GoBack()
    {
        if (!CanGoBack())
        {
            if (navigationStack.Count == 0)
                navigationStack.Push(mainHub);
            ActivateMainPanel();
            OnNavigationChanged.Raise(null, navigationStack.Peek());
            return;
        }

        var removed = Pop();
        ActivateMainPanel();
        OnNavigationChanged.Raise(removed, navigationStack.Peek());
    }

    public void ClearHistory()
    {
        while (navigationStack.TryPop(out var panel))
            panel.Active = false;
    }

    public void SetMainPanel(BaseUI mainPanel)
    {
        // The panel that stays is not hidden in between, which would end its routines.
        foreach (var other in navigationStack.Where(panel => panel != mainPanel))
            other.Active = false;
        navigationStack.Clear();
        navigationStack.Push(mainPanel);
        Show(mainPanel);
    }

    /// <summary>Shows the panel on top of the stack.</summary>
    public void ActivateMainPanel()
    {
        if (GetCurrentPanel() is { } top)
            Show(top);
    }

    public void HideAllPanelsExcept(BaseUI panel)
    {
        HideCanvasesExcept(panel);
        foreach (var other in Stage.FindAll<BaseUI>().Where(other => other != panel))
            other.Active = false;
    }

    public void ShowEnding(EndingUI endingUI)
    {
        IsRunOver = true;
        ClearHistory();
        HideCanvasesExcept(endingUI);
        SetHeaderVisibility(false);
        Push(endingUI);
    }

    /// <summary>Lays the debt screen over the current one.</summary>
    public void ShowDebtUI(DebtUI debtUI)
    {
        if (!IsRunOver)
            Push(debtUI);
    }

    /// <summary>Leaves the panel below as it is; <see cref="GoBack"/> brings one back.</summary>
    public void HideDebtUI()
    {
        if (GetCurrentPanel() is DebtUI)
            Pop();
    }

    public void HideEnding()
    {
        if (GetCurrentPanel() is not EndingUI)
            return;
        IsRunOver = false;
        Pop();
        ActivateMainPanel();
    }

    protected override void OnSetUp()
    {
        Listen(HeaderUI.OnBackButtonClicked, GoBack);
        GoBack();
    }

    static Canvas CanvasOf(BaseUI panel) => panel.Root.FindAbove<Canvas>() ?? throw new InvalidOperationException($"{panel.Root.Name} is on no canvas.");

    static void Show(BaseUI panel)
    {
        CanvasOf(panel).Active = true;
        panel.Active = true;
    }

    static void Hide(BaseUI panel)
    {
        panel.Active = false;
        CanvasOf(panel).Active = false;
    }

    void Push(BaseUI panel)
    {
        navigationStack.Push(panel);
        Show(panel);
        OnPanelOpened.Raise(panel);
        OnNavigationChanged.Raise(null, panel);
    }

    BaseUI Pop()
    {
        var removed = navigationStack.Pop();
        Hide(removed);
        OnPanelClosed.Raise(removed);
        return removed;
    }

    void HideCanvasesExcept(BaseUI panel)
    {
        foreach (var canvas in panelCanvases.Where(canvas => canvas != CanvasOf(panel)))
            canvas.Active = false;
    }
}
