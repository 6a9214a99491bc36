/*
 * Refuses to measure unless the build is optimised, precompiled and carries its own runtime. It
 * then times launches and headless work, and only afterwards opens the bare window and the game's,
 * which one gauge shares for the tour and the crowd. All stages write into one report, whose
 * printing gives the exit code.
 */
using System.Diagnostics;
using System.Reflection;
using System.Reflection.PortableExecutable;
using System.Runtime.InteropServices;
using Bunker.Desktop;

namespace Bunker.Tools.Bench;

/// <summary>Measures the game in its real window against a bare one, and says whether it keeps its promises.</summary>
public static class Benchmark
{
    public static int Run()
    {
        var code = typeof(DesktopGame).Assembly;
        // A missing attribute counts as optimised, since only an explicit true fails the test.
        if (code.GetCustomAttribute<DebuggableAttribute>()?.IsJITOptimizerDisabled == true || !IsPrecompiled(code) || !BringsItsRuntime())
        {
            Console.Error.WriteLine($"""
                The benchmark measures the game as players get it, precompiled with its own runtime:
                  dotnet publish tools/Bunker.Tools -c Release -r {RuntimeInformation.RuntimeIdentifier} --self-contained -p:IsPublishable=true -o artifacts/tools
                  artifacts/tools/Bunker.Tools bench
                """);
            return 2;
        }

        var (report, folder) = (new Report(), Directory.CreateTempSubdirectory("fifty-days-"));
        try
        {
            var picture = BareWindow.SavePicture(folder.FullName);
            LaunchTime.Measure(report, picture, folder.FullName);
            HeadlessTime.Measure(report);

            // Both windows are disposed at the end of the try block, the game first, so they are
            // closed before the folder is deleted.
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

    /// <summary>
    /// In a self-contained build the core library lies beside the program, otherwise in the shared
    /// runtime's folder.
    /// </summary>
    static bool BringsItsRuntime() =>
        Path.GetDirectoryName(typeof(object).Assembly.Location) == Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);

    /// <summary>
    /// Precompiled code leaves a native header of non-zero size in the assembly. Without a CLR
    /// header the comparison is with null, which gives false.
    /// </summary>
    static bool IsPrecompiled(Assembly assembly)
    {
        using var reader = new PEReader(File.OpenRead(assembly.Location));
        return reader.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
    }
}
