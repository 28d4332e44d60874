/*
 * Drives audio sources against a device that stores the latest mix of each voice instead of making
 * sound. Tests advance simulated time, then ask the source whether it plays and the device which
 * voices remain and how loud they are on each side.
 */
namespace Brimlock.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly RecordingDevice device = new();
    private readonly AudioClip second = new("Second", 1, _ => { });
    private readonly TestRun run;

    public AudioTests() => run = new TestRun(devices: new Devices { Audio = device });

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(1f, 1f, 1.0)]
    [InlineData(0.5f, 1f, 2.0)]
    [InlineData(1f, 0f, 1.0)]
    public void A_clip_plays_for_its_length_over_the_pitch_without_being_made(float pitch, float scale, double seconds)
    {
        Clock.TimeScale = scale;
        AudioSource source = Add(new AudioSource { Clip = second, Pitch = pitch, PlayOnEnable = true });

        // The checks sit 0.05 s either side of the expected end, which is length / pitch: 1 / 0.5
        // = 2 s. A time scale of 0 does not hold this sound up.
        run.Seconds(seconds - 0.05);
        Assert.True(source.IsPlaying);
        run.Seconds(0.1);
        Assert.False(source.IsPlaying);
        Assert.False(second.IsPrepared);
    }

    [Fact]
    public void A_paused_source_goes_on_where_it_was()
    {
        AudioSource source = Add(new AudioSource());
        source.PlayOneShot(second);
        run.Seconds(0.5);

        source.Pause();
        run.Seconds(3);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, device.Only.Speed);

        source.Resume();
        // Paused time does not count: 0.5 + 0.4 = 0.9 s is still inside the one-second clip, and
        // 0.2 s more passes its end.
        run.Seconds(0.4);
        Assert.True(source.IsPlaying);
        run.Seconds(0.2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Another_clip_stops_a_loop()
    {
        AudioSource engine = Add(AudioSource.PlacedLoop(second));
        run.Seconds(3);
        // Setting the same clip again leaves the loop running; a different one stops it.
        engine.Clip = second;
        Assert.True(engine.IsPlaying);

        engine.Clip = new AudioClip("Driving", 1, _ => { });
        Assert.False(engine.IsPlaying);
        Assert.Empty(device.Voices);
    }

    [Fact]
    public void A_destroyed_source_ends_its_loop_and_lets_its_one_shot_ring_out()
    {
        AudioSource source = Add(AudioSource.PlacedLoop(second));
        source.PlayOneShot(second, 0.5f);
        run.Frames();

        source.GameObject.Destroy();
        run.Frames(2);
        Assert.Equal(new VoiceMix(0.5f, 0.5f, 1, Loop: false), device.Only);
    }

    [Fact]
    public void A_placed_sound_comes_from_its_side_and_fades_with_distance()
    {
        // Turned by 90 degrees the listener faces +X, so +Z is on its left.
        new GameObject("Ears").Turned(yaw: 90).With(new AudioListener());
        AudioSource source = Add(AudioSource.PlacedLoop(second));
        VoiceMix HeardFrom(float x, float z)
        {
            source.GameObject.At(x, 0, z);
            run.Frames();
            return device.Only;
        }

        VoiceMix toTheLeft = HeardFrom(0, 5);
        Assert.True(toTheLeft.Left > 2 * toTheLeft.Right);
        // Sounds straight ahead are equal on both sides, so left can be compared with right; twice
        // the distance gives half the volume.
        Assert.Equal(0.5, HeardFrom(24, 0).Left / HeardFrom(12, 0).Right, tolerance: 0.02);
        Assert.Equal(0, HeardFrom(500, 0).Left);
        Clock.TimeScale = 0;
        // Stopped game time silences a placed loop even at 2 m.
        Assert.Equal(0, HeardFrom(2, 0).Left);
    }

    private static AudioSource Add(AudioSource source) => new GameObject("Source").Add(source);

    private sealed class RecordingDevice : IAudioDevice
    {
        public Dictionary<long, VoiceMix> Voices { get; } = [];

        public VoiceMix Only => Assert.Single(Voices).Value;

        /// <summary>
        /// Add throws if a voice is started twice, whereas Adjust overwrites.
        /// </summary>
        public void Start(long voice, AudioClip clip, VoiceMix mix) => Voices.Add(voice, mix);

        public void Adjust(long voice, VoiceMix mix) => Voices[voice] = mix;

        public void Stop(long voice) => Voices.Remove(voice);
    }
}
