namespace Bunker.Core.Expeditions;

/// <summary>The screen that reports on the day's expedition.</summary>
public interface IExpeditionScreen
{
    /// <summary>Fills the screen with the result and brings it to the front.</summary>
    void OpenResults(ExpeditionResult result);
}
