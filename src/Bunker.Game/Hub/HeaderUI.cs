namespace Bunker.Game.Hub;

/// <summary>The bar over every panel of the bunker.</summary>
public sealed class HeaderUI : View
{
    public static readonly Signal OnBackButtonClicked = new();
    public static readonly Signal OnSettingsButtonClicked = new();

    public required Button backButton;
    public required Button settingsButton;
    public required Widget roomNamePanel;
    public required Label roomNameText;

    protected override void OnSetUp()
    {
        backButton.OnClick(OnBackButtonClicked.Raise);
        Listen(NavigationController.OnNavigationChanged, (_, panel) => Follow(panel));
        Follow(NavigationController.Current.GetCurrentPanel());
    }

    void Follow(BaseUI? panel) => backButton.Active = panel?.AllowsBack == true;
}
