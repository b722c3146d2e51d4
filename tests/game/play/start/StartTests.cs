/*
 * Checks that the start of a level plays the sound of its goal and holds the music back until that
 * sound is over, timed a tenth of a second to either side.
 */
namespace Orvendale.Tests;

public sealed class StartTests
{
    [Theory]
    [InlineData(GoalTarget.Score, SFXIndex.GameStartGoalTargetNormal, 3.6f)]
    [InlineData(GoalTarget.RescueGingerMan, SFXIndex.GameStartGoalTargetGingerman, 4.366f)]
    [InlineData(GoalTarget.Jelly, SFXIndex.GameStartGoalTargetJelly, 2.7f)]
    [InlineData(GoalTarget.BonusScore, null, 0f)]
    public void TheGoalsFanfarePlaysAndTheMusicWaitsUntilItIsOver(GoalTarget goal, SFXIndex? fanfare, float seconds)
    {
        using var game = TestGame.WithBoard(". . .\n. . .", goal);
        // NameOf plays a sound to learn its clip, so both lists must be filled before Sounds is
        // cleared. Otherwise the test would find the fanfares that it played itself.
        string[] fanfares = [.. Fanfares()];
        string[] expected = fanfare is null ? [] : [NameOf(fanfare.Value)];
        game.Sounds.Clear();
        Play.StartProto(MapData.main);
        Assert.Equal(expected, game.Sounds.Intersect(fanfares));

        if (seconds > 0)
        {
            Assert.Null(Audio.Music);
            game.Run(seconds - 0.1f);
            Assert.Null(Audio.Music);
        }
        game.Run(0.2f);
        Assert.NotNull(Audio.Music);
    }

    static IEnumerable<string> Fanfares() =>
        Enum.GetValues<SFXIndex>().Where(index => index.ToString().StartsWith("GameStartGoalTarget")).Select(NameOf);

    static string NameOf(SFXIndex sound)
    {
        Audio.StopEffects();
        return SoundSFX.Play(sound)!.Clip.Name;
    }
}
