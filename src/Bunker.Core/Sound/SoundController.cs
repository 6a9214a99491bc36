/*
 * Gives the game one place to play sound. Effects go to a pool of sources that take turns, delayed
 * ones to a source of their own, and the ambient music and the radio each to a helper that keeps
 * its track and its on/off state. OnWake attaches the sources and applies the filters and the
 * stored volumes. OnSetUp then starts the loop that moves on from finished tracks, and ties the
 * alarm to the calendar day. The volume setters both apply and store, whereas LoadSettings only
 * applies.
 */
using Bunker.Core.Calendar;
using Bunker.Core.Guests;
using Bunker.Core.Visitors;
using Bunker.Engine.Audio;
using Bunker.Engine.Storage;

namespace Bunker.Core.Sound;

/// <summary>Plays the effects, the ambient music, the radio and the alarm, and owns the two volumes.</summary>
public sealed class SoundController : OnDemand<SoundController>
{
    /// <summary>
    /// This and MusicVolumeKey name entries in the settings store, so renaming one would lose sight
    /// of a volume that is already stored there.
    /// </summary>
    public const string MasterVolumeKey = "GameSoundVolume";
    public const string MusicVolumeKey = "RadioSoundVolume";

    const int AudioSourcePoolSize = 10;
    const int AlarmDay = 99;
    const float TrackPollSeconds = 0.1f;

    // Not the shared dice: what is heard must not change what happens.
    readonly RandomSequence random = new((int)GameClock.Now.Ticks);
    readonly EffectPool pool = new([.. Enumerable.Range(0, AudioSourcePoolSize).Select(static _ => new AudioSource())]);
    readonly AudioSource main = new();
    readonly AudioSource alarm = new() { Loop = true };
    readonly SoundLibrary library;
    readonly AmbientMusic ambient;
    readonly Radio radio;
    float masterVolume = 1;
    float musicVolume = 1;

    public SoundController() : this(new SoundLibrary()) { }

    public SoundController(SoundLibrary library)
    {
        this.library = library;
        ambient = new AmbientMusic(library.Ambient, random);
        radio = new Radio(library.Radio, random);
    }

    protected override bool OutlivesScene => true;

    IEnumerable<AudioSource> EffectSources => pool.Sources.Append(main);

    /// <summary>
    /// The radio is left out because it follows musicVolume. A new source has to be listed here to
    /// be attached to the owner and to follow the master volume.
    /// </summary>
    IEnumerable<AudioSource> GameSources => [.. EffectSources, ambient.Source, alarm];

    public void PlaySound(SoundType soundType, float pitch = 1) => PlaySound(ClipOf(soundType), soundType.ToString(), pitch);

    public void PlaySound(AudioClip? clip, string soundName = "Sound", float pitch = 1)
    {
        if (clip is null)
            Log.Warning($"SoundController: {soundName} clip is not assigned!");
        else
            pool.Play(clip, pitch);
    }

    /// <summary>
    /// Plays on main rather than through the pool, so a delayed sound neither uses up a turn nor
    /// cuts off a pooled effect.
    /// </summary>
    public void PlaySoundDelayed(AudioClip clip, float delay) => After(Wait.Seconds(delay), () => main.PlayOnce(clip));

    public void PlayGuestArrivalSound(GuestData guest)
    {
        if (guest.uniqueGuestType == UniqueGuestType.Brodek)
        {
            PlaySound(SoundType.BrodekArrival);
            Log.Info("SoundController: Воспроизводится звук появления Бродеки");
        }
        else if (library.Arrivals.Count == 0)
        {
            Log.Warning("SoundController: Нет звуков для появления гостя! Добавьте звуки в массив Guest Arrival Sounds.");
        }
        else
        {
            var clip = random.Pick(library.Arrivals);
            PlaySound(clip, "GuestArrival");
            Log.Info($"SoundController: Воспроизводится звук появления гостя: {clip.Name}");
        }
    }

    public void StopAllSounds()
    {
        // Reaches only the pool and main; the music, the radio and the alarm play on.
        foreach (var source in EffectSources)
            source.Stop();
        Log.Info("SoundController: All sounds stopped");
    }

    public void StopLastDayAlarm() => StopAlarm("SoundController: Остановлен звук тревоги последнего дня");

    public void StartGameMusic()
    {
        // AmbientMusic.PlayRandom silently does nothing without tracks, so the check is made here
        // to warn and to keep the message below true.
        if (library.Ambient.Count == 0)
        {
            Log.Warning("SoundController: Ambient треки не назначены!");
            return;
        }

        ambient.PlayRandom();
        Log.Info("SoundController: Запущена Ambient музыка");
    }

    public void PlayRandomAmbientMusic() => ambient.PlayRandom();

    public void PlayNextAmbientTrack() => ambient.PlayNext();

    public void StopAmbientMusic() => ambient.Stop();

    public bool IsAmbientMusicPlaying() => ambient.IsOn;

    public IReadOnlyList<AudioClip> GetAmbientTracks() => library.Ambient;

    public void StopAllMusic()
    {
        ambient.Stop();
        // The radio is paused rather than stopped, so ResumeRadio can carry on with the same
        // track.
        radio.Pause();
    }

    public void PlayRadio(AudioClip clip)
    {
        radio.Play(clip);
        Log.Info("SoundController: Playing radio");
    }

    public void PlayRadioFromTracks() => radio.PlayRandom();

    public void PlayNextRadioTrack() => radio.PlayNext();

    public void StopRadio() => radio.Pause();

    public void ResumeRadio() => radio.Resume();

    public bool IsRadioPlaying() => radio.IsOn;

