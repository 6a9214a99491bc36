/*
 * Takes pictures of the hub, the door check, expedition reports, the debt demand, a late run and
 * the notices for refused disk work. Show plays one run for the first group, then ShowLongRun and
 * ShowFailedSaves each start a run of their own. Much of what is shown is staged by setting
 * stocks, coins and chaos through the current controllers or by raising events, so each picture
 * rests on the steps before it.
 */
using Bunker.Core.Calendar;
using Bunker.Core.Chaos;
using Bunker.Core.Door;
using Bunker.Core.Expeditions;
using Bunker.Core.Saving;
using Bunker.Core.Stocks;
using Bunker.Core.Texts;
using Bunker.Engine.Storage;
using Bunker.Game.Debt;
using Bunker.Game.Expeditions;
using Bunker.Game.Hub;

namespace Bunker.Tools.Galleries;

sealed class HubExhibit : IExhibit
{
    public void Show(GameLanguage language, Action<GameDriver, string> shoot)
    {
        using var game = GameDriver.NewRun(language: language);
        var hub = game.Find<MainHubUI>();
        shoot(game, "hub");

        // Ending the day by its button brings up the door check; that panel is closed again before
        // EndDay moves the run on.
        game.Click(hub.endDayButton);
        game.Advance(0.3f);
        shoot(game, "hub-check-door");
        game.Click(hub.checkDoorCloseButton);

        // Taken before the day ends, while this guest is still the current one in the queue; the
        // staged result below lists the same guest as missing.
        var lost = GuestQueueManager.Instance.GetCurrentGuest()!;
        game.EndDay();
        game.Advance(0.3f);
        shoot(game, "expedition");

        // Built by hand instead of being earned, so that one report carries a missing guest, every
        // stored resource and two kinds of special item.
        var rich = new ExpeditionResult { missingMemes = { lost } };
        foreach (var type in ResourceController.StoredTypes)
        {
            rich.AddResource(type, 128);
            ResourceController.Current.SetAmount(type, 888);
        }

        rich.AddSpecialItem(SpecialItemType.RocketParts, 12);
        rich.AddSpecialItem(SpecialItemType.Shells, 3);
        CoinsManager.Current.SetCoins(12345);
        ChaosController.Current.IncreaseChaos(40);
        game.Find<ExpeditionUI>().ShowResults(rich);
        shoot(game, "expedition-rich");

        game.Find<DebtUI>().ShowDemand(1150);
        game.Advance(0.3f);
        shoot(game, "debt");
        ShowFailedSaves(language, shoot);
        ShowLongRun(language, shoot);
    }

    /// <summary>Late in a run whose hauls were doubled again and again: the most that a stock holds, then the widest figures, on a
    /// panel with Back, where the header has the least room.</summary>
    static void ShowLongRun(GameLanguage language, Action<GameDriver, string> shoot)
    {
        using var game = GameDriver.NewRun(language: language);
        TimeController.Current.SetDay(48);
        game.FillStocks(int.MaxValue);
        game.Advance(0.3f);
        shoot(game, "hub-long-run");

        game.FillStocks(999_999_999);
        game.Click(game.Find<MainHubUI>().kitchenButton);
        game.Advance(0.3f);
        shoot(game, "kitchen-long-run");
    }

    static void ShowFailedSaves(GameLanguage language, Action<GameDriver, string> shoot)
    {
        using var game = GameDriver.NewRun(language: language);
        // A directory standing at the save file's own path keeps a file from being written there,
        // so EndDay meets a real failure. The pictures after this one need no disk trouble, as
        // they raise the events directly.
        Directory.CreateDirectory(SaveController.Current.GetSaveFilePath());
        game.EndDay();
        game.Advance(0.5f);

        // The refusal is staged, so its report is no flaw.
        game.Host.Errors.Clear();
        shoot(game, "save-failed");
        // The value's name ends the picture's name, as in save-failed-ReadOnly, which keeps these
        // apart from the plain save-failed above.
        foreach (var refusal in (DiskRefusal[])[DiskRefusal.Full, DiskRefusal.ReadOnly, DiskRefusal.Other])
        {
            SaveController.OnSaveFailed.Raise(refusal);
            game.Advance(0.5f);
            shoot(game, $"save-failed-{refusal}");
        }

        Settings.OnWriteRefused.Raise(DiskRefusal.ReadOnly);
        game.Advance(0.5f);
        shoot(game, "settings-failed");

        // Goes through the whole enum, so a new DiskRefusal value gets an erase picture by itself,
        // while the save loop above needs it added to its list.
        foreach (var refusal in Enum.GetValues<DiskRefusal>())
        {
            SaveController.OnEraseFailed.Raise(refusal);
            game.Advance(0.5f);
            shoot(game, $"erase-failed-{refusal}");
        }
    }
}
