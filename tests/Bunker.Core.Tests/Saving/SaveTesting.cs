using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Bunker.Core.Guests;
using Bunker.Core.Saving;
using Bunker.Engine.Drawing;

namespace Bunker.Core.Tests.Saving;

/// <summary>What a player, or one who edits the file by hand, does with a saved game.</summary>
static class SaveTesting
{
    static readonly JsonSerializerOptions EveryMember = new() { IncludeFields = true, Converters = { new SpriteByPath() } };

    public static string FileText
    {
        get => File.ReadAllText(SaveController.Current.GetSaveFilePath());
        set => File.WriteAllText(SaveController.Current.GetSaveFilePath(), value);
    }

    public static SaveGameData Save()
    {
        Assert.True(SaveController.Current.SaveGame());
        return SaveJson.Read(FileText);
    }

    /// <summary>Loads the file into a fresh bunker scene.</summary>
    public static void Continue(this TestBunker bunker)
    {
        SaveController.Current.SetShouldLoadSave(true);
        bunker.Enter(GameScene.Game);
    }

    public static void SaveAndContinue(this TestBunker bunker, Action<SaveGameData>? edit = null)
    {
        var data = Save();
        edit?.Invoke(data);
        FileText = SaveJson.Write(data);
        bunker.Continue();
        Assert.Empty(bunker.Host.Errors);
    }

    /// <summary>Saves, and gives the file but for what is never read back.</summary>
    public static string SavedState()
    {
        var data = Save();
        (data.saveDate, data.lastExpeditionResult.missingMemes) = ("", []);
        return SaveJson.Write(data);
    }

    /// <summary>Everything public about a guest, so that a member which the save forgets shows as a difference.</summary>
    public static string Describe(GuestData guest) => JsonSerializer.Serialize(guest, guest.GetType(), EveryMember);

    /// <summary>Every value of the tree below its root, parents first.</summary>
    public static IEnumerable<JsonNode> Descendants(this JsonNode node)
    {
        var children = node switch
        {
            JsonObject record => record.Select(static member => member.Value),
            JsonArray array => array,
            _ => [],
        };
        return children.OfType<JsonNode>().SelectMany(static child => child.Descendants().Prepend(child));
    }

    sealed class SpriteByPath : JsonConverter<Sprite>
    {
        public override Sprite Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => throw new NotSupportedException();

        public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) => writer.WriteStringValue(value.Path);
    }
}
