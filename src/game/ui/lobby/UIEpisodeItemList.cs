/*
 * Shows one episode as a panel that unfolds to its level balls. SetData fixes the episode number,
 * from which the level range and the lock follow, and must come before any press. OnPressButton
 * then switches between Open, which builds the balls and grows the panel, and Close, which shrinks
 * it and destroys them. tweenState guards both, so a panel in motion takes no press.
 */
namespace Orvendale.Game;

/// <summary>One episode of the lobby's list. It opens to show its level balls.</summary>
public sealed class UIEpisodeItemList : Component
{
    public const float OpenHeight = 716;

    const float ArrowTurnTime = 0.6f;
    const float ResizeTime = 0.64f;
    const int BonusLevelInterval = 10;

    public required Label TextEpisodeNo;
    public required Label TextLevelRange;
    public required Image ImageEpisodeState;
    public required Picture SpriteStateLock;
    public required Picture SpriteStateNormal;
    public required Picture SpriteLevelBallCleared;
    public required Widget RectPanel;
    public required Node PosLevelBallParent;
    public required Func<Image> PrefabLevelBall;

    /// <summary>Gives the entry the look of its episode.</summary>
    public Action<int>? Decorate;

    /// <summary>
    /// The closed size, read from the panel before any tween changes it; Close returns to it.
    /// </summary>
    Vector2 baseSizeDelta;

    public enum EpisodeItemTweenState
    {
        Opening,
        Closing,
        Open,
        Close,
    }

    public int EpisodeNo { get; private set; }
    public EpisodeItemTweenState tweenState { get; private set; } = EpisodeItemTweenState.Close;

    /// <summary>
    /// Episode 3 runs from level 41 to 60; with a MAX_LEVEL of 50 it would end at 50.
    /// </summary>
    int FirstLevel => (EpisodeNo - 1) * SceneLobby.LevelsPerEpisode + 1;
    int LastLevel => Math.Min(EpisodeNo * SceneLobby.LevelsPerEpisode, ServerDataTable.MAX_LEVEL);
    bool IsLocked => PlayerDataManager.Instance.CurrentLevelNo < FirstLevel;

    public void SetData(int episodeNo)
    {
        EpisodeNo = episodeNo;
        TextEpisodeNo.Text = $"Stage.{episodeNo}";
        TextLevelRange.Text = $"{FirstLevel}~{LastLevel} Levels";
        // The picture is set only here, whereas a press works out IsLocked afresh.
        ImageEpisodeState.Picture = IsLocked ? SpriteStateLock : SpriteStateNormal;
        Decorate?.Invoke(episodeNo);
    }

    public void OnPressButton(bool doNotTween = false)
    {
        if (IsLocked || tweenState is EpisodeItemTweenState.Opening or EpisodeItemTweenState.Closing)
            return;
        SoundSFX.Play(SFXIndex.ButtonClick);
        if (tweenState == EpisodeItemTweenState.Open)
            Close();
        else
            Open(doNotTween);
    }

    protected override void OnCreate() => baseSizeDelta = RectPanel.Size;

    void Open(bool atOnce)
    {
        // Balls exist only from opening to the end of closing, so each opening builds them for the
        // player's present level.
        for (var level = FirstLevel; level <= LastLevel; level++)
            PosLevelBallParent.Add(MakeBall(level));
        ImageEpisodeState.RotateTo(-90, ArrowTurnTime);
        // Set before the tween is completed below; set afterwards, it would overwrite Open and
        // leave the entry deaf to presses.
        tweenState = EpisodeItemTweenState.Opening;
        var growing = RectPanel
            .ResizeTo(baseSizeDelta with { Y = OpenHeight }, ResizeTime)
            .OnComplete(() => tweenState = EpisodeItemTweenState.Open);
        // SceneLobby.ShowCurrentEpisode measures a ball right after this call, so the panel must
        // already have its full height. The arrow still takes its 0.6 seconds.
        if (atOnce)
            growing.Complete();
    }

    void Close()
    {
        tweenState = EpisodeItemTweenState.Closing;
        ImageEpisodeState.RotateTo(0, ArrowTurnTime);
        RectPanel
            .ResizeTo(baseSizeDelta, ResizeTime)
            .OnComplete(() =>
            {
                // The balls stay until the panel has shrunk, so they do not vanish while it is
                // still open.
                PosLevelBallParent.DestroyChildrenNow();
                tweenState = EpisodeItemTweenState.Close;
            });
    }

    Image MakeBall(int level)
    {
        var player = PlayerDataManager.Instance;
        // The name is also a key: ShowCurrentEpisode finds the ball by it, and
        // UILevelBallButtonEvent parses the level from it.
        var ball = PrefabLevelBall().Named($"{level}");
        ball.Find("TextLevel")!.Require<Label>().Text = ball.Name;
        ball.Find("Current")!.Active = level == player.CurrentLevelNo;
        ball.Find("Disabled")!.Active = level > player.CurrentLevelNo;
        // With the player at level 15, level 20 shows a box and level 10 does not. At level 20 the
        // box is still there.
        ball.Find("RewardBox")!.Active =
            !player.AllLevelCleared && level >= player.CurrentLevelNo && level % BonusLevelInterval == 0;
        if (level < player.CurrentLevelNo)
            ball.Picture = SpriteLevelBallCleared;
        return ball;
    }
}

/// <summary>Marks an episode's arrow.</summary>
public sealed class UIEpisodeControlArrow : Component;
