using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Bunker.Core.Door;
using Bunker.Core.Endings;
using Bunker.Core.Rooms;
using Bunker.Core.Saving;
using Bunker.Core.Texts;
using Bunker.Engine.Drawing;

namespace Bunker.Tools.Autoplay;

/// <summary>The state of a run, in a form that can say where another one differs.</summary>
public sealed class Snapshot
{
    static readonly JsonSerializerOptions EveryMember = new() { IncludeFields = true, Converters = { new SpriteByPath() } };

    readonly JsonNode state;

    Snapshot(SaveGameData data)
    {
        // Never read back, or overruled by the settings.
        (data.saveDate, data.lastExpeditionResult.missingMemes, data.masterVolume, data.musicVolume) = ("", [], 0, 0);
        state = JsonNode.Parse(SaveJson.Write(data))!;
    }

    /// <summary>What a save would hold, and beside it the guests themselves, so that a member which the save forgets shows too.</summary>
    public static Snapshot OfBunker()
    {
        var snapshot = new Snapshot(GameState.Collect());
        var residents = RoomGuestManager.Current.GetAllRoomGuests().OrderBy(record => record.roomId).Select(record => record.guest);
        snapshot.state["guests"] = JsonSerializer.SerializeToNode<object[]>([.. residents, .. GuestQueueManager.Current.GetAllGuests()], EveryMember);
        return snapshot;
    }

    /// <summary>None for a run that has ended, which a load is meant to change.</summary>
    public static Snapshot? OfSavedGame()
    {
        var data = SaveJson.Read(File.ReadAllText(SaveController.Current.GetSaveFilePath()));
        var hasEnded = data.currentDay > EndingController.MaxGameDays || data.voenkomEndingTriggered || data.chaosEndingTriggered
            || data.starvationEndingTriggered || data.debtEndingTriggered || data.fundEndingTriggered;
        return hasEnded ? null : new Snapshot(data);
    }

    /// <summary>Each value of this snapshot that the later one has lost or changed.</summary>
    public IEnumerable<string> ChangesIn(Snapshot later) => Changes(state, later.state);

    static IEnumerable<string> Changes(JsonNode? before, JsonNode? after, string path = "") => (before, after) switch
    {
        _ when JsonNode.DeepEquals(before, after) => [],
        (JsonObject was, JsonObject now) => was.SelectMany(member => Changes(member.Value, now[member.Key], $"{path}.{member.Key}")),
        (JsonArray was, JsonArray now) when was.Count == now.Count => was.SelectMany((item, i) => Changes(item, now[i], $"{path}[{i}]")),
        (JsonValue or null, JsonValue or null) when AsShown(before) == AsShown(after) => [],
        _ => [$"{path.TrimStart('.')} was {Brief(before)} and is {Brief(after)}"],
    };

    // A load words the names anew in the current language, and the screens show stored words in that language anyway.
    static string AsShown(JsonNode? value) => TextManager.Current.Translate($"{value}");

    static string Brief(JsonNode? node) => node is JsonArray list ? $"a list of {list.Count}" : $"'{node}'";

    sealed class SpriteByPath : JsonConverter<Sprite>
    {
        public override Sprite Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => throw new NotSupportedException();

        public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) => writer.WriteStringValue(value.Path);
    }
}
