/*
 * Loads save files that were damaged, edited by hand or made too large, and checks that the game
 * repairs them, drops the bad part or refuses the whole file. Tests either write FileText
 * themselves and call bunker.Continue, or let SaveAndContinue change the data between saving and
 * loading. Several then play or save again, because a bad value may load quietly and only do harm
 * later.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Bunker.Core.Calendar;
using Bunker.Core.Door;
using Bunker.Core.Guests;
using Bunker.Core.Rooms;
using Bunker.Core.Saving;
using Bunker.Core.Texts;
using static Bunker.Core.Tests.Saving.SaveTesting;

namespace Bunker.Core.Tests.Saving;

public sealed class DamagedSaveTests : IDisposable
{
    readonly TestBunker bunker = new();

    public void Dispose() => bunker.Dispose();

    [Theory]
    [InlineData("null", "null")]
    [InlineData("-7", "\"\"")]
    [InlineData("2147483647", "\"../{0}/7\"")]
    [InlineData("-2147483648", "\"None\"")]
    public void A_save_with_senseless_values_loads_and_plays_on(string number, string text)
    {
        // Fixed seeds make a failing run repeatable. The damage has its own sequence, so the
        // choice of nodes does not depend on how many draws the player makes.
        var whim = new RandomSequence(1);
        var player = new RandomPlayer(1);
        player.PlayDays(22);
        // Each attempt damages a new copy parsed from this text, so damage does not pile up over
        // the forty rounds.
        var sound = SavedState();

        for (var attempt = 0; attempt < 40; attempt++)
        {
            var root = JsonNode.Parse(sound)!;
            // The nodes are listed before the first replacement, because replacing them while the
            // tree is still being walked would change it under the walk.
            foreach (var node in root.Descendants().Where(_ => whim.Fraction() < 0.3f).ToList())
            {
                var kind = node.GetValueKind();
                // Numbers and strings are swapped for a value of their own type. Only the "null"
                // row goes further and also removes objects, arrays and booleans.
                if (kind is JsonValueKind.Number or JsonValueKind.String || number == "null")
                    node.ReplaceWith(JsonNode.Parse(kind == JsonValueKind.String ? text : number));
            }

            FileText = root.ToJsonString();
            bunker.Continue();
            player.TendResidents();
            player.PlayDays(20);
            Save();
        }

        Assert.Empty(bunker.Host.Errors);
    }

    [Theory]
    [InlineData("1e39")]
    [InlineData("1e99")]
    [InlineData("1e308")]
    public void A_number_too_large_for_a_float_is_clamped_with_a_warning_and_does_not_spoil_the_next_save(string large)
    {
        // With two dollar signs, only double braces insert a value and single ones remain JSON. A
        // float ends near 3.4e38, so even 1e39 is too large for it, while all three numbers still
        // fit a double.
        FileText = $$"""
            {
              "currentChaosLevel": {{large}}, "masterVolume": -{{large}}, "musicVolume": {{large}},
              "guestQueue": [{
                "guestName": "?", "guestType": "Brodek", "uniqueGuestType": "Brodek",
                "brodekVisit": { "isRiddles": true, "riddleText": "?", "riddleAnswers": [{ "chaosEffect": {{large}} }, {}, {}, {}] }
              }]
            }
            """;

        bunker.Continue();

        Assert.True(Save() is { currentChaosLevel: 100, masterVolume: 0, musicVolume: 1 });
        // One warning for each number too large: the chaos level, the two volumes and the riddle's
        // effect.
        Assert.Equal(4, bunker.Host.Warnings.Count(static warning => warning.Contains("beyond a float's range")));
    }

    [Fact]
    public void A_riddle_with_a_boundless_effect_in_the_catalogue_can_be_saved()
    {
        // JSON has no number for infinity, so saving must turn it into a finite one. Every answer
        // is changed before the guest is created, so it does not matter which riddle he brings.
        foreach (var answer in TextManager.Current.GetBrodekRiddles()!.SelectMany(static riddle => riddle.answers ?? []))
            answer.chaosEffect = float.NegativeInfinity;
        GuestQueueManager.Current.RestoreQueue([BrodekGuest.Create(isRiddles: true)]);

        Assert.True(Save().guestQueue is [{ brodekVisit.riddleAnswers: [{ chaosEffect: < -100 }, ..] }]);
    }

    [Fact]
    public void A_room_built_after_one_was_cut_from_the_file_gets_an_id_of_its_own()
    {
        // Only A-02 is left after the cut. The first resident takes it, and housing the second
        // adds a room; an id counted from the number of rooms would be A-02 again.
        bunker.SaveAndContinue(static data => data.rooms = data.rooms[1..]);

        Residents.House(Residents.Meme());
        Residents.House(Residents.Meme());

        Assert.Equal(["A-02", "A-03"], RoomGuestManager.Current.GetAllRoomGuests().Select(static resident => resident.roomId));
    }

    [Theory]
    [InlineData("None", (int)MemeType.Floppa)]
    [InlineData("Незнакомец", 999)]
    [InlineData("Незнакомец", -1)]
    public void A_resident_who_cannot_be_rebuilt_frees_the_room_and_the_others_stay(string name, int kind)
    {
        Residents.House(Residents.Meme());
        Residents.House(Residents.Meme(MemeType.Bobo));

        // Each row spoils one thing only: the name "None" with a valid kind, or a proper name with
        // a kind outside the enum.
        bunker.SaveAndContinue(data => (data.rooms[0].guest!.guestName, data.rooms[0].guest!.memeTypeInt) = (name, kind));

        Assert.Equal("A-01", Assert.Single(RoomController.Current.GetFreeRooms()).roomId);
        Assert.True(GuestController.Current.GetAcceptedGuests() is [MemeGuest { Kind: MemeType.Bobo }]);
    }

    [Fact]
    public void A_save_with_more_rooms_than_any_run_can_build_is_refused()
    {
        var data = Save();
        // The day differs from the one in play, so the check below shows that a refused file
        // changes nothing, not even values that are valid in themselves.
        data.currentDay = 9;
        data.rooms = [.. Enumerable.Range(0, 5000).Select(static number => new SaveRoomData { roomId = $"A-{number}" })];
        FileText = SaveJson.Write(data);

        Assert.False(SaveController.Current.LoadGame());
        Assert.Equal(1, TimeController.Current.CurrentDay);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Used_memes_edited_to_the_longest_list_are_kept_to_the_roster_so_the_next_save_loads(int step)
    {
        // Step 0 repeats the first index a thousand times, while step 1 gives 0 to 999 and so runs
        // past the roster. Both duplicates and indices out of range must go.
        bunker.SaveAndContinue(data => data.usedMemeIndices = [.. Enumerable.Range(0, 1000).Select(index => index * step)]);
        new RandomPlayer(1).PlayDays(3);

        Assert.InRange(Save().usedMemeIndices.Length, 1, Enum.GetValues<MemeType>().Length);
        bunker.Continue();
        Assert.False(SaveController.Current.HasLoadFailed);
    }
}
