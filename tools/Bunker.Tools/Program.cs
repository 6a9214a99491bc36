/*
 * Chooses a tool from the command-line words and returns its result as the exit code. Commands
 * named by a class constant, such as Worker.Command, are missing from the help text.
 */
using Bunker.Tools.Autoplay;
using Bunker.Tools.Bench;
using Bunker.Tools.Galleries;
using Bunker.Tools.Sounds;

// Patterns match the exact number of words, so gallery without a folder falls through to Usage.
// Options that Autoplayer cannot parse give null and end there too.
return args switch
{
    ["autoplay", .. var options] => Autoplayer.Parse(options)?.Run() ?? Usage(),
    [Worker.Command] => Worker.Serve(),
    ["bench"] => Benchmark.Run(),
    [BareWindow.Command, var picture] => BareWindow.Serve(picture),
    [LaunchTime.Command, var folder] => LaunchTime.Serve(folder),
    [HeadlessTime.Command] => HeadlessTime.Serve(),
    ["gallery", var folder] => Gallery.Save(folder),
    ["gallery", var folder, var prefix] => Gallery.Save(folder, prefix),
    ["sounds"] => SoundGenerator.Run("assets/Audio"),
    ["sounds", var folder] => SoundGenerator.Run(folder),
    _ => Usage(),
};

// Writes to standard error and returns 2, which tells a calling script that no tool ran.
static int Usage()
{
    Console.Error.WriteLine("""
        Usage: Bunker.Tools COMMAND
          autoplay [--runs N] [--seed S] [--jobs J]
                                play N whole runs, seeds S and up, in J processes: even seeds carefully, odd ones clicking anything
          bench                 measure a Release build in the real window; non-zero when a figure is missed
          gallery DIR [PREFIX]  save a PNG of every screen, or of those named PREFIX..., in each language
          sounds [DIR]          synthesise every clip into DIR (assets/Audio unless given); needs oggenc
        """);
    return 2;
}
