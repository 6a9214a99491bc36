using Bunker.Core.Texts;

namespace Bunker.Tools.Galleries;

/// <summary>Every screen in every language.</summary>
public static class Gallery
{
    public static IEnumerable<IExhibit> Exhibits => typeof(Gallery).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IExhibit)))
        .Select(type => (IExhibit)Activator.CreateInstance(type)!);

    /// <summary>Saves the pictures of the exhibits whose name starts with the prefix. Non-zero when a screen has a flaw.</summary>
    public static int Save(string folder, string prefix = "")
    {
        var flaws = Walk(Exhibits.Where(exhibit => exhibit.GetType().Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)),
            (game, name) => game.SavePng(Path.Combine(folder, $"{name}.png")));
        flaws.ForEach(Console.Error.WriteLine);
        return flaws.Count == 0 ? 0 : 1;
    }

    /// <summary>Visits each screen and gives the flaws that the proofreader finds.</summary>
    public static List<string> Walk(IEnumerable<IExhibit> exhibits, Action<GameDriver, string>? visit = null)
    {
        var flaws = new List<string>();
        foreach (var exhibit in exhibits)
        {
            foreach (var language in Enum.GetValues<GameLanguage>())
            {
                exhibit.Show(language, (game, screen) =>
                {
                    var name = $"{LocalizationManager.GetLanguageCode(language)}/{screen}";
                    flaws.AddRange(Proofreader.Flaws().Concat(game.Host.Errors).Select(flaw => $"{name}: {flaw}"));
                    visit?.Invoke(game, name);
                });
            }
        }

        return flaws;
    }
}
