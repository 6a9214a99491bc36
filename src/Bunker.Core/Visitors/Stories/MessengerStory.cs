using Bunker.Core.Guests;
using Bunker.Core.Sound;
using Bunker.Core.Stocks;
using Bunker.Core.Texts;
using Bunker.Engine.Storage;

namespace Bunker.Core.Visitors.Stories;

/// <summary>The messenger app, which pays to be installed and attacks when it is not.</summary>
sealed class MessengerStory(Reception reception) : VisitorStory(UniqueGuestType.MessengerMini, reception)
{
    const int MessengerMiniCoinsReward = 15;
    const int Waves = 2;
    const string EnemyPictures = "Sprites/MessengerEnemy";

    static readonly Phrase Ultimatum = new("terms.messenger", "Заплатит {0} монет. Отказ начнёт штурм бункера.");

    public override string Terms(GuestData guest) => Ultimatum.Format(MessengerMiniCoinsReward);

    public override void Resolve(GuestData guest, bool accepted)
    {
        if (accepted)
        {
            CoinsManager.Current.Add(MessengerMiniCoinsReward);
            Sfx.Play(SoundType.Reward);
            return;
        }

        // The defence saves the game first. Saved at the door, the messenger would be waiting there again after the fight.
        UniqueEventController.Current.After(Wait.NextFrame, () => Attack(guest));
    }

    protected override void Dress(GuestData guest) => GiveReplies(guest);

    static void Attack(GuestData messenger)
    {
        Whereabouts.SeeOff(messenger);
        if (Stage.Find<IDefenceLauncher>(includeInactive: true) is not { } defence)
            return;

        Settings.Set(IDefenceLauncher.WaveCountKey, Waves);
        Settings.Flush();
        Log.Info($"UniqueEventController: Установлено количество волн для Messenger: {Waves}");
        defence.StartShooterWithEnemySprites(EnemyPictures, saveBeforeTransition: true, restoreSaveOnReturn: true);
    }
}
