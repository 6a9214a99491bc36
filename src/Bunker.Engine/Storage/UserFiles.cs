using System.Text;

namespace Bunker.Engine.Storage;

/// <summary>The player's private files.</summary>
public static class UserFiles
{
    public static string PathOf(params ReadOnlySpan<string> parts) => Path.Combine([Runtime.Host.StorageFolder, .. parts]);

    /// <summary>Writes so that a kill at any moment leaves either the old file or the new one.</summary>
    public static void WriteAtomically(string path, string text) => WriteAtomically(path, Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="WriteAtomically(string, string)"/>
    public static void WriteAtomically(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + ".tmp";
        using (var file = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write))
        {
            RandomAccess.Write(file, content, fileOffset: 0);
            RandomAccess.FlushToDisk(file);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Whether the exception says that the disk refused, as opposed to a defect in the caller.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
