namespace Bunker.Tools.Sounds.Synthesis;

/// <summary>A finished piece in one channel or two. A lone sound is a mono mix.</summary>
public sealed class Mix(params Sound[] channels)
{
    public IReadOnlyList<Sound> Channels { get; } = channels;

    public static implicit operator Mix(Sound sound) => new(sound);

    /// <summary>Adds a sound in the middle.</summary>
    public static Mix operator +(Mix mix, Sound sound) => mix.Each(channel => channel + sound);

    public Mix Each(Func<Sound, Sound> change) => new([.. Channels.Select(change)]);

    public Mix In(Room room) => new([.. Channels.Select(room.Around)]);

    public Sound Mono() => Channels.Aggregate((a, b) => a + b) * (1.0 / Channels.Count);
}
