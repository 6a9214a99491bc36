using System.Text;

namespace Bunker.Engine.Storage;

/// <summary>Why the disk would not take a file, in words that a player can act on.</summary>
public enum DiskRefusal
{
    Other,
    Full,
    ReadOnly,

    /// <summary>A folder or another file stands where the file or its folder belongs.</summary>
    Obstructed,
}

/// <summary>The player's private files.</summary>
public static class UserFiles
{
    // Error numbers of the system, as the exceptions carry them: no space, over quota; read-only file system; no entry being
    // a folder, a folder in place of a file; and on Windows, a full disk.
    const int NoSpace = 28, OverQuota = 122, ReadOnlyVolume = 30, NotAFolder = 20, IsAFolder = 21;
    const int WindowsDiskFull = unchecked((int)0x80070070), WindowsHandleDiskFull = unchecked((int)0x80070027);

    public static string PathOf(params ReadOnlySpan<string> parts) => Path.Combine([Runtime.Host.StorageFolder, .. parts]);

    /// <summary>Writes so that a kill at any moment leaves either the old file or the new one.</summary>
    public static void WriteAtomically(string path, string text) => WriteAtomically(path, Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="WriteAtomically(string, string)"/>
    public static void WriteAtomically(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = TemporaryOf(path);
        try
        {
            using (var file = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write))
            {
                RandomAccess.Write(file, content, fileOffset: 0);
                RandomAccess.FlushToDisk(file);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            // A full disk leaves the beginning of the file behind, and it takes room that the next try needs.
            RemoveLeftover(path);
            throw;
        }
    }

    /// <summary>Removes what a write that was cut short left beside the file. Anything but a file there is left alone.</summary>
    public static void RemoveLeftover(string path)
    {
        try
        {
            if (File.Exists(TemporaryOf(path)))
                File.Delete(TemporaryOf(path));
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            Log.Warning($"A half-written file could not be removed: {exception.Message}");
        }
    }

    /// <summary>The text of a plain file of at most the given size, or none when nothing is there.</summary>
    /// <exception cref="IOException">Something else is there, or a larger file: it is refused before it is read.</exception>
    public static string? ReadText(string path, long largestSize)
    {
        var entry = Followed(path);
        if (Directory.Exists(entry.FullName))
            throw new IOException($"A folder stands in place of {path}.");
        if (!entry.Exists)
            return null;

        // A pipe and a device have no size, so they are never opened: a pipe would keep the game waiting for a writer, and
        // a device such as an endless stream of zeroes would fill the memory.
        return entry.Length switch
        {
            0 => throw new IOException($"{path} is empty, or not a plain file."),
            var size when size > largestSize => throw new IOException($"{path} is larger than any that the game writes."),
            _ => File.ReadAllText(entry.FullName),
        };
    }

    /// <summary>
    /// Whether lines can be added at once to what is at the path: nothing yet, or something that is written as a plain file is.
    /// A folder, a pipe or a terminal is refused.
    /// </summary>
    public static bool CanAppendAtOnce(string path)
    {
        try
        {
            var entry = Followed(path);
            if (Directory.Exists(entry.FullName))
                return false;
            if (!entry.Exists)
                return true;

            // Opened for writing alone, a pipe keeps the game waiting for a reader; opened for reading as well, it does not
            // wait, and then it shows itself, as a terminal does, by being impossible to seek in.
            using var file = new FileStream(entry.FullName, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
            return file.CanSeek;
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            return false;
        }
    }

    // What the path leads to, through any links.
    static FileInfo Followed(string path)
    {
        var entry = new FileInfo(path);
        return entry.LinkTarget is null ? entry : new FileInfo(entry.ResolveLinkTarget(returnFinalTarget: true)!.FullName);
    }

    /// <summary>Whether the exception says that the disk refused, as opposed to a defect in the caller.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Reads the disk's refusal to write the file at the path.</summary>
    public static DiskRefusal WhyRefused(Exception exception, string path) => exception.HResult switch
    {
        NoSpace or OverQuota or WindowsDiskFull or WindowsHandleDiskFull => DiskRefusal.Full,
        NotAFolder or IsAFolder => DiskRefusal.Obstructed,
        _ when Directory.Exists(path) || Directory.Exists(TemporaryOf(path)) || File.Exists(Path.GetDirectoryName(path)) => DiskRefusal.Obstructed,
        ReadOnlyVolume => DiskRefusal.ReadOnly,
        _ when exception is UnauthorizedAccessException => DiskRefusal.ReadOnly,
        _ => DiskRefusal.Other,
    };

    static string TemporaryOf(string path) => path + ".tmp";
}
