/*
 * Gathers the clips once, when a library is created, for SoundController to look up or draw from.
 * Each effect's asset path is built from its SoundType name, so renaming a member also changes the
 * path. BrodekPhrase has no single clip; its clips come from a list.
 */
using Bunker.Engine.Audio;
using Bunker.Engine.Storage;

namespace Bunker.Core.Sound;

/// <summary>The clips that the sound service plays; unless told otherwise, the packaged ones.</summary>
public sealed class SoundLibrary
{
    public IReadOnlyDictionary<SoundType, AudioClip> Effects { get; init; } = Enum.GetValues<SoundType>()
        .Where(static type => type != SoundType.BrodekPhrase)
        .ToDictionary(static type => type, static type => Assets.Clip($"Audio/Effects/{type}"));

    public IReadOnlyList<AudioClip> Arrivals { get; init; } = Assets.ClipsIn("Audio/Arrivals");

    public IReadOnlyList<AudioClip> BrodekPhrases { get; init; } = Assets.ClipsIn("Audio/BrodekPhrases");

    public IReadOnlyList<AudioClip> Ambient { get; init; } = Assets.ClipsIn("Audio/Ambient");

    public IReadOnlyList<AudioClip> Radio { get; init; } = Assets.ClipsIn("Audio/Radio");
}
