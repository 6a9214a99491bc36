namespace Bunker.Engine.Audio;

/// <summary>Plays clips. It keeps time by itself, so <see cref="IsPlaying"/> is right with no audio device too.</summary>
public sealed class AudioSource : Component
{
    float secondsLeft;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>From 0, clean, to 1.</summary>
    public float Distortion { get; set; }

    /// <summary>The cut-off in hertz; none lets everything through.</summary>
    public float? LowPass { get; set; }

    public bool IsPaused { get; private set; }

    public bool IsPlaying => secondsLeft > 0 && !IsPaused;

    /// <summary>Plays <see cref="Clip"/> from its start, in place of whatever sounded.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            Start(Clip, Loop, gain: 1);
    }

    /// <summary>Plays a clip once, over whatever sounds already.</summary>
    public void PlayOnce(AudioClip clip, float gain = 1) => Start(clip, loop: false, gain);

    public void Pause() => IsPaused = secondsLeft > 0;

    public void Resume() => IsPaused = false;

    public void Stop()
    {
        secondsLeft = 0;
        IsPaused = false;
        Runtime.Host.Audio?.Stop(this);
    }

    protected override void OnUpdate()
    {
        if (IsPlaying)
            secondsLeft -= GameClock.RealDelta * Pitch;
    }

    protected override void OnDisabled() => Stop();

    void Start(AudioClip clip, bool loop, float gain)
    {
        if (clip.Length <= 0)
            return;

        IsPaused = false;
        secondsLeft = loop ? float.PositiveInfinity : Math.Max(secondsLeft, clip.Length);
        Runtime.Host.Audio?.Start(this, clip, loop, gain);
    }
}
