using Bunker.Tools.Autoplay;
using Bunker.Tools.Galleries;
using Bunker.Tools.Sounds;

return args switch
{
    ["autoplay", .. var options] => Autoplayer.Parse(options)?.Run() ?? Usage(),
    [Worker.Command] => Worker.Serve(),
    ["gallery", var folder] => Gallery.Save(folder),
    ["gallery", var folder, var prefix] => Gallery.Save(folder, prefix),
    ["sounds"] => SoundGenerator.Run("assets/Audio"),
    ["sounds", var folder] => SoundGenerator.Run(folder),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        Usage: Bunker.Tools COMMAND
          autoplay [--runs N] [--seed S] [--jobs J]
                                play N whole runs, seeds S and up, in J processes: even seeds carefully, odd ones clicking anything
          gallery DIR [PREFIX]  save a PNG of every screen, or of those named PREFIX..., in each language
          sounds [DIR]          synthesise every clip into DIR (assets/Audio unless given); needs oggenc
        """);
    return 2;
}
