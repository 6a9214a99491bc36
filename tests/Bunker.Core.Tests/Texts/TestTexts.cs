using Bunker.Core.Texts;
using Bunker.Engine.Hosting;

namespace Bunker.Core.Tests.Texts;

/// <summary>The language and text services over catalogues that a test writes. A language given no text has no file.</summary>
sealed class TestTexts : IDisposable
{
    public TestTexts(string? ru = null, string? en = null, string? es = null)
    {
        var files = new Dictionary<string, string?>
        {
            ["Texts/GameTexts_ru.json"] = ru,
            ["Texts/GameTexts_en.json"] = en,
            ["Texts/GameTexts_es.json"] = es,
        };
        Stage.Spawn(new LocalizationManager());
        Texts = Stage.Spawn(new TextManager(path => files[path]));
    }

    public HeadlessHost Host { get; } = new();

    public TextManager Texts { get; }

    public TextManager In(GameLanguage language)
    {
        LocalizationManager.Current.SetLanguage(language);
        return Texts;
    }

    public void Dispose() => Host.Dispose();
}
