/*
 * Checks small shared helpers: the read-only dictionary view, build numbers, time formats, first
 * episodes of kinds, node setters, coloured logs and web forms. The test framework makes a new
 * instance of the class for each test, so each one gets its own game, which Dispose ends. The game
 * is not booted here; it supplies the clock, the stage and the log.
 */
namespace Orvendale.Tests;

public sealed class CommonTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AReadOnlyViewFollowsItsDictionaryAndRefusesChanges()
    {
        Dictionary<Side, int> table = new(EnumComparer<Side>.Instance);
        // The view is made while the table is still empty, so the count of 1 below shows that it
        // reads through to the table and holds no copy.
        var view = new ReadOnlyDictionary<Side, int>(table);
        table[Side.TopLeft] = 1;

        Assert.All<Action>(
            [() => view[Side.Top] = 2, () => view.Add(Side.Top, 2), () => view.Remove(Side.TopLeft), view.Clear],
            change => Assert.Equal("This dictionary is read-only", Assert.Throws<NotSupportedException>(change).Message)
        );
        Assert.Equal((1, 1, false), (view.Count, view[Side.TopLeft], view.ContainsKey(Side.TopRight)));
    }

    [Fact]
    public void TheBuildNamesItsCommit()
    {
        Assert.SkipWhen(BuiltIn.Text("revision") is null, "Built outside a repository.");

        // The version is the revision plus 20000, so revision 345 would give 20345.
        Assert.Equal(20000 + int.Parse(BuildNumber.GetSVNRevision()), int.Parse(BuildNumber.GetBuildVersion));
        // Git names a commit with 40 hex digits under SHA-1 and 64 under SHA-256.
        Assert.Matches(@"\A[0-9a-f]{40,64}\z", BuildNumber.GetGitLashHash());
        Assert.Contains($"{DateText.Parse(BuildNumber.GetSVNRevisionDate()):yyyy-MM-dd}", BuiltIn.Text("revision"));
    }

    [Fact]
    public void TimesAreSplitIntoFieldsAndAnEventWithoutDatesHasNoTimeLeft()
    {
        var end = $"{game.Host.Now.AddHours(2):s}";

        // Minutes are not carried into hours by the first format: 6000 s is 100 minutes. The
        // second splits 6001 s into 1 hour, 40 minutes and 1 second.
        Assert.Equal(
            ("100:00", "01:40:01"),
            (ConvertFormat.ConvertTimToMS(6000), ConvertFormat.ConvertTimeToHMS(6001))
        );
        Assert.Equal(TimeSpan.FromHours(2), ConvertFormat.GetRemainTime(end, end));
        Assert.Equal(TimeSpan.Zero, ConvertFormat.GetRemainTime("soon", end));
    }

    [Fact]
    public void AKindIsEnabledFromItsFirstEpisodeAndNeverWithoutOne()
    {
        Assert.True(EnableEpisodeChip.IsEnable(ChipType.SimpleChip, 0));
        Assert.False(EnableEpisodeChip.IsEnable(ChipType.Empty, 5));
        Assert.True(EnableEpisodeCollect.IsEnable(CollectBlockType.OrvendaleConnect, 0));
        Assert.False(EnableEpisodeCollect.IsEnable(CollectBlockType.Max, 5));
        // Both sides of the first episode are checked, so a limit that is off by one fails.
        Assert.True(EnableEpisodeBlockType.IsEnable(IBlockType.Digging_HP2_Treasure_G3, 45001));
        Assert.False(EnableEpisodeBlockType.IsEnable(IBlockType.Digging_HP2_Treasure_G3, 45000));
    }

    [Fact]
    public void OneAxisSettersLeaveTheOtherAxisAloneUnderAMovedParent()
    {
        var node = new Node().At(1, 2);
        Stage.Add(
            new Node { node }
                .At(100, 200)
                .Ordered(5)
        );
        node.SetPositionX(110);
        node.AddLocalPositionY(3);
        node.SetPositionZ(7);
        node.AddLocalScaleY(1);
        // World x 110 under a parent at 100 is local 10, and local y is 2 + 3 = 5. Order 7 under a
        // parent of order 5 is stored as 2, and the y scale is 1 + 1.
        Assert.Equal((new Vector2(10, 5), 2, new Vector2(1, 2)), (node.LocalPosition, node.SortOrder, node.LocalScale));
    }

    [Fact]
    public void AColouredLogLineNamesItsContext()
    {
        DebugColor.LogGreen("ready", context: 7);
        Assert.Equal("<color=green>ready</color> (7)", game.Logged[^1]);
    }

    [Theory]
    [InlineData("""{ "a": 1, "b": null, "c": "x" }""", "[a, 1] [c, x]")]
    [InlineData("""{ "b": null }""", "[this post is null, 0]")]
    public void AWebFormDropsNullsAndIsNeverEmpty(string json, string fields) =>
        Assert.Equal(fields, string.Join(' ', Utils.JsonToWWWForm(json)));
}
