using Bunker.Core;
using Bunker.Game.Defence.Enemies;
using Bunker.Game.Menu;

namespace Bunker.Game.Defence.Session;

/// <summary>The defence's referee. Whichever comes first, the last enemy's end or the bunker's, is final.</summary>
public sealed class ShooterSessionController : Component
{
    /// <summary>Carries the number of waves. The HUD shows the victory and then hands the result over.</summary>
    public readonly Signal<int> OnVictory = new();

    /// <summary>The bunker has fallen. The HUD shows it and then calls <see cref="LeaveDefeated"/>.</summary>
    public readonly Signal OnDefeat = new();

    int _totalWaves;
    int _maxWaveReached;
    bool isDecided;

    static ShooterTransitionManager Transition => ShooterTransitionManager.Instance;

    public void NotifyDefeat()
    {
        if (isDecided)
            return;

        isDecided = true;
        Log.Warning("ShooterSessionController: Здоровье бункера достигло нуля - вызываем концовку Бродеки");
        Sfx.Play(SoundType.PlayerDeath);
        OnDefeat.Raise();
    }

    /// <summary>Hands the defeat over: back to the bunker, or to the menu after a survival.</summary>
    public void LeaveDefeated()
    {
        if (Transition.HasActiveSession)
            Transition.CompleteShooterSession(ShooterSessionResult.Failed(_maxWaveReached, _totalWaves));
        else
            LoadingController.Current.LoadScene(GameScene.MainMenu);
    }

    public void AbortSession() => Transition.AbortShooterSession("Abort requested by ShooterSessionController");

    protected override void OnWake()
    {
        Listen(WaveController.OnWaveChanged, HandleWaveChanged);
        Listen(BunkerHealth.OnHealthDepleted, NotifyDefeat);
    }

    void HandleWaveChanged(int currentWave, int totalWaves)
    {
        (_totalWaves, _maxWaveReached) = (totalWaves, Math.Max(_maxWaveReached, currentWave));
        if (currentWave > 0 || totalWaves <= 0 || isDecided)
            return;

        isDecided = true;
        Log.Info("ShooterSessionController: Панель победы будет показана через PlayerHUD");
        OnVictory.Raise(totalWaves);
    }
}
