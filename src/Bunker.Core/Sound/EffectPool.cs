using Bunker.Engine.Audio;

namespace Bunker.Core.Sound;

/// <summary>A fixed set of sources that effects take in turn. When all are busy, the next in turn is cut off.</summary>
sealed class EffectPool(IReadOnlyList<AudioSource> sources)
{
    int currentPoolIndex;

    public IReadOnlyList<AudioSource> Sources => sources;

    public void Play(AudioClip clip, float pitch)
    {
        var index = Enumerable.Range(currentPoolIndex, sources.Count)
            .Select(place => place % sources.Count)
            .FirstOrDefault(place => !sources[place].IsPlaying, currentPoolIndex);
        currentPoolIndex = (index + 1) % sources.Count;

        var source = sources[index];
        (source.Clip, source.Pitch) = (clip, pitch);
        source.Play();
    }
}
