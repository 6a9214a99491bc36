/*
 * Judges the mixer by what it puts out. A test spawns a source on the stage and starts it, then
 * pulls interleaved samples through Mixer.Fill and measures their frequency, loudness (root mean
 * square) or crest factor. The host is not stepped here, so a sound moves on only as samples are
 * drawn. Successive calls to Hear are therefore successive stretches of one recording, and their
 * order and lengths matter.
 */
using Bunker.Engine.Audio;
using Bunker.Engine.Hosting;
using Bunker.Engine.Storage;

namespace Bunker.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    // Both are a 441 Hz sine of amplitude 0.5. The short one is 22 kHz mono and lasts 0.2 s;
    // the long one, which is streamed, is 44 kHz with a silent right channel and lasts 4 s.
    const string Short = "Audio/ShortTone";
    const string Long = "Audio/LongTone";
    const float Tone = 441;
    /// <summary>
    /// The root mean square of a sine is its peak over √2: 0.5 / 1.414 ≈ 0.354.
    /// </summary>
    const float ToneLoudness = 0.354f;

    // The steepest step that the tone takes by itself, with room for the codec's error.
    const float SmoothStep = 0.05f;

    readonly Mixer mixer = new();
    readonly HeadlessHost host;

    public MixerTests() => host = new HeadlessHost { Audio = mixer };

    public void Dispose()
    {
        host.Dispose();
        mixer.Dispose();
    }

    /// <summary>
    /// The expected time is the clip's length over its pitch: 4 s at 1.6 lasts 2.5 s.
    /// </summary>
    [Theory]
    [InlineData(Short, 1, 1, 0.2f)]
    [InlineData(Short, 2, 0.5f, 0.1f)]
    [InlineData(Long, 1, 1, 4)]
    [InlineData(Long, 1.6f, 0.25f, 2.5f)]
    public void A_clip_sounds_at_its_pitch_and_volume_for_as_long_as_it_lasts(string clip, float pitch, float volume, float seconds)
    {
        Play(clip, new() { Pitch = pitch, Volume = volume });

        var (left, right) = Hear(seconds - 0.01f);
        Assert.InRange(Frequency(left) / (Tone * pitch), 0.98f, 1.02f);
        Assert.Equal(ToneLoudness * volume, Loudness(left), 0.02f);
        Assert.Equal(clip == Short ? ToneLoudness * volume : 0, Loudness(right), 0.02f);

        // These 20 ms straddle the end, 10 ms on either side, so what follows must be exactly
        // zero.
        Hear(0.02f);
        Assert.Equal(0, Loudness(Hear(0.1f).Left));
    }

    [Theory]
    [InlineData(Short)]
    [InlineData(Long)]
    public void A_loop_goes_on_with_no_gap(string clip)
    {
        Play(clip, new() { Loop = true });

        // At 44,100 samples a second one period of 441 Hz is 100 samples, so even a gap that short
        // shows. Nine seconds take the long clip past its end twice.
        Assert.All(Hear(9).Left.Chunk(100), period => Assert.Equal(ToneLoudness, Loudness(period), 0.08f));
    }

    [Fact]
    public void Pausing_resuming_turning_down_and_stopping_never_click()
    {
        var source = Play(Long, new());
        (Action Change, float Loudness)[] steps =
        [
            (source.Pause, 0),
            (source.Resume, ToneLoudness),
            (() => source.Volume = 0.1f, ToneLoudness / 10),
            (() => source.Volume = 1, ToneLoudness),
            (source.Stop, 0),
        ];

        // A quarter of a period past a whole number of them: the first change falls on a crest.
        var heard = Hear(0.1f + 0.25f / Tone).Left.ToList();
        foreach (var (change, loudness) in steps)
        {
            change();
            heard.AddRange(Hear(0.107f).Left);
            // Only the last 1,000 of some 4,719 samples are measured, which leaves each change
            // time to settle.
            Assert.Equal(loudness, Loudness(heard[^1000..]), 0.02f);
        }

        // Neighbouring samples are compared across the joins too. The tone itself steps by at most
        // 0.5 · 2π / 100 ≈ 0.031.
        Assert.InRange(heard.Zip(heard.Skip(1), static (one, next) => Math.Abs(next - one)).Max(), 0, SmoothStep);
    }

    [Fact]
    public void A_paused_clip_keeps_its_place()
    {
        var source = Play(Short, new());
        Hear(0.1f);
        source.Pause();
        // This outlasts the clip: had it run on unheard, nothing would be left to resume. Had it
        // begun anew, it would still sound at the last check.
        Hear(1);
        source.Resume();

        Assert.InRange(Loudness(Hear(0.08f).Left), 0.3f, 0.4f);
        Hear(0.02f);
        Assert.Equal(0, Loudness(Hear(0.1f).Left));
    }

    [Fact]
    public void Many_loud_sounds_at_once_are_turned_down_and_keep_their_shape()
    {
        for (var i = 0; i < 10; i++)
            Play(Long, new());

        Assert.InRange(Hear(0.1f).Left.Max(Math.Abs), 0.8f, 1);
        // Ten equal tones add up to a peak of 5. Cutting that off at 1 would push the crest factor
        // from a sine's √2 towards a square wave's 1.
        Assert.Equal(MathF.Sqrt(2), Crest(Hear(0.5f).Left), 0.06f);
    }

    [Fact]
    public void The_low_pass_takes_what_lies_above_it_and_distortion_flattens_the_wave()
    {
        var source = Play(Long, new() { LowPass = 5000 });
        Assert.Equal(ToneLoudness, Loudness(Hear(0.2f).Left), 0.02f);

        source.LowPass = 100;
        Hear(0.1f);
        // The tone lies 4.41 times above the cut-off. A second-order filter would leave about
        // 0.354 / 4.41² ≈ 0.018, a first-order one about 0.078.
        Assert.InRange(Loudness(Hear(0.2f).Left), 0.005f, 0.03f);

        (source.LowPass, source.Distortion) = (null, 1);
        Assert.InRange(Crest(Hear(0.2f).Left), 1, 1.25f);
    }

    [Fact]
    public void A_missing_clip_or_a_senseless_setting_spoils_no_other_sound()
    {
        Play(Long, new());
        mixer.Start(new AudioSource(), Assets.Clip("Audio/Missing"), loop: true, gain: 1);
        Play(Long, new() { Volume = float.NaN, Pitch = float.PositiveInfinity, LowPass = -1, Distortion = float.NaN });

        Assert.Equal(ToneLoudness, Loudness(Hear(0.2f).Left), 0.02f);
        Assert.Contains(host.Warnings, static line => line.Contains("could not be played"));
    }

    static AudioSource Play(string clip, AudioSource source)
    {
        Stage.Spawn(source).Clip = Assets.Clip(clip);
        source.Play();
        return source;
    }

    static float Loudness(IEnumerable<float> samples) => MathF.Sqrt(samples.Average(static sample => sample * sample));

    static float Crest(float[] samples) => samples.Max(Math.Abs) / Loudness(samples);

    /// <summary>
    /// A sine changes sign twice a period, so half the count, divided by the length in seconds, is
    /// the frequency.
    /// </summary>
    static float Frequency(float[] samples) =>
        samples.Zip(samples.Skip(1)).Count(static pair => pair.First < 0 != pair.Second < 0) / 2f * Mixer.SampleRate / samples.Length;

    (float[] Left, float[] Right) Hear(float seconds)
    {
        var samples = new float[(int)MathF.Round(seconds * Mixer.SampleRate) * Mixer.Channels];
        for (var at = 0; at < samples.Length; at += 1024)
            mixer.Fill(samples.AsSpan(at, Math.Min(1024, samples.Length - at)));
        return ([.. samples.Where(static (_, i) => i % 2 == 0)], [.. samples.Where(static (_, i) => i % 2 == 1)]);
    }
}
