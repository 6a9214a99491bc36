using System.Text;

namespace Bunker.Engine.Storage;

/// <summary>The player's private files.</summary>
public static class UserFiles
{
    public static string PathOf(params ReadOnlySpan<string> parts) => Path.Combine([Runtime.Host.StorageFolder, .. parts]);

    /// <summary>Writes so that a kill at any moment leaves either the old file or the new one.</summary>
    public static void WriteAtomically(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + ".tmp";
        using (var stream = File.Create(temporary))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Whether the exception says that the disk refused, as opposed to a defect in the caller.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
