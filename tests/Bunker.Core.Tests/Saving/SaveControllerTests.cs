/*
 * Tests when SaveController writes the file, when it refuses to, and what becomes of the file and
 * the unsaved state after a failure. Time moves only through Host.Advance and Host.Step, which
 * lets a test stop just before or after the autosave interval. Failures are provoked on the real
 * disk, by a folder, a pipe or a link standing where a file should go. Host.Restart stands for
 * closing and reopening the game, after which only what was stored outside the running game is
 * left.
 */
using System.Diagnostics;
using Bunker.Core.Calendar;
using Bunker.Core.Saving;
using Bunker.Core.Sound;
using Bunker.Core.Stocks;
using Bunker.Engine.Storage;
using static Bunker.Core.Tests.Saving.SaveTesting;

namespace Bunker.Core.Tests.Saving;

public sealed class SaveControllerTests : IDisposable
{
    readonly TestBunker bunker = new();

    static SaveController Saves => SaveController.Current;

    public void Dispose() => bunker.Dispose();

    [Fact]
    public void A_mark_is_saved_once_a_minute_has_passed_since_the_last_save()
    {
        // Starts the interval afresh, so that the 59 seconds below fall just short of a minute and
        // the 2 after them pass it.
        Save();
        CoinsManager.Current.SetCoins(7);
        Saves.MarkForSave();

        bunker.Host.Advance(59);
        Assert.NotEqual(7, SaveJson.Read(FileText).coins);

        bunker.Host.Advance(2);
        Assert.Equal(7, SaveJson.Read(FileText).coins);
        Assert.False(Saves.NeedsSave);
    }

