/*
 * Plays one background track at a time on its own source and remembers its index, so that PlayNext
 * can go on from there. IsOn says that music is wanted, not that it is sounding: SoundController
 * polls for a source that fell silent while IsOn is set, and then calls PlayNext.
 */
using Bunker.Engine.Audio;

namespace Bunker.Core.Sound;

/// <summary>The background music: the tracks in order, after a random first one.</summary>
sealed class AmbientMusic(IReadOnlyList<AudioClip> tracks, RandomSequence random)
{
    int currentAmbientTrackIndex;

    public AudioSource Source { get; } = new();

    public bool IsOn { get; private set; }

    public void PlayRandom()
    {
        if (tracks.Count > 0)
            Play(random.Range(0, tracks.Count), "ambient");
    }

    public void PlayNext()
    {
        // The remainder wraps round after the last track: with 3 tracks, index 2 leads to (2 + 1)
        // % 3 = 0.
        if (tracks.Count > 0)
            Play((currentAmbientTrackIndex + 1) % tracks.Count, "next ambient");
    }

    public void Stop()
    {
        if (!IsOn)
            return;

        IsOn = false;
        Source.Stop();
        Log.Info("SoundController: Stopped ambient music");
    }

    void Play(int track, string description)
    {
        (currentAmbientTrackIndex, IsOn, Source.Clip) = (track, true, tracks[track]);
        Source.Play();
        Log.Info($"SoundController: Playing {description} music track {currentAmbientTrackIndex + 1}/{tracks.Count}");
    }
}
