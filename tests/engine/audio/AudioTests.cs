/*
 * Checks effects and music by what would be heard: the game steps the stage while the tape records
 * the mixed sound, and the tests look at the peak, loudness or exact samples of a recording. Both
 * advance only when told to, so the lengths recorded and run decide what a test sees. Stopping or
 * pausing takes a moment to fall silent, which is why a short recording is often thrown away
 * before silence is asserted.
 */
namespace Orvendale.Tests;

public sealed class AudioTests : IDisposable
{
    const string Boom = "OV_ingame_sfx_33";
    const string Tick = "OV_ingame_sfx_count_loop";

    readonly TestGame game = new();
    readonly Tape tape = new();

    static float BoomSeconds => SoundClip.Named(Boom)!.Seconds;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.5f, 1)]
    [InlineData(0.5f, 2)]
    public void AnEffectWaitsForItsDelayAndCallsBackOnceAtItsEnd(float delay, float pitch)
    {
        List<double> ends = [];
        SoundSFX.PlayPitch(SFXIndex.SimpleBombRemove, loop: false, delay, pitch, () => ends.Add(Clock.RealTime));

        // Listens in slices of 0.02 s, so the start is known only to about a slice; the tolerance
        // of 0.03 allows for that.
        game.RunUntil(() => Tape.Peak(tape.Record(0.02)) > 0);
        Assert.Equal(delay, Clock.RealTime, tolerance: 0.03);
        tape.Record(BoomSeconds / pitch);
        Assert.Equal(0, Tape.Peak(tape.Record(0.1)));

        // Runs on well past the end, so that a second call back would be caught by Assert.Single.
        // At pitch 2 and delay 0.5 the one call is due at 0.5 s plus half the clip's length.
        game.Run(3);
        Assert.Equal(delay + BoomSeconds / pitch, Assert.Single(ends), tolerance: 0.03);
    }

    [Fact]
    public void ALoopGoesRoundUntilItIsStoppedAndThenCallsNothingBack()
    {
        var sound = SoundSFX.Play(Tick, loop: true, endCallBack: () => Assert.Fail("A stopped sound has no end."))!;
        var round = sound.Clip.Seconds;
        tape.Record(round);
        game.Run(5 * round);

        Assert.True(sound.IsPlaying);
        // Two recordings of exactly one round match only if the loop joins its end to its start
        // without a gap.
        Assert.Equal(tape.Record(round), tape.Record(round));

        sound.Stop();
        game.Step();
        tape.Record(0.03);
        Assert.Equal(0, Tape.Peak(tape.Record(round)));
    }

    [Fact]
    public void ACapCountsOnlyItsOwnSoundsAndOnlyWhileTheyPlay()
    {
        // ToList makes the lazy Select play its sounds now, which fills the cap for this effect.
        var sounds = Enumerable.Range(0, Audio.Cap).Select(_ => SoundSFX.PlayCap(SFXIndex.SimpleBombRemove)!).ToList();

        Assert.Null(SoundSFX.PlayCap(SFXIndex.SimpleBombRemove, ""));
        Assert.NotNull(SoundSFX.PlayCap(SFXIndex.SimpleBombRemove, "another"));
        Assert.NotNull(SoundSFX.PlayCap(SFXIndex.BlockRemove));
        Assert.NotNull(SoundSFX.Play(SFXIndex.SimpleBombRemove));

        // One stopped sound frees one place: the next request gets it and the one after is
        // refused.
        sounds[0].Stop();
        Assert.NotNull(SoundSFX.PlayCap(SFXIndex.SimpleBombRemove));
        Assert.Null(SoundSFX.PlayCap(SFXIndex.SimpleBombRemove));
        game.Run(BoomSeconds + 0.1f);
        Assert.NotNull(SoundSFX.PlayCap(SFXIndex.SimpleBombRemove));
    }

    [Fact]
    public void ADelayedCappedEffectEndsWithItsComponent()
    {
        var (kept, hidden) = (Stage.Add(new Node()).Attach(new Probe([])), Stage.Add(new Node()).Attach(new Probe([])));
        SoundSFX.PlayCapDelay(kept, 0.5f, SFXIndex.SimpleBombRemove);
        SoundSFX.PlayCapDelay(hidden, 0.5f, SFXIndex.BlockRemove);

        game.Run(0.4f);
        Assert.Empty(game.Sounds);
        // Hidden at 0.4 s, before its delay of 0.5 s is over. At 0.6 s only the effect of the
        // other component has played.
        hidden.Node.Active = false;
        game.Run(0.2f);

        Assert.Equal([Boom], game.Sounds);
    }

    [Fact]
    public void NothingPlaysWithoutAClipOrWhileEffectsAreOffOrPaused()
    {
        Assert.Null(SoundSFX.Play(SFXIndex.CrowMove));
        Assert.Null(SoundSFX.PlayCap(SFXIndex.CrowMove));
        // Clip names are matched by case, so the lower-case name finds nothing.
        Assert.Null(SoundSFX.Play(Boom.ToLowerInvariant()));
        Stage.Pause(true);
        Assert.Null(SoundSFX.Play(Boom));
        Stage.Pause(false);
        Audio.EffectsOn = false;
        Assert.Null(SoundSFX.Play(Boom));
        Assert.Equal(0, Tape.Peak(tape.Record(0.2)));

        Audio.PlayMusic("BGM");
        Assert.True(Tape.Peak(tape.Record(0.2)) > 0);
    }

    [Fact]
    public void TheMusicPlaysOnThroughStoppedEffectsAndASecondRequest()
    {
        Audio.PlayMusic("BGM");
        // Keeps the second second of the music. The steps below record 0.5 s twice after a fresh
        // start, so the last recording covers the same stretch and must match it sample for
        // sample.
        var undisturbed = tape.Record(2)[Mixer.SampleRate..];
        Audio.StopMusic();
        tape.Record(0.1);

        Audio.PlayMusic("BGM");
        SoundSFX.Play(Tick, loop: true);
        SoundSFX.Play(Boom, delay: 0.5f);
        tape.Record(0.5);
        Audio.StopEffects();
        Audio.PlayMusic("BGM");
        tape.Record(0.5);
        game.Run(1);

        Assert.Equal(undisturbed, tape.Record(1));
    }

    [Fact]
    public void TheMusicFadesOverTheTimeGiven()
    {
        Audio.PlayMusic(Tick);
        var round = SoundClip.Named(Tick)!.Seconds;
        var full = tape.LoudnessOf(round);

        Audio.StopMusic(fadeSeconds: 4 * round);
        tape.Record(2 * round);

        Assert.Null(Audio.Music);
        // Two of the four rounds of fading are gone. A linear fade falls from 1/2 to 1/4 during
        // the third, which averages about -8.4 dB in power.
        Assert.InRange(tape.LoudnessOf(round) - full, -9, -6);
        tape.Record(round + 0.01);
        Assert.Equal(0, Tape.Peak(tape.Record(round)));
    }

    [Fact]
    public void APauseKeepsThePlaceHoweverLongItLasts()
    {
        // The same effect is paused for 0.1 s and for 5 s, and what is left of it must sound
        // identical both times.
        var heard = new[] { 0.1, 5 }
            .Select(pause =>
            {
                SoundSFX.Play(Boom);
                tape.Record(0.1);
                Stage.Pause(true);
                tape.Record(0.02);
                Assert.Equal(0, Tape.Peak(tape.Record(pause)));
                Stage.Pause(false);
                return tape.Record(BoomSeconds);
            })
            .ToList();

        // Without this, two silent recordings would count as equal.
        Assert.True(Tape.Peak(heard[0]) > 0.05);
        Assert.Equal(heard[0], heard[1]);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("mute")]
    [InlineData("pause")]
    public void SilenceComesWithoutAClick(string how)
    {
        Audio.PlayMusic("OV_lobby_sfx_popup_low");
        var before = tape.Record(0.01);
        // Goes on sample by sample until the last one is at least half the peak, because a cut
        // near zero would make no click to detect.
        while (Tape.Size(before[^1]) < Tape.Peak(before) / 2)
            before = [.. before, .. tape.Record(1.0 / Mixer.SampleRate)];

        if (how == "stop")
            Audio.StopMusic();
        Audio.MusicVolume = how == "mute" ? 0 : 1;
        Stage.Pause(how == "pause");

        // Puts the last sample before the change in front of the recording, so that the step
        // between the two is measured as well.
        Assert.True(Tape.Jump([before[^1], .. tape.Record(0.03)]) < 1.5 * Tape.Jump(before));
        Assert.Equal(0, Tape.Peak(tape.Record(0.1)));
    }

    /// <summary>
    /// The tape goes before the game it records. xUnit makes a new instance for each test case, so
    /// this runs after every one.
    /// </summary>
    public void Dispose()
    {
        tape.Dispose();
        game.Dispose();
    }
}
