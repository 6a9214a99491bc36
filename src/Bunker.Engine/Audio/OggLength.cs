using System.Buffers.Binary;

namespace Bunker.Engine.Audio;

/// <summary>
/// The length of an Ogg Vorbis file, read from its first and last pages. A full decoder builds the codebooks before it can
/// answer, which costs more than every other thing a scene does on the frame in which a new sound first plays.
/// </summary>
static class OggLength
{
    const int PageHeader = 27;

    // The last page lies within its own largest size of the end.
    const int Tail = 65_307;

    /// <summary>In seconds; none for a file that is not plain Ogg Vorbis.</summary>
    public static float? Read(Stream file)
    {
        Span<byte> head = stackalloc byte[PageHeader + 255 + 16];
        if (file.ReadAtLeast(head, head.Length, throwOnEndOfStream: false) < head.Length || !IsPage(head))
            return null;

        // The first packet is the identification header: type 1, "vorbis", a version, the channels, then the rate.
        var packet = head[(PageHeader + head[PageHeader - 1])..];
        if (packet[0] != 1 || !packet[1..7].SequenceEqual("vorbis"u8))
            return null;

        var rate = BinaryPrimitives.ReadUInt32LittleEndian(packet[12..]);
        return rate == 0 || LastGranule(file) is not { } samples ? null : (float)((double)samples / rate);
    }

    static long? LastGranule(Stream file)
    {
        var tail = new byte[(int)Math.Min(Tail, file.Length)];
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);
        for (var at = tail.Length - PageHeader; at >= 0; at--)
        {
            var page = tail.AsSpan(at);
            var granule = BinaryPrimitives.ReadInt64LittleEndian(page[6..]);
            if (IsPage(page) && granule >= 0)
                return granule;
        }

        return null;
    }

    static bool IsPage(ReadOnlySpan<byte> bytes) => bytes.StartsWith("OggS"u8) && bytes[4] == 0;
}
