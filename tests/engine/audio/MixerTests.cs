/*
 * Plays sounds through a mixer whose output goes to a Tape, then judges the recorded frames by
 * loudness, peak and shape. The tape advances only when it is read, so a sound has to be played
 * before the Record or LoudnessOf call that should hear it. Each recording is long enough to let
 * its sound end before the next one is measured.
 */
using Orvendale.Baker;

namespace Orvendale.Tests;

public sealed class MixerTests
{
    const string Boom = "OV_ingame_sfx_3333";

    [Fact]
    public void CopiesThatStartTogetherAddUpLikeDifferentSounds()
    {
        using var game = new TestGame();
        using var tape = new Tape();
        SoundSFX.Play(SFXIndex.BlockRemove);
        var one = tape.LoudnessOf(1);

        // Four different sounds of equal strength add in power, 10 * log10(4), about 6 dB. Four
        // identical waves summed sample by sample would give about 12.
        for (var i = 0; i < 4; i++)
            SoundSFX.Play(SFXIndex.BlockRemove);

        Assert.Equal(one + 6, tape.LoudnessOf(1), tolerance: 0.1);
    }

    [Fact]
    public void TooMuchSoundIsTurnedDownWithItsShapeKeptAndComesBackUp()
    {
        using var game = new TestGame();
        using var tape = new Tape();
        Audio.Play(Boom);
        var clean = tape.Record(2);

        Audio.Play(Boom, volume: 6);
        var loud = tape.Record(2);

        Assert.InRange(Tape.Peak(loud), 0.85, 0.901);
        // Clipping would show as a gain that changes within one wave.
        var gains = clean.Zip(loud, (a, b) => Math.Abs(a.X) > 0.05 ? b.X / a.X : float.NaN).ToList();
        // Quiet samples became NaN, which Max ranks below every number, so only neighbours that
        // are both loud enough are compared.
        Assert.True(gains.Zip(gains.Skip(1), (a, b) => Math.Abs(a - b)).Max() < 0.05);
        Audio.Play(Boom);
        Assert.Equal(clean, tape.Record(2));
    }

    [Fact]
    public void ABoardFullOfBombsStaysClearOfFullScale()
    {
        using var tape = new Tape();
        using var game = TestGame.WithBoard(
            """
            .:G .:G .:G .:G .:G .:G .:G .:G .:G
            N1H .   N2B .   N1V .   N2B .   N1H
            .   N1B .   N2H .   N2V .   N1B .
            N2V .   N1B .   .   .   N1B .   N2V
            .   N1H .   N0W N0W .   .   N1H .
            N2B .   N1V .   .   .   N1V .   N2B
            .   N1B .   N2H .   N2H .   N1B .
            """
        );
        tape.Record(5);

        game.Drag((3, 2), (4, 2));
        List<Vector2> heard = [];
        // Game and tape advance by the same time in turn, so a sound enters the recording at the
        // frame that played it.
        while (heard.Count < 12 * Mixer.SampleRate)
        {
            game.Step();
            heard.AddRange(tape.Record(Clock.RealDelta));
        }

        Assert.Contains("OV_ingame_sfx_5151", game.Sounds);
        Assert.True(Tape.Peak(heard) < 0.901);
        Assert.InRange(Loudness.Of([.. heard]), -18, -8);
    }
}
