namespace Orvendale.Tests;

public sealed class CommonTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AReadOnlyViewFollowsItsDictionaryAndRefusesChanges()
    {
        Dictionary<Side, int> table = new(EnumComparer<Side>.Instance);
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

        Assert.Equal(20000 + int.Parse(BuildNumber.GetSVNRevision()), int.Parse(BuildNumber.GetBuildVersion));
        Assert.Matches(@"\A[0-9a-f]{40,64}\z", BuildNumber.GetGitLashHash());
        Assert.Contains($"{DateText.Parse(BuildNumber.GetSVNRevisionDate()):yyyy-MM-dd}", BuiltIn.Text("revision"));
    }

    [Fact]
    public void TimesAreSplitIntoFieldsAndAnEventWithoutDatesHasNoTimeLeft()
    {
        var end = $"{game.Host.Now.AddHours(2):s}";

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
        Assert.True(EnableEpisodeBlockType.IsEnable(IBlockType.Digging_HP2_Treasure_G3, 45001));
        Assert.False(EnableEpisodeBlockType.IsEnable(IBlockType.Digging_HP2_Treasure_G3, 45000));
    }
}
