using System.Diagnostics;

namespace Bunker.Game.Tests.Menu;

/// <summary>
/// A folder in which nothing can be changed until disposed. Permissions stop an ordinary user; root passes them, so for root the
/// folder is mounted read-only over itself, as a disk that the system mounted read-only would be.
/// </summary>
sealed class ReadOnlyFolder : IDisposable
{
    const UnixFileMode Writable = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    readonly string path;
    readonly bool mounted = Environment.IsPrivilegedProcess;

    public ReadOnlyFolder(string path)
    {
        this.path = path;
        if (!mounted)
        {
            SetMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            return;
        }

        Run("mount", "--bind", path, path);
        Run("mount", "-o", "remount,bind,ro", path);
    }

    public void Dispose()
    {
        if (mounted)
            Run("umount", path);
        else
            SetMode(path, Writable);
    }

    static void SetMode(string path, UnixFileMode mode)
    {
        Assert.False(OperatingSystem.IsWindows(), "Only a system with Unix permissions has read-only folders for the tests.");
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, mode);
    }

    static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(command, arguments);
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{command} {string.Join(' ', arguments)} exited with {process.ExitCode}");
    }
}
