/*
 * Runs frames until the game ends, returning 0 then or after help, and 2 for arguments not
 * understood.
 */
using Bunker.Desktop;

if (Options.AsksForHelp(args))
{
    Console.WriteLine(Options.Usage);
    return 0;
}

if (Options.Parse(args) is not { } options)
{
    Console.Error.WriteLine(Options.Usage);
    return 2;
}

using var game = new DesktopGame(options);
var pacer = new FramePacer();
while (game.IsRunning)
    game.RunFrame(pacer.WaitForNextFrame());
return 0;
