using Bunker.Core.Door;
using Bunker.Core.Visitors;
using Bunker.Core.Visitors.Antagonist;
using Bunker.Engine.Storage;

namespace Bunker.Game.Defence.Session;

/// <summary>Announces the siege in the bunker. There is no way past it but to fight.</summary>
public sealed class ShooterDefensePromptUI : View
{
    public required Button startDefenseButton;

    public void ShowPrompt()
    {
        Log.Info("ShooterDefensePromptUI: ShowPrompt вызван");
        Active = true;

        // It opens under the pointer that pressed the siege's answer at the door.
        startDefenseButton.HoldPresses();
    }

    public void HidePrompt() => Active = false;

    protected override void OnWake() => startDefenseButton.OnClick(OnStartDefenseClicked);

    void OnStartDefenseClicked()
    {
        HidePrompt();

        // Before the start saves the game, or the besieger would be at the door again after the fight.
        if (GuestController.Instance.HasCurrentGuest())
            GuestController.Instance.RejectGuest();
        BrodekController.Current.MarkSiegePrepared();

        var waves = BrodekController.Current.GetDefenseWaveCount();
        Settings.Set(IDefenceLauncher.WaveCountKey, waves);
        Settings.Flush();
        Log.Info($"ShooterDefensePromptUI: Установлено количество волн: {waves}");
        ShooterTransitionManager.Instance.StartShooterFromCurrentScene(saveBeforeTransition: true, restoreSaveOnReturn: true);
    }
}
