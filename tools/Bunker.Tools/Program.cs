using Bunker.Tools.Galleries;
using Bunker.Tools.Sounds;

return args switch
{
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
          gallery DIR [PREFIX]  save a PNG of every screen, or of those named PREFIX..., in each language
          sounds [DIR]          synthesise every clip into DIR (assets/Audio unless given); needs oggenc
        """);
    return 2;
}