    [Fact]
    public void Nothing_is_saved_outside_the_bunker_or_while_a_load_is_pending_or_under_way()
    {
        Save();
        Saves.SetShouldLoadSave(true);
        Assert.False(Saves.SaveGame());

        // Host.Load enters the scene without running a step, which holds the load half done. The
        // Step below completes it and saving works again.
        bunker.Host.Load((int)GameScene.Game);
        Assert.True(Saves.IsLoadingSave);
        Assert.False(Saves.SaveGame());

        bunker.Host.Step();
        Assert.True(Saves.SaveGame());

        bunker.Enter(GameScene.MainMenu);
        Assert.False(Saves.SaveGame());
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_is_tried_again_after_the_interval()
    {
        Save();
        var old = FileText;
        var obstacle = RefuseASave();
        bunker.Host.Advance(61);
        Assert.Equal(old, FileText);
        // One error comes from the direct save inside RefuseASave, the other from the autosave
        // that tried again.
        Assert.Equal(2, bunker.Host.Errors.Count);

        obstacle.Delete();
        bunker.Host.Advance(61);
        Assert.Equal(7, SaveJson.Read(FileText).coins);
    }

    [Fact]
    public void A_load_in_the_same_run_brings_back_the_save_that_the_disk_refused_and_a_new_game_forgets_it()
    {
        Save();
        var old = FileText;
        var obstacle = RefuseASave();
        // Three amounts are now in play: 8 in the running game, 7 in the refused save and an older
        // one on disk. The load must pick 7.
        CoinsManager.Current.SetCoins(8);

        bunker.Continue();
        Assert.Equal((7, old), (CoinsManager.Current.Coins, FileText));
        Assert.False(Saves.HasLoadFailed);

        // The refused save lived in memory only, so after a restart the load falls back to the old
        // file.
        bunker.Host.Restart();
        bunker.Enter(GameScene.MainMenu);
        bunker.Continue();
        Assert.NotEqual(7, CoinsManager.Current.Coins);

        CoinsManager.Current.SetCoins(9);
        // Leaves a second refused save behind, so HasSavedGame is false below only if the deletion
        // forgets both the file and the copy in memory.
        Assert.False(Saves.SaveGame());
        Saves.DeleteSavedGame();
        Assert.False(Saves.HasSavedGame());
        obstacle.Delete();
    }

    [Fact]
    public void A_refused_save_loaded_back_from_memory_is_written_by_the_autosave_once_the_disk_takes_it()
    {
        Save();
        var obstacle = RefuseASave();

        bunker.Continue();
        obstacle.Delete();
        // No mark is set by hand here: the state loaded from memory must itself still count as
        // unsaved for the autosave to write it.
        bunker.Host.Advance(61);
        Assert.Equal(7, SaveJson.Read(FileText).coins);
        Assert.False(Saves.NeedsSave);
    }

    [Fact]
    public void A_refused_save_is_told_at_each_save_of_the_players_and_once_for_autosaves_that_fail_alike()
    {
        var path = Saves.GetSaveFilePath();
        // The folder stands at the save's own path this time, not at the temporary one.
        var obstacle = Directory.CreateDirectory(path);
        var told = TestBunker.Record(SaveController.OnSaveFailed);

        Assert.False(Saves.SaveGame());
        bunker.Host.Advance(61);
        bunker.Host.Advance(61);
        // The single entry belongs to the direct save. Both autosaves failed for the same reason
        // and added nothing.
        Assert.Equal([DiskRefusal.Obstructed], told);
        Assert.False(Saves.SaveGame());
        Assert.Equal(2, told.Count);

        obstacle.Delete();
        bunker.Host.Advance(61);
        Assert.True(File.Exists(path));

        // Writing to /dev/full fails as if the disk had no space, so this autosave fails for a new
        // reason and is told. The mark is needed because the autosave before it succeeded.
        File.CreateSymbolicLink(path + ".tmp", "/dev/full");
        Saves.MarkForSave();
        bunker.Host.Advance(61);
        Assert.Equal([DiskRefusal.Obstructed, DiskRefusal.Obstructed, DiskRefusal.Full], told);
    }

    [Fact]
    public async Task A_pipe_in_place_of_the_save_is_refused_without_waiting_and_kept_and_a_half_write_is_cleared_at_the_start()
    {
        var path = Saves.GetSaveFilePath();
        using (var mkfifo = Process.Start("mkfifo", [path]))
            mkfifo.WaitForExit();
        File.WriteAllText(path + ".tmp", "{");
        bunker.Host.Restart();
        bunker.Enter(GameScene.MainMenu);
        Assert.False(File.Exists(path + ".tmp"));

        // Opening a pipe to read normally blocks until someone writes to it. The time limit turns
        // such a hang into a failed test.
        await Task.Run(bunker.Continue).WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Equal((true, 1), (Saves.HasLoadFailed, TimeController.Current.CurrentDay));
        Assert.False(Saves.SaveGame());
        Assert.True(File.Exists(path));
    }

    /// <summary>
    /// The rows cover an empty text, a wrong root, a cut-off object, a wrong type, a number beyond
    /// int, a repeated name, a numeric key and lone surrogates in a value and in a name. Those with
    /// fields give day 9, so a partial load would show against the expected day 1.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("""{ "currentDay": 9, "coins": 1""")]
    [InlineData("""{ "currentDay": 9, "coins": "many" }""")]
    [InlineData("""{ "currentDay": 9, "coins": 99999999999 }""")]
    [InlineData("""{ "currentDay": 9, "currentDay": 10 }""")]
    [InlineData("""{ "currentDay": 9, "resources": { "keys": [1], "values": [1] } }""")]
    [InlineData("""{ "currentDay": 9, "saveDate": "\ud800" }""")]
    [InlineData("""{ "currentDay": 9, "\ud800": 1 }""")]
    public void An_unreadable_file_applies_nothing_is_reported_and_is_kept_until_a_new_game(string text)
    {
        FileText = text;
        var failures = 0;
        using var listening = SaveController.OnLoadFailed.Subscribe(() => failures++);

        bunker.Continue();
        // A mark and a full interval would normally bring an autosave, which here must not
        // overwrite the file that could not be read.
        Saves.MarkForSave();
        bunker.Host.Advance(61);

        Assert.Equal((1, true, 1), (failures, Saves.HasLoadFailed, TimeController.Current.CurrentDay));
        Assert.False(Saves.SaveGame());
        Assert.Equal(text, FileText);

        Saves.DeleteSavedGame();
        Assert.True(Saves.SaveGame());
    }

    [Fact]
    public void Saved_volumes_apply_only_where_the_settings_have_none()
    {
        SoundController.Current.SetMasterVolume(0.3f);
        SoundController.Current.SetMusicVolume(0.4f);
        Save();
        SoundController.Current.SetMasterVolume(0.9f);
        bunker.Continue();
        Assert.Equal(0.9f, SoundController.Current.GetMasterVolume());

        // With the settings cleared, the save is the only place from which 0.3 and 0.4 can still
        // come.
        Settings.Clear();
        bunker.Host.Restart();
        bunker.Enter(GameScene.MainMenu);
        bunker.Continue();
        Assert.Equal((0.3f, 0.4f), (SoundController.Current.GetMasterVolume(), SoundController.Current.GetMusicVolume()));
    }

    // A folder where the save's half-written file goes makes the disk refuse a save of seven coins.
    DirectoryInfo RefuseASave()
    {
        var obstacle = Directory.CreateDirectory(Saves.GetSaveFilePath() + ".tmp");
        CoinsManager.Current.SetCoins(7);
        Assert.False(Saves.SaveGame());
        return obstacle;
    }
}
