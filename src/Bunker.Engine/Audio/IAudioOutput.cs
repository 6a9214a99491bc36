namespace Bunker.Engine.Audio;

/// <summary>Makes sources heard. While one sounds, the output follows its volume, pitch, pause and filters.</summary>
public interface IAudioOutput
{
    void Start(AudioSource source, AudioClip clip, bool loop, float gain);

    /// <summary>Silences everything that the source started.</summary>
    void Stop(AudioSource source);
}
