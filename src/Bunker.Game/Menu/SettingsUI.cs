namespace Bunker.Game.Menu;

/// <summary>The settings as a panel of the bunker. The header's Back leaves it, so it has no button for that.</summary>
public sealed class SettingsUI : BaseUI;
