namespace Bunker.Game.Rooms.MiniGames;

/// <summary>A hole that gushes, then drips, then is taped over.</summary>
sealed class PipeHole : View
{
    public const int PullsToMend = 2;

    public required Widget leak;
    public required Widget drip;
    public required Widget patch;

    public void Show(int pulls) => (leak.Active, drip.Active, patch.Active) = (pulls == 0, pulls == 1, pulls == PullsToMend);
}
