namespace Bunker.Core.Visitors;

/// <summary>Leaves the bunker for the first-person defence.</summary>
public interface IDefenceLauncher
{
    /// <summary>The setting from which the defence reads how many waves to send.</summary>
    const string WaveCountKey = "ShooterNumberOfWaves";

    void StartShooterFromCurrentScene(bool saveBeforeTransition, bool restoreSaveOnReturn);

    void StartShooterWithEnemySprites(string enemySpritePath, bool saveBeforeTransition, bool restoreSaveOnReturn);
}
