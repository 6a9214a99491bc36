using System.Diagnostics;
using System.Reflection;
using Bunker.Desktop;

namespace Bunker.Tools.Bench;

/// <summary>Measures the game in its real window against a bare one, and says whether it keeps its promises.</summary>
public static class Benchmark
{
    public static int Run()
    {
        if (typeof(DesktopGame).Assembly.GetCustomAttribute<DebuggableAttribute>()?.IsJITOptimizerDisabled == true)
        {
            Console.Error.WriteLine("The benchmark measures a Release build: dotnet run -c Release --project tools/Bunker.Tools -- bench");
            return 2;
        }

        var (report, folder) = (new Report(), Directory.CreateTempSubdirectory("fifty-days-"));
        try
        {
            var picture = BareWindow.SavePicture(folder.FullName);
            LaunchTime.Measure(report, picture, folder.FullName);
            HeadlessTime.Measure(report);

            using var bare = new BareWindow(picture);
            using var game = new WindowDriver(folder.FullName);
            var gauge = new FrameGauge(game, bare, report);
            new Tour(game, gauge).Walk();
            Crowd.Measure(game, gauge);
            Footprint.Measure(game, report);
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        return report.Print();
    }
}
