using System.Text.Json;
using System.Text.Json.Nodes;
using Bunker.Core.Calendar;
using Bunker.Core.Saving;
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
        var whim = new RandomSequence(1);
        var player = new RandomPlayer(1);
        player.PlayDays(22);
        var sound = SavedState();

        for (var attempt = 0; attempt < 40; attempt++)
        {
            var root = JsonNode.Parse(sound)!;
            foreach (var node in root.Descendants().Where(_ => whim.Fraction() < 0.3f).ToList())
            {
                var kind = node.GetValueKind();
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

    [Fact]
    public void A_number_too_large_for_a_float_does_not_spoil_the_next_save()
    {
        FileText = """
            {
              "currentChaosLevel": 1e99, "masterVolume": -1e99, "musicVolume": 1e99,
              "guestQueue": [{
                "guestName": "?", "guestType": "Brodek", "uniqueGuestType": "Brodek",
                "brodekVisit": { "isRiddles": true, "riddleText": "?", "riddleAnswers": [{ "chaosEffect": 1e99 }, {}, {}, {}] }
              }]
            }
            """;

        bunker.Continue();

        Assert.True(Save() is { currentChaosLevel: 100, masterVolume: 0, musicVolume: 1 });
    }

    [Fact]
    public void A_save_with_more_rooms_than_any_run_can_build_is_refused()
    {
        var data = Save();
        data.currentDay = 9;
        data.rooms = [.. Enumerable.Range(0, 5000).Select(static number => new SaveRoomData { roomId = $"A-{number}" })];
        FileText = SaveJson.Write(data);

        Assert.False(SaveController.Current.LoadGame());
        Assert.Equal(1, TimeController.Current.CurrentDay);
    }
}
