/*
 * Plays the radio on its own source, with distortion and a low-pass filter for the interference.
 * IsOn tells a paused radio from one whose track has ended, which SoundController needs to decide
 * whether to call PlayNext. The filter properties only hold values; UpdateFilters has to run
 * before a change is heard.
 */
using Bunker.Engine.Audio;

namespace Bunker.Core.Sound;

/// <summary>The bunker's radio: tracks in random order, heard through interference. Switching it off keeps its place.</summary>
sealed class Radio(IReadOnlyList<AudioClip> tracks, RandomSequence random)
{
    const float HighestCutoff = 22000;

    int currentRadioTrackIndex;

    public AudioSource Source { get; } = new();

    public bool IsOn { get; private set; }

    public bool EnableRadioInterference { get; set; } = true;

    public float DistortionLevel { get; set; } = 0.5f;

    /// <summary>As a share of the audible range.</summary>
    public float LowPassCutoff { get; set; } = 0.7f;

    /// <summary>
    /// The default cutoff share of 0.7 gives 0.7 * 22000 = 15400. Without interference the filter
    /// is set to the full 22000.
    /// </summary>
    public void UpdateFilters() => (Source.Distortion, Source.LowPass) =
        EnableRadioInterference ? (DistortionLevel, LowPassCutoff * HighestCutoff) : (0, HighestCutoff);

    /// <summary>
    /// Leaves currentRadioTrackIndex alone, so after a clip from outside the list PlayNext still
    /// counts from the last listed track.
    /// </summary>
    public void Play(AudioClip clip)
    {
        (IsOn, Source.Clip) = (true, clip);
        Source.Play();
    }

    public void PlayRandom()
    {
        if (tracks.Count > 0)
            PlayTrack(random.Range(0, tracks.Count));
    }

    /// <summary>Any track but the current one, where there is another.</summary>
    public void PlayNext()
    {
        // The step runs from 1 to Count - 1, so it cannot land on the current track: with 4 tracks
        // and index 3, steps 1 to 3 give 0, 1 and 2. A single track needs its own case, as there
        // is no such step.
        if (tracks.Count > 0)
            PlayTrack(tracks.Count == 1 ? 0 : (currentRadioTrackIndex + random.Range(1, tracks.Count)) % tracks.Count);
    }

    public void Pause()
    {
        if (!IsOn)
            return;

        IsOn = false;
        Source.Pause();
        Log.Info("SoundController: Stopped radio (paused)");
    }

    public void Resume()
    {
        // Only a clip from the list can be resumed; with no clip or a foreign one, a random track
        // starts instead.
        if (Source.Clip is not { } clip || !tracks.Contains(clip))
        {
            PlayRandom();
            return;
        }

        (currentRadioTrackIndex, IsOn) = (tracks.ToList().IndexOf(clip), true);
        Source.Resume();
        Log.Info($"SoundController: Resumed radio track {currentRadioTrackIndex + 1}/{tracks.Count}: {clip.Name}");
    }

    void PlayTrack(int track)
    {
        currentRadioTrackIndex = track;
        Play(tracks[track]);
        Log.Info($"SoundController: Playing random radio track {currentRadioTrackIndex + 1}/{tracks.Count}");
    }
}
