using Bunker.Tools.Galleries;

return args switch
{
    ["gallery", var folder] => Gallery.Save(folder),
    ["gallery", var folder, var prefix] => Gallery.Save(folder, prefix),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        Usage: Bunker.Tools COMMAND
          gallery DIR [PREFIX]  save a PNG of every screen, or of those named PREFIX..., in each language
        """);
    return 2;
}
