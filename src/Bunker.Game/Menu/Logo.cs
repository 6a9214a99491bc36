namespace Bunker.Game.Menu;

/// <summary>The game's name as a picture, in the current language.</summary>
sealed class Logo(Image image) : View
{
    public static Image Build() => new Image().With(image => image.Attach(new Logo(image)));

    protected override void OnWake()
    {
        FollowLanguage();
        Listen(LocalizationManager.OnLanguageChanged, _ => FollowLanguage());
    }

    void FollowLanguage() => image.Sprite = Art($"Logo/{LocalizationManager.Current.CurrentLanguage}");
}
