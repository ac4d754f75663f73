/*
 * Plays test tones through the runtime and measures what comes out. Play starts a looping 400 Hz
 * source, PlayAt places one in space, and Hear runs frames while recording and returns the left
 * channel. The constructor puts a listener into the scene, at the origin unless a test turns it.
 * The last two tests attach a Mixer of their own and call Render by hand, which lets them separate
 * the game's frames from the sound's.
 */
namespace Kestrune.Tests.Sound;

public sealed class MixerTests : RuntimeTest
{
    /// <summary>The peak of a test tone that is heard at full volume.</summary>
    private const float Full = 0.4f;

    public MixerTests() => Load(scene => scene.Add(new SceneObject("Ears").With<AudioListener>()));

    [Fact]
    public void Unheard_sources_keep_time_without_being_synthesised()
    {
        var synthesised = false;
        var clip = new AudioClip(
            "Unheard",
            1,
            1,
            () =>
            {
                synthesised = true;
                return [];
            }
        );
        // One second of clip at pitch 2 lasts 0.5 s.
        var source = Play(source => (source.Clip, source.Loop, source.Pitch) = (clip, false, 2));
        // A stopped clock must not hold the source back.
        Clock.Scale = 0;

        // The tolerance is a little more than one frame of 1/60 s.
        Assert.Equal(0.5f, RunUntil(() => !source.IsPlaying, within: 1), 0.02f);
        Assert.False(synthesised);
    }

    /// <summary>
    /// PlayAt sets the distances to 10 and 110. Inverse gives 10 / 40 = 0.25 at 40 m, full volume
    /// nearer than 10 and silence beyond 110; linear gives (110 - 60) / 100 = 0.5 at 60 m.
    /// </summary>
    [Theory]
    [InlineData(DistanceFalloff.Inverse, 5, 1)]
    [InlineData(DistanceFalloff.Inverse, 40, 0.25f)]
    [InlineData(DistanceFalloff.Inverse, 111, 0)]
    [InlineData(DistanceFalloff.Linear, 60, 0.5f)]
    public void Sound_fades_with_distance(DistanceFalloff falloff, float metres, float gain)
    {
        PlayAt(new(0, 0, metres)).Falloff = falloff;

        Assert.Equal(gain * Full, Hear(0.3f).Peak(), 0.005f);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(180, false)]
    public void A_sound_comes_from_its_side_of_the_listener(float listenerYaw, bool onTheRight)
    {
        Scene.Enabled<AudioListener>()[0].Owner.At(Vector3.Zero, listenerYaw);
        PlayAt(new(8, 0, 0));
        using var recording = new AudioRecording();
        Run(0.2f);

        // Y is the right channel and X the left. Turning the listener by 180 degrees swaps the
        // sides while the source stays at x = 8.
        var balance = recording.Frames.Max(frame => frame.Y) / recording.Frames.Max(frame => frame.X);
        Assert.True(onTheRight ? balance > 2 : balance < 0.5f, $"right / left = {balance}");
    }

