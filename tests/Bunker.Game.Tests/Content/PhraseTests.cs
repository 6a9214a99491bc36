/*
 * Finds phrases by reflection over the static fields of two assemblies and looks each key up in
 * the catalogue that TextManager loads.
 */
using System.Reflection;
using Bunker.Core.Texts;
using Bunker.Engine.Hosting;

namespace Bunker.Game.Tests.Content;

public sealed class PhraseTests
{
    // A phrase that the catalogues lack works in Russian, so only English and Spanish players would notice.
    [Fact]
    public void Every_phrase_that_a_static_field_holds_is_in_the_catalogue()
    {
        using var host = new HeadlessHost();
        var catalogue = Stage.Spawn(new TextManager()).GameTextsData?.phrases;

        var phrases = new[] { "Bunker.Core", "Bunker.Game" }
            .SelectMany(name => Assembly.Load(name).GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType == typeof(Phrase) || field.FieldType == typeof(Phrase[]))
            .Select(field => field.GetValue(null))
            .SelectMany(value => value as Phrase[] ?? [(Phrase)value!])
            .ToList();

        Assert.NotEmpty(phrases);
        Assert.All(phrases, phrase => Assert.True(catalogue?[phrase.Key] is not null, $"The catalogue lacks the phrase {phrase.Key}."));
    }
}
