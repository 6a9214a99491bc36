namespace Bunker.Game.Theme;

/// <summary>Makes every label, shown or hidden, follow a change of language.</summary>
sealed class LanguageFollower : Singleton<LanguageFollower>
{
    protected override bool OutlivesScene => true;

    protected override void OnWake() => Listen(LocalizationManager.OnLanguageChanged, _ => Label.RereadAll());
}