    /// <summary>
    /// Pitch 1.5 makes 400 Hz into 600. With sound at about 343 m/s, approaching at 30 gives 400 *
    /// 343 / 313 = 438 and receding gives 400 * 343 / 373 = 368.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0, 600)]
    [InlineData(1, -30, 438)]
    [InlineData(1, 30, 368)]
    [InlineData(1, 2000, 400)] // Jumps, not motion.
    public void Pitch_follows_the_source_and_its_motion(float pitch, float recedingSpeed, float hertz)
    {
        // The MinDistance set below exceeds any distance reached here (60 + 2000 * 1.5 = 3060 m),
        // so motion changes the pitch and not the volume.
        var source = PlayAt(new(0, 0, 60));
        (source.Pitch, source.MinDistance) = (pitch, 1e4f);
        Runtime.Polling += () => source.Transform.Position += new Vector3(0, 0, recedingSpeed * FrameTime);

        // Skips the first half second while the pitch settles, leaving one second to count cycles
        // in.
        Assert.Equal(hertz, Hear(1.5f)[(Mixer.SampleRate / 2)..].Hertz(), 2f);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void Nothing_that_happens_to_a_source_clicks(int framesPerSecond)
    {
        FrameTime = 1f / framesPerSecond;
        var source = Play();
        // The order matters: each change starts from the state the previous one left, and Destroy
        // comes last so that the recording can end in silence.
        Action[] changes =
        [
            () => source.Volume = 0,
            () => source.Volume = 1,
            () => source.Pitch = 1.3f,
            () => AudioListener.Paused = true,
            () => AudioListener.Paused = false,
            source.Stop,
            source.Play,
            source.Owner.Destroy,
        ];
        using var recording = new AudioRecording();
        foreach (var change in changes)
        {
            Run(0.35f);
            change();
        }
        // Leaves time for the last fade, because the final frame must be exactly zero.
        Run(0.7f);

        // The tone itself bends by 0.002 at the higher pitch.
        Assert.InRange(Left(recording.Frames).SharpestBend(), 0.001f, 0.003f);
        Assert.Equal(Vector2.Zero, recording.Frames[^1]);
    }

    [Fact]
    public void The_listeners_pause_and_volume_spare_sources_that_ignore_them()
    {
        var source = Play();
        (AudioListener.Paused, AudioListener.Volume) = (true, 0.5f);
        // Silent yet still playing, with its time at 0: the pause holds the source and does not
        // stop it.
        Assert.Equal(0, Hear(0.2f).Peak());
        Assert.Equal((true, 0f), (source.IsPlaying, source.Time));

        source.IgnoresListenerPause = true;
        Assert.Equal(Full / 2, Hear(0.2f).Peak(), 0.005f);

        source.IgnoresListenerVolume = true;
        Assert.Equal(Full, Hear(0.2f).Peak(), 0.005f);
    }

    [Fact]
    public void Filters_on_the_sources_object_cut_their_side_of_the_spectrum()
    {
        // The 400 Hz tone lies two octaves above the cutoff. A gain that falls with the square of
        // the frequency would leave (100 / 400)² = 0.0625, inside the range below.
        var owner = Play().Owner;
        var lowPass = owner.Add<LowPassFilter>(filter => filter.Cutoff = 100);
        Assert.InRange(Hear(0.3f).Peak() / Full, 0.04f, 0.09f);

        // The low-pass must be off first, or the tone would stay cut and the high-pass could not
        // be judged.
        lowPass.Enabled = false;
        owner.Add<HighPassFilter>(filter => filter.Cutoff = 100);
        Assert.InRange(Hear(0.3f).Peak() / Full, 0.95f, 1.1f);
    }

    [Fact]
    public void In_a_crowd_the_loudest_is_heard_and_nothing_clips_or_allocates()
    {
        var mixer = new Mixer();
        var frames = new Vector2[800];
        // Different frequencies let Hertz tell which of the two is heard.
        var (faint, loud) = (Tone(400), Tone(1000));
        // Synthesis is finished here, so it neither delays the sound nor counts as an allocation
        // further down.
        faint.WaitForSamples();
        loud.WaitForSamples();
        for (var i = 0; i < 3 * Mixer.VoiceLimit; i++)
            Play(source => (source.Clip, source.Volume) = (faint, 0.002f));
        // Started after three times as many faint sources as there are voices, so it is heard only
        // if loudness decides and not age.
        var last = Play(source => source.Clip = loud);
        Assert.Equal(1000, Hear(0.5f).Hertz(), 10f);

        // Twenty such tones in step would add up to 20 * 0.4 = 8, far beyond full scale.
        for (var i = 0; i < 20; i++)
            Play(source => source.Clip = loud);
        var heard = Hear(0.5f);
        Assert.InRange(heard.Peak(), 0.9f, 0.96f);
        // A sine's level is its peak divided by √2. Flattened tops would raise the level, so this
        // shows that the sum is turned down and not cut off.
        Assert.Equal(heard.Peak() / MathF.Sqrt(2), heard[^4800..].Level(), 0.02f);

        AudioSystem.Attach(mixer);
        // Counts this thread alone, which is why the mixer is rendered by hand here. The buffer
        // was created earlier for the same reason.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        last.Play();
        Runtime.RunFrame(FrameTime);
        mixer.Render(frames);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_mixer_plays_on_through_a_long_frame_and_finishes_a_short_sound_that_started_late()
    {
        var mixer = new Mixer();
        var frames = new Vector2[Mixer.SampleRate];
        AudioSystem.Attach(mixer);
        var loop = Play();
        loop.Clip?.WaitForSamples();
        RunFrames(1);
        // Asks for a whole second of sound after a single game frame, so the mixer has to carry
        // the loop on by itself.
        mixer.Render(frames);
        Assert.Equal(Full, Left(frames[^1000..]).Peak(), 0.005f);

        loop.Clip = Tone(400, seconds: 0.05f);
        loop.Clip.WaitForSamples();
        RunFrames(1);
        mixer.Render(frames);
        loop.Loop = false;
        loop.Play();
        RunFrames(1);
        // An empty buffer lets the mixer run without giving the restarted sound any room to be
        // heard.
        mixer.Render([]);
        RunUntil(() => !loop.IsPlaying, within: 0.1f);
        RunFrames(1);
        mixer.Render(frames);
        // By now the source has reported its end, yet the mixer still owes the sound and must play
        // it.
        Assert.InRange(Left(frames[2000..2400]).Peak(), 0.95f * Full, 1);
    }

    /// <summary>
    /// Hertz times seconds should be a whole number, or the loop would click: 400 * 0.25 is 100
    /// cycles and 400 * 0.05 is 20. The amplitude of 0.5 is heard as Full.
    /// </summary>
    private static AudioClip Tone(float hertz, float seconds = 0.25f) =>
        new(
            "Tone",
            seconds,
            1,
            () =>
                [
                    [
                        .. Enumerable
                            .Range(0, AudioClip.FramesIn(seconds))
                            .Select(i => 0.5f * (float)Math.Sin(Math.Tau * hertz * i / AudioClip.SampleRate)),
                    ],
                ]
        );

    /// <summary>
    /// Looping by default, so the tone outlasts any recording; setUp can replace the clip or the
    /// loop.
    /// </summary>
    private static AudioSource Play(Action<AudioSource>? setUp = null) =>
        SceneObject.Create("Source").Add(new AudioSource { Clip = Tone(400), Loop = true }, setUp);

    private static AudioSource PlayAt(Vector3 position)
    {
        var source = Play(source => (source.SpatialBlend, source.MinDistance, source.MaxDistance) = (1, 10, 110));
        source.Transform.Position = position;
        return source;
    }

    private static float[] Left(IEnumerable<Vector2> frames) => [.. frames.Select(frame => frame.X)];

    private float[] Hear(float seconds)
    {
        using var recording = new AudioRecording();
        Run(seconds);
        return Left(recording.Frames);
    }
}
