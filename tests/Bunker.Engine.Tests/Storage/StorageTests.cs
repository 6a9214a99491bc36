/*
 * Checks settings, file writing and dice against the real file system. A test often puts something
 * at a path, then restarts the host, which makes Settings read its file afresh, and looks at the
 * values and the warnings that come of it. Plant provides the obstacles; it relies on mkfifo and
 * on device files, so these tests need a Unix system. Some checks run on another task with a time
 * limit, because opening a pipe or reading an endless device could block for good.
 */
using System.Diagnostics;
using Bunker.Engine.Hosting;
using Bunker.Engine.Storage;

namespace Bunker.Engine.Tests.Storage;

public sealed class StorageTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Settings_survive_a_restart_and_a_wrong_type_gives_the_fallback_with_one_warning()
    {
        Settings.Set("waves", 3);
        Settings.Set("volume", 1f);
        Settings.Set("language", "es");
        // No flush comes before it: the restart itself must see to it that what was set is kept.
        host.Restart();
        Assert.Equal((3, 1f, "es"), (Settings.GetInt("waves"), Settings.GetFloat("volume"), Settings.GetString("language")));
        Assert.Empty(host.Warnings);

        Assert.Equal((7, "ru"), (Settings.GetInt("language", 7), Settings.GetString("waves", "ru")));
        // A tuple is evaluated from left to right, so the count already includes this third bad
        // read. It stays at 2 because "language" has had its warning.
        Assert.Equal((7, 2), (Settings.GetInt("language", 7), host.Warnings.Count));
    }

    [Theory]
    [InlineData(5, 5, 0)]
    [InlineData(100000, 10, 1)]
    [InlineData(-3, 1, 1)]
    public void A_stored_number_is_brought_within_its_range_with_a_warning(int stored, int read, int warnings)
    {
        Settings.Set("waves", stored);
        // The arguments after the key are the fallback, the least and the greatest value: 100000
        // becomes 10, and -3 becomes 1.
        Assert.Equal((read, warnings), (Settings.GetInt("waves", 1, 1, 10), host.Warnings.Count));
    }

    // A number beyond a float's range reads as an infinity, which must not pass for a value never stored.
    [Theory]
    [InlineData("0.25", 0.25f, 0)]
    [InlineData("1.7", 1, 1)]
    [InlineData("1e39", 1, 1)]
    [InlineData("1e308", 1, 1)]
    [InlineData("-1e308", 0, 1)]
    public void A_stored_fraction_is_brought_within_its_range_with_a_warning(string stored, float read, int warnings)
    {
        File.WriteAllText(Settings.FilePath, $$"""{ "volume": {{stored}} }""");
        host.Restart();
        // The fallback of 0.5 differs from both ends of the range, so a number taken for a missing
        // one would show. 1e39 exceeds the greatest float, about 3.4e38, and must read as 1.
        Assert.Equal((read, warnings), (Settings.GetFloat("volume", 0.5f, 0, 1), host.Warnings.Count));
    }

    /// <summary>
    /// In turn: nothing at all, a list instead of an object, an object cut short and a key given
    /// twice.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{\"waves\": 3")]
    [InlineData("{\"waves\": 3, \"waves\": 4}")]
    public void A_damaged_settings_file_gives_the_defaults_and_a_warning(string content)
    {
        File.WriteAllText(Settings.FilePath, content);
        host.Restart();
        Assert.Equal(2, Settings.GetInt("waves", 2));
        Assert.Single(host.Warnings);
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("endless device")]
    [InlineData("huge file")]
    [InlineData("folder")]
    public async Task A_settings_path_that_holds_no_plain_small_file_is_refused_at_once_with_a_warning(string obstacle)
    {
        Settings.Set("waves", 3);
        Settings.Flush();
        Plant(obstacle, Settings.FilePath);

        // Were the start to wait on what it found, the test would fail instead of waiting with it.
        await Task.Run(() => host.Restart()).WaitAsync(TimeSpan.FromSeconds(30));
        // Reading 2 and not 3 shows that the value set before the restart does not live on in
        // memory.
        Assert.Equal(2, Settings.GetInt("waves", 2));
        Assert.Single(host.Warnings);
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("empty file", true)]
    [InlineData("huge file", true)]
    [InlineData("pipe", false)]
    [InlineData("folder", false)]
    public async Task Lines_are_added_at_once_only_where_a_plain_file_or_nothing_stands(string obstacle, bool takesLines)
    {
        var path = UserFiles.PathOf("game.log");
        Plant(obstacle, path);
        // A huge file will do here, unlike for settings, since adding to its end does not mean
        // reading it.
        Assert.Equal(takesLines, await Task.Run(() => UserFiles.CanAppendAtOnce(path)).WaitAsync(TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void What_a_write_cut_short_left_is_removed_at_the_next_start_and_at_a_failed_write()
    {
        File.WriteAllText(Settings.FilePath + ".tmp", "{");
        host.Restart();
        Assert.False(File.Exists(Settings.FilePath + ".tmp"));

        var path = UserFiles.PathOf("Saves", "slot.json");
        UserFiles.WriteAtomically(path, "old");
        // On Linux each write to /dev/full fails for want of space. WriteAtomically writes to the
        // ".tmp" path first, so the link makes that step fail while the old file is untouched.
        File.CreateSymbolicLink(path + ".tmp", "/dev/full");
        var refusal = Record.Exception(() => UserFiles.WriteAtomically(path, "new"))!;
        Assert.Equal((DiskRefusal.Full, "old", false), (UserFiles.WhyRefused(refusal, path), File.ReadAllText(path), Path.Exists(path + ".tmp")));
    }

    [Fact]
    public void Setting_what_is_stored_already_writes_nothing()
    {
        Settings.Set("waves", 3);
        Settings.Set("volume", 0.3f);
        Settings.Flush();
        host.Restart();
        // With the file gone, its absence after the flush proves that nothing was written.
        File.Delete(Settings.FilePath);

        Settings.Set("waves", 3);
        // 0.3 has no exact binary value, so this also checks that a float comes back from the file
        // equal to itself.
        Settings.Set("volume", 0.3f);
        Settings.Flush();
        Assert.False(File.Exists(Settings.FilePath));

        Settings.Set("volume", 0.4f);
        Settings.Flush();
        Assert.True(File.Exists(Settings.FilePath));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file()
    {
        var path = UserFiles.PathOf("Saves", "slot.json");
        UserFiles.WriteAtomically(path, "old");
        // A folder in the place of the temporary file keeps it from being created at all.
        Directory.CreateDirectory(path + ".tmp");
        Assert.True(UserFiles.IsDiskFailure(Record.Exception(() => UserFiles.WriteAtomically(path, "new"))!));
        Assert.Equal("old", File.ReadAllText(path));
    }

    [Fact]
    public void Dice_keep_to_their_range_and_go_on_from_a_restored_state()
    {
        int[] Roll() => [.. Enumerable.Range(0, 200).Select(_ => Dice.Range(-1, 3))];

        var state = Dice.State;
        var rolls = Roll();
        // The upper bound is exclusive. With even odds, 200 rolls miss one of the four values
        // about 4 times in 10²⁵, so chance does not upset the test.
        Assert.Equal([-1, 0, 1, 2], rolls.Distinct().Order());
        Dice.Seed(99);
        Assert.NotEqual(rolls, Roll());
        Dice.State = state;
        Assert.Equal(rolls, Roll());
    }

    [Fact]
    public void Decoration_apart_from_the_dice_differs_by_seed_and_never_moves_them()
    {
        int[] Decorate(int seed)
        {
            Dice.Seed(seed);
            var state = Dice.State;
            var decoration = Dice.Apart();
            int[] picks = [.. Enumerable.Range(0, 20).Select(_ => decoration.Range(0, 1000))];
            // Taking the generator and drawing from it must both leave the shared dice where they
            // were, or decoration would change the rolls of the game.
            Assert.Equal(state, Dice.State);
            return picks;
        }

        Assert.Equal(Decorate(5), Decorate(5));
        Assert.NotEqual(Decorate(5), Decorate(6));
    }

    /// <summary>
    /// Puts the named obstacle in the place of whatever file stands at the path. A name that no
    /// case lists, such as "folder", makes a directory.
    /// </summary>
    static void Plant(string obstacle, string path)
    {
        File.Delete(path);
        switch (obstacle)
        {
            case "pipe":
                // Waits for the command to end, so that the pipe exists before the test goes on.
                using (var mkfifo = Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                break;
            case "endless device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "nothing":
                break;
            case "empty file":
                File.Create(path).Dispose();
                break;
            case "huge file":
                using (var file = File.Create(path))
                    file.SetLength(64 << 20);
                break;
            default:
                Directory.CreateDirectory(path);
                break;
        }
    }
}
