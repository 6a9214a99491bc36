/*
 * Tests how SoundController picks sources, follows its track lists, applies volumes and reacts to
 * the calendar, without playing anything. A HeadlessHost moves the time and hands the starts to
 * Speaker, which records source and clip in order. Tests find a source by its place in that
 * record, so the order of their calls matters. Whether it plays, and how loud, is then read from
 * the AudioSource itself.
 */
using Bunker.Core.Calendar;
using Bunker.Core.Guests;
using Bunker.Core.Sound;
using Bunker.Core.Visitors;
using Bunker.Engine.Audio;
using Bunker.Engine.Hosting;
using Bunker.Engine.Storage;

namespace Bunker.Core.Tests.Sound;

public sealed class SoundControllerTests : IDisposable
{
    const float ClipSeconds = 0.2f;

    static readonly AudioClip One = Assets.Clip("Audio/Test/One");
    static readonly AudioClip Two = Assets.Clip("Audio/Test/Two");
    static readonly AudioClip Three = Assets.Clip("Audio/Test/Three");

    readonly Speaker speaker = new();
    readonly HeadlessHost host;
    readonly SoundController sound;

    public SoundControllerTests()
    {
        host = new HeadlessHost { Audio = speaker };
        // The library has no clip for SoundType.Reward, on which the test of the missing clip
        // relies.
        sound = Stage.Spawn(new SoundController(new SoundLibrary
        {
            Effects = new Dictionary<SoundType, AudioClip> { [SoundType.BrodekArrival] = One, [SoundType.LastDayAlarm] = Two },
            Arrivals = [Three],
            Ambient = [One, Two, Three],
            Radio = [One, Two],
        }));
        host.Step();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void An_effect_takes_the_next_free_source_and_with_none_free_cuts_off_the_next_in_turn()
    {
        // No time passes in this test, so a source stays busy until it is stopped. Ten plays fill
        // the pool and the eleventh cuts off source 0. With 7 stopped, the next play passes the
        // busy 1 to 6 and takes it, and the last finds none free and cuts off 8, the next in turn.
        for (var i = 0; i < 11; i++)
            sound.PlaySound(One);
        var pool = speaker.Started.Select(static it => it.Source).Distinct().ToList();
        Assert.Equal(10, pool.Count);

        pool[7].Stop();
        sound.PlaySound(One);
        sound.PlaySound(One);

        Assert.Equal([0, 7, 8], speaker.Started[10..].Select(it => pool.IndexOf(it.Source)));
    }

    [Fact]
    public void The_antagonist_arrives_to_his_own_sound_and_a_missing_clip_only_warns()
    {
        sound.PlayGuestArrivalSound(new BrodekGuest { uniqueGuestType = UniqueGuestType.Brodek });
        sound.PlayGuestArrivalSound(new MemeGuest());
        Sfx.Play(SoundType.Reward);

        Assert.Equal([One, Three], speaker.Started.Select(static it => it.Clip));
        Assert.Contains("Reward", Assert.Single(host.Warnings));
    }

    [Fact]
    public void Ambient_tracks_follow_in_order_and_the_radio_never_repeats_one()
    {
        sound.StartGameMusic();
        sound.ResumeRadio();
        // StartGameMusic starts first and ResumeRadio second, so the first two records belong to
        // the ambient source and the radio.
        var (ambient, radio) = (speaker.Started[0].Source, speaker.Started[1].Source);
        host.Advance(ClipSeconds * 10);
        sound.StopAllMusic();
        var started = speaker.Started.Count;
        // A track that ends normally brings on the next, so time must pass after the stop to show
        // that nothing follows.
        host.Advance(1);

        Assert.Equal(started, speaker.Started.Count);
        foreach (var (source, tracks) in new[] { (ambient, sound.GetAmbientTracks().ToList()), (radio, sound.GetRadioTracks().ToList()) })
        {
            var played = speaker.Started.Where(it => it.Source == source).Select(it => tracks.IndexOf(it.Clip)).ToList();
            Assert.True(played.Count > 4);
            // Expects each track to be the successor of the one before, wrapping at the end, from
            // whichever came first. With three tracks and a start at 1 that is 1, 2, 0, 1. With
            // the radio's two they alternate, so none repeats.
            Assert.Equal(played.Select((_, turn) => (played[0] + turn) % tracks.Count), played);
        }
    }

    [Fact]
    public void The_radio_resumes_the_track_on_which_it_was_stopped()
    {
        sound.PlayRadioFromTracks();
        sound.StopRadio();
        host.Advance(1);
        Assert.False(sound.IsRadioPlaying());

        sound.ResumeRadio();

        // Only one start was recorded, so the radio went on with the source it had and began no
        // other track.
        Assert.True(Assert.Single(speaker.Started).Source.IsPlaying);
    }

    [Fact]
    public void Volumes_are_clamped_reach_their_own_sources_and_outlast_the_game()
    {
        sound.StartGameMusic();
        sound.PlaySound(One);
        sound.PlayRadioFromTracks();
        sound.SetMasterVolume(0.25f);
        sound.SetMusicVolume(-0.2f);
        // The sources stand in the order of their starts: ambient, effect, radio. The music volume
        // of -0.2 is clamped to 0 and silences only the radio, while the other two follow the
        // master volume.
        Assert.Equal([0.25f, 0.25f, 0], speaker.Started.Select(static it => it.Source.Volume));

        host.Restart();

        // Asks for the Instance again because the field still holds the controller from before the
        // restart.
        Assert.Equal((0.25f, 0f), (SoundController.Instance.GetMasterVolume(), SoundController.Instance.GetMusicVolume()));
    }

    [Fact]
    public void The_alarm_sounds_only_from_day_99()
    {
        var calendar = Stage.Spawn(new TimeController());
        calendar.SetDay(98);
        Assert.Empty(speaker.Started);

        calendar.SetDay(99);
        // A second is longer than a clip, yet day 100 must not add another start to the one of day
        // 99.
        host.Advance(1);
        calendar.SetDay(100);
        var alarm = Assert.Single(speaker.Started).Source;

        calendar.SetDay(30);
        Assert.False(alarm.IsPlaying);
    }

    /// <summary>
    /// Keeps only source and clip. Stop can stay empty because the tests ask the source itself
    /// whether it is playing.
    /// </summary>
    sealed class Speaker : IAudioOutput
    {
        public List<(AudioSource Source, AudioClip Clip)> Started { get; } = [];

        public void Start(AudioSource source, AudioClip clip, bool loop, float gain) => Started.Add((source, clip));

        public void Stop(AudioSource source) { }
    }
}
