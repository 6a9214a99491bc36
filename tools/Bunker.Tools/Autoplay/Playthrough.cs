using Bunker.Core;
using Bunker.Core.Calendar;
using Bunker.Core.Door;
using Bunker.Core.Guests;
using Bunker.Core.Saving;
using Bunker.Core.Texts;
using Bunker.Core.Visitors;
using Bunker.Core.Visitors.Antagonist;
using Bunker.Game.Door;
using Bunker.Game.Endings;
using Bunker.Game.Menu;
using Bunker.Game.Navigation;
using Bunker.Game.Rooms;

namespace Bunker.Tools.Autoplay;

/// <summary>One whole run under inspection, from the first start to an ending. All that happens in it follows from its seed.</summary>
public sealed class Playthrough
{
    const int MovesBetweenRestarts = 600;
    const float ChanceToContinue = 0.3f;
    const int ShortRunDays = 10;

    // After either count the careful player takes over, and in a long day no restart comes to his rescue. When he is stuck, the game is.
    const int MostRandomMoves = 6000;
    const int MostRandomMovesInADay = 600;
    const int MostMovesInADay = 1500;

    readonly GameDriver game;
    readonly RandomSequence luck;
    readonly RunReport report;
    readonly Inspector inspector;
    readonly Hands hands;
    readonly CarefulPlayer careful;
    readonly IPlayer player;
    EndingUI? lastEnding;
    int day;
    int movesToday;

    Playthrough(GameDriver game, RandomSequence luck, RunReport report, Inspector inspector)
    {
        (this.game, this.luck, this.report, this.inspector) = (game, luck, report, inspector);
        hands = new Hands(game);
        careful = new CarefulPlayer(game, hands, luck, isRash: report.Manner == Manner.Random);
        player = report.Manner == Manner.Careful ? careful : new RandomClicker(hands, luck, careful);
    }

    bool IsInBunker => game.Scene == GameScene.Game && !SaveController.IsLoading;

    // Nothing is on its way that would change the bunker by itself: no ending, no other scene, not the first day's visit.
    bool IsAtRest => IsInBunker && !NavigationController.Current.IsRunOver && !LoadingController.Current.IsLoading()
        && BrodekController.Current.LastVisitDay != GuestData.Never;

    /// <param name="mostMoves">Breaks the run off after so many moves.</param>
    public static RunReport Play(int seed, int mostMoves = int.MaxValue)
    {
        var (report, luck) = (new RunReport(seed), new RandomSequence(~seed));
        using var game = GameDriver.Launch(seed, luck.Pick(Enum.GetValues<GameLanguage>()), advertising: true);
        using var inspector = new Inspector(game);
        game.Host.FrameSeconds = 1f / luck.Pick([20, 30, 60]);
        new Playthrough(game, luck, report, inspector).PlayAndReport(mostMoves);
        report.Faults.AddRange(inspector.Flaws.Select(flaw => $"A label is {flaw}"));
        return report;
    }

    void PlayAndReport(int mostMoves)
    {
        try
        {
            for (var endings = 0; report.Moves < mostMoves; report.Moves++)
            {
                MoveAndInspect();
                if (report.Endings.Count > endings && luck.Fraction() > (day < ShortRunDays ? 2 * ChanceToContinue : ChanceToContinue))
                    break;

                endings = report.Endings.Count;
            }
        }
        catch (Exception exception)
        {
            report.Faults.Add($"{(exception is RunFault ? exception.Message : exception)}\n"
                + $"On day {day} in {game.Scene}, at move {report.Moves}, after: {hands.Trail}");
        }
    }

    void MoveAndInspect()
    {
        var scene = game.Scene;
        if (movesToday > MostRandomMovesInADay)
            careful.Move();
        else if (luck.Range(0, MovesBetweenRestarts) == 0)
            Restart();
        else
            (report.Moves < MostRandomMoves ? player : careful).Move();

        inspector.Inspect();
        if (game.Scene == GameScene.ShooterMod && scene != game.Scene)
            report.Defences++;
        if (IsInBunker)
            TakeNotes();
        if (++movesToday > MostMovesInADay)
            throw new RunFault($"No way on: the careful player cannot end the day. The screen shows: {Sight.Summary()}");
    }

    void TakeNotes()
    {
        if (day != TimeController.Current.CurrentDay)
            (day, movesToday) = (TimeController.Current.CurrentDay, 0);
        report.LatestDay = Math.Max(report.LatestDay, day);

        switch (NavigationController.Current.GetCurrentPanel())
        {
            case MeetingUI:
                Meet(GuestController.Current.GetCurrentGuest());
                break;
            case GuestRoomUI room:
                Meet(room.GetCurrentRoomGuest()?.guest);
                break;
            case EndingUI { Shown: { } ending } screen when screen != lastEnding:
                (lastEnding, movesToday) = (screen, 0);
                report.Endings.Add(new EndingMet(ending.endingKey, day));
                break;
        }
    }

    void Meet(GuestData? guest)
    {
        if (guest is { uniqueGuestType: not UniqueGuestType.None and var visitor })
            report.Visitors.Add($"{visitor}");
    }

    // Half the time the autosave has just fallen, and the bunker must come back exactly. Otherwise it is a plain quit, wherever the game stands.
    void Restart()
    {
        var isSaved = luck.Fraction() < 0.5f && IsAtRest && SaveController.Current.SaveGame();
        var saved = isSaved ? Snapshot.OfBunker() : null;
        hands.Remember(isSaved ? "[save and restart]" : "[restart]");
        game.Restart(luck.Range(0, int.MaxValue));
        report.Restarts++;
        if (saved is null)
            return;

        game.Click(game.Find<MainMenuUI>().continueButton);
        game.AwaitScene(GameScene.Game);
        inspector.Compare(saved);
    }
}