    public IReadOnlyList<AudioClip> GetRadioTracks() => library.Radio;

    public void SetRadioInterference(bool enabled)
    {
        radio.EnableRadioInterference = enabled;
        Retune($"Radio interference {(enabled ? "enabled" : "disabled")}");
    }

    public void SetDistortionLevel(float level)
    {
        radio.DistortionLevel = Share(level);
        Retune($"Distortion level set to {radio.DistortionLevel}");
    }

    public void SetLowPassCutoff(float cutoff)
    {
        radio.LowPassCutoff = Share(cutoff);
        Retune($"Low pass cutoff set to {radio.LowPassCutoff}");
    }

    /// <summary>The volume of everything but the radio.</summary>
    public float GetMasterVolume() => masterVolume;

    /// <summary>The radio's volume.</summary>
    public float GetMusicVolume() => musicVolume;

    public void SetMasterVolume(float volume)
    {
        // ApplyVolumes limits the value, so the field and not the argument is what gets stored and
        // logged: a volume of 1.5 is kept as 1.
        ApplyVolumes(volume, musicVolume);
        StoreVolumes();
        Log.Info($"SoundController: Master volume set to {masterVolume}");
    }

    public void SetMusicVolume(float volume)
    {
        ApplyVolumes(masterVolume, volume);
        StoreVolumes();
        Log.Info($"SoundController: Music volume set to {musicVolume}");
    }

    /// <summary>Takes the volumes from the settings store. It writes nothing back, so a volume that was never chosen stays unset.</summary>
    public void LoadSettings()
    {
        ApplyVolumes(Settings.GetFloat(MasterVolumeKey, 1, 0, 1), Settings.GetFloat(MusicVolumeKey, 1, 0, 1));
        Log.Info($"SoundController: Loaded settings - Master: {masterVolume}, Music: {musicVolume}");
    }

    /// <summary>Puts the volumes into the settings store without flushing it.</summary>
    public void WriteSettings()
    {
        Settings.Set(MasterVolumeKey, masterVolume);
        Settings.Set(MusicVolumeKey, musicVolume);
    }

    protected override void OnWake()
    {
        foreach (var source in GameSources.Append(radio.Source))
            Owner.Add(SceneObject.With(source));
        // Puts the radio's initial interference settings onto its source, which would otherwise
        // lack them until the first Retune.
        radio.UpdateFilters();
        LoadSettings();
    }

    protected override void OnSetUp()
    {
        Run(KeepTracksComing());
        Listen(TimeController.OnDayChanged, FollowDay);
        // The signal tells of changes, so the day already running is followed by hand. A game that
        // is on day 99 at this point gets its alarm at once.
        if (TimeController.Instance is { } calendar)
            FollowDay(calendar.CurrentDay);
    }

    /// <summary>
    /// Limits a value to 0 through 1: 1.5 gives 1 and -0.2 gives 0. Asking for value &gt; 0 first
    /// also turns NaN into 0, where Math.Min would pass it on.
    /// </summary>
    static float Share(float value) => value > 0 ? Math.Min(value, 1) : 0;

    /// <summary>
    /// A phrase is drawn anew on each call while there are any. Otherwise a sound without a clip
    /// gives null, which PlaySound answers with a warning.
    /// </summary>
    AudioClip? ClipOf(SoundType type) => type == SoundType.BrodekPhrase && library.BrodekPhrases.Count > 0
        ? random.Pick(library.BrodekPhrases)
        : library.Effects.GetValueOrDefault(type);

    IEnumerable<Wait> KeepTracksComing()
    {
        while (true)
        {
            yield return Wait.RealSeconds(TrackPollSeconds);
            // On but silent means that the track has run out. Stop and Pause clear IsOn, so music
            // that was halted by a call is not started again here.
            if (ambient.IsOn && !ambient.Source.IsPlaying)
                ambient.PlayNext();
            if (radio.IsOn && !radio.Source.IsPlaying)
                radio.PlayNext();
        }
    }

    void FollowDay(int day)
    {
        // Day 98 silences the alarm, day 99 starts it and day 100 leaves it ringing, since an
        // alarm that is playing is not started afresh.
        if (day < AlarmDay)
        {
            StopAlarm("SoundController: Остановлен звук тревоги (день меньше 99)");
        }
        else if (!alarm.IsPlaying)
        {
            alarm.Clip = ClipOf(SoundType.LastDayAlarm);
            alarm.Play();
            Log.Info("SoundController: Воспроизводится звук тревоги последнего дня (99)");
        }
    }

    void StopAlarm(string report)
    {
        // FollowDay comes here on every change to a day before 99, so this check keeps the log
        // free of reports about an alarm that was not ringing.
        if (!alarm.IsPlaying)
            return;

        alarm.Stop();
        Log.Info(report);
    }

    void Retune(string report)
    {
        // The radio's properties do not reach its source by themselves, so each setter ends here.
        radio.UpdateFilters();
        Log.Info($"SoundController: {report}");
    }

    /// <summary>
    /// Takes both volumes at once, so a setter that changes one passes the other's current value
    /// along.
    /// </summary>
    void ApplyVolumes(float master, float music)
    {
        (masterVolume, musicVolume) = (Share(master), Share(music));
        foreach (var source in GameSources)
            source.Volume = masterVolume;
        radio.Source.Volume = musicVolume;
    }

    void StoreVolumes()
    {
        WriteSettings();
        // WriteSettings alone does not flush, so a caller who uses it directly has to do this step
        // himself.
        Settings.Flush();
        Log.Info($"SoundController: Saved settings - Master: {masterVolume}, Music: {musicVolume}");
    }
}
