using Bunker.Core.Sound;
using Bunker.Engine.Audio;
using Bunker.Engine.Storage;
using NVorbis;

namespace Bunker.Game.Tests.Content;

/// <summary>Measures the packaged clips as a player gets them: after encoding, and with a meter that is not the generator's.</summary>
public sealed class ClipQualityTests
{
    [Theory]
    [InlineData("Effects", 29, 0.03, 7)]
    [InlineData("Arrivals", 3, 0.5, 2)]
    [InlineData("BrodekPhrases", 3, 0.5, 2)]
    [InlineData("Endings", 10, 4, 4)]
    [InlineData("Ambient", 2, 60, 2)]
    [InlineData("Radio", 3, 60, 2)]
    public void Clips_are_clean_long_enough_and_evenly_loud(string group, int atLeast, double shortest, double decibelSpread)
    {
        var clips = Assets.ClipsIn($"Audio/{group}").Select(Measure).ToList();

        Assert.True(clips.Count >= atLeast, $"Only {clips.Count} clips.");
        Assert.All(clips, clip =>
        {
            Assert.True(clip.Peak < 0.95, "It clips.");
            // Silent ends are also what lets the alarm loop without a seam.
            Assert.True(clip.PeakAtEnds < 0.005, "It clicks at an end.");
            Assert.True(clip.Seconds >= shortest, "It is too short.");
            Assert.InRange(clip.Decibels, -40, -12);
            // The game reads lengths from the pages alone, and knows when a sound ends by them.
            Assert.InRange(clip.Length, clip.Seconds - 0.01, clip.Seconds + 0.01);
        });

        // These two are heard constantly, so they stay well under the rest.
        var soft = clips.Where(clip => clip.Name is nameof(SoundType.ButtonClick) or nameof(SoundType.LastDayAlarm)).ToList();
        var rest = clips.Except(soft).ToList();
        var quietest = rest.Min(clip => clip.Decibels);
        Assert.All(rest, clip => Assert.InRange(clip.Decibels, quietest, quietest + decibelSpread));
        Assert.All(soft, clip => Assert.InRange(clip.Decibels, -40, quietest - 2));
    }

    static Measures Measure(AudioClip clip)
    {
        using var reader = new VorbisReader(clip.FilePath) { ClipSamples = false };
        var buffer = new float[reader.TotalSamples * reader.Channels];
        var samples = buffer[..reader.ReadSamples(buffer, 0, buffer.Length)];
        var perSecond = reader.SampleRate * reader.Channels;
        float[] ends = [.. samples[..(perSecond / 1000)], .. samples[^(perSecond / 1000)..]];
        // Loudness is that of the loud passages: the top tenth of the windows, a fifth of a second each.
        var powers = samples.Chunk(perSecond / 5).Select(window => window.Sum(sample => sample * sample) / (perSecond / 5)).OrderDescending().ToList();
        var decibels = 10 * Math.Log10(powers.Take(powers.Count / 10 + 1).Average());
        return new(clip.Name, clip.Length, (double)samples.Length / perSecond, samples.Max(Math.Abs), ends.Max(Math.Abs), decibels);
    }

    sealed record Measures(string Name, float Length, double Seconds, float Peak, float PeakAtEnds, double Decibels);
}
