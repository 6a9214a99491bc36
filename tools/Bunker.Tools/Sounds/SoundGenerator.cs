using Bunker.Tools.Sounds.Recipes;

namespace Bunker.Tools.Sounds;

/// <summary>The <c>sounds</c> command: synthesises every clip of the game. The same recipes give the same files.</summary>
public static class SoundGenerator
{
    /// <summary>Returns the exit code.</summary>
    public static int Run(string folder)
    {
        if (!OggEncoder.IsInstalled())
        {
            Console.Error.WriteLine("The clips are encoded by oggenc, which is not on the PATH. Install the vorbis-tools package.");
            return 1;
        }

        Recipe[] recipes = [.. AmbientTracks.All, .. RadioTunes.All, .. EndingStings.All, .. Effects.All];
        Parallel.ForEach(recipes, recipe =>
        {
            var file = new FileInfo(Path.Combine(folder, recipe.Path + ".ogg"));
            file.Directory?.Create();
            var mix = Mastering.Master(recipe);
            OggEncoder.Write(mix, file.FullName);
            Console.WriteLine($"{recipe.Path,-32} {mix.Channels[0].Seconds,6:0.00} s {file.Length / 1024,5} KB");
        });
        return 0;
    }
}
