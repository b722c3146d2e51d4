/*
 * Holds the shown score and move count, and leaves the drawing of the pieces to varPortrait.
 * SetTargetScore starts a count-up that Update advances frame by frame, while Reset and
 * ShowFinalScore end it by making all three scores equal. OnCreate registers the panel that
 * Current and Instance hand out, and OnDestroy withdraws it. When the screen turns,
 * waitChangedOrientation waits until the layout is initialised, refreshes it and has the board
 * placed a frame later.
 */
namespace Orvendale.Game;

/// <summary>The HUD around the board: score, moves, goals and boosters.</summary>
public sealed partial class CPanelGameUI : CPanel
{
    /// <summary>
    /// At 4 per second the progress runs from 0 to 1 in a quarter of a second, however large the
    /// gain in score.
    /// </summary>
    const float CountUpsPerSecond = 4;
    const int FewMoves = 5;

    static readonly Color orangeColor = Color.Hex(0xffa400);
    static readonly Color redColor = Color.Hex(0xff0000);
    static readonly Color yellowColor = Color.Hex(0xffff24);
    static CPanelGameUI? _instance;

    public required InGameUIOrientationPortrait varPortrait;
    public required Node ObjTouchToSkipEndBonusTime;
    public Node? TestVersionWatermark;
    public bool IsOrientationPortrait = true;

    /// <summary>A booster is selected.</summary>
    public bool isPlayingBoosterItem;
    /// <summary>
    /// Set by the layout's ShowUITween, which starts no second slide of the option button while
    /// this one is playing.
    /// </summary>
    public Tween? optionButtonTweener;

    Gradient? portraitMoveCountGradient;
    int targetScore;
    /// <summary>
    /// Where the running count-up began; currentScore moves from here to targetScore.
    /// </summary>
    int oldScore;
    float lerpScoreTimeDuration;

    static CPanelGameUI() => Stage.OnReset(() => _instance = null);

    /// <summary>Only to be asked in the game scene; elsewhere use <see cref="Current"/>.</summary>
    public static CPanelGameUI Instance => Current ?? throw new InvalidOperationException("No level is on screen.");

    /// <summary>
    /// The field can still point to a panel that is no longer alive, so it is checked on each read
    /// and such a panel counts as none.
    /// </summary>
    public static CPanelGameUI? Current => _instance.IsAlive() ? _instance : null;

    public int currentMoveCount { get; private set; }

    /// <summary>The score as shown, which trails the real one while it counts up.</summary>
    public int currentScore
    {
        get;
        set
        {
            field = value;
            varPortrait.TextScore.Text = Utils.GetCurrencyNumberString(value);
        }
    }

    public static string GetCollectIconNormalBlockName(string code) => "UI/CollectIcon/" + code;

    public void Reset(int startScore, int moves, int[] starPoint, MapDataCollectBlock[] collectBlocks, int gid)
    {
        currentScore = oldScore = targetScore = startScore;
        SetMoveCount(moves);
        varPortrait.Reset(collectBlocks, starPoint, gid);
    }

    public void ShowUITween() => varPortrait.ShowUITween();

    public void HideUITween() => varPortrait.HideUITween();

    /// <summary>
    /// Starts from the number on screen, so a new target in mid-count causes no jump: at 150 on the
    /// way from 100 to 200, a target of 400 counts on from 150.
    /// </summary>
    public void SetTargetScore(int score) => (lerpScoreTimeDuration, targetScore, oldScore) = (0, score, currentScore);

    /// <summary>Ends the count-up at the level's final score, which the result popups show too.</summary>
    public void ShowFinalScore(int score)
    {
        // With the scores equal Update returns early and no longer feeds the star gauges, so they
        // are brought up to date here.
        currentScore = oldScore = targetScore = score;
        varPortrait.UpdateStarPoint(score);
    }

    public void SetMoveCount(int moves)
    {
        currentMoveCount = moves;
        varPortrait.TextMoveCount.Text = $"{moves}";
        // The warning colours and the pulse start at 5 moves; 6 still shows the normal pair. Bonus
        // time never warns, however few moves remain.
        if (moves > FewMoves || GameMain.main.isBonusTime)
        {
            portraitMoveCountGradient?.ChangeColor(yellowColor, orangeColor);
            return;
        }
        portraitMoveCountGradient?.ChangeColor(orangeColor, redColor);
        varPortrait.TextMoveCount.Pulse();
    }

    public void UpdateCollect(CollectBlockType collectType, int remainCount) =>
        varPortrait.UpdateCollect(collectType, remainCount);

    public void UpdateTextBoosterCount() => varPortrait.UpdateTextBoosterCount();

    /// <summary>Where a goal's icon is on the screen.</summary>
    public Vector2 GetCollectObjectPosition(CollectBlockType collectType) =>
        varPortrait.GetCollectObjectPosition(collectType);

    /// <summary>Where a goal's icon is in the world, for what flies to it from the board.</summary>
    public Vector2 GetCollectObjectGameCameraPosition(CollectBlockType collectType) =>
        Camera.Main.ScreenToWorld(GetCollectObjectPosition(collectType));

    public Vector2 GetBoardPosition() => varPortrait.GetBoardPosition();

    public void OnPressTouchToSkipGameEndBonus()
    {
        ObjTouchToSkipEndBonusTime.Active = false;
        GameMain.main.SkipGameEndBonus();
    }

    /// <summary>Lays the HUD out again after the screen has turned.</summary>
    public IEnumerator<Wait> waitChangedOrientation(bool portrait)
    {
        // Read before the node is activated, because the layout's OnCreate sets IsInit. Only a
        // layout that was not ready before gets its entrance here.
        var wasInit = varPortrait.IsInit;
        varPortrait.Node.Active = true;
        while (!varPortrait.IsInit)
            yield return Wait.Frame;
        if (!wasInit)
            ShowUITween();
        IsOrientationPortrait = portrait;
        UpdateTextBoosterCount();
        StartRoutine(delayedSetBoardPositionAndBGScalar());
        foreach (var effect in varPortrait.ObjCollectParent.FindAll<Node>())
            Pool.Return(effect);
    }

    protected override void OnCreate()
    {
        _instance = this;
        portraitMoveCountGradient = varPortrait.TextMoveCount.Get<Gradient>();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Clears the field only if it still holds this panel, so a newer one that registered in
        // the meantime stays in place.
        _instance = _instance == this ? null : _instance;
    }

    protected override void OnStart()
    {
        TestVersionWatermark?.Active = false;
        ObjTouchToSkipEndBonusTime.Active = false;
        SetActiveButtonAdBooster(AdNetworkManager.Instance.IsEnableFullAVIBanner());
    }

    protected override void Update()
    {
        base.Update();
        // Nothing to do once the target is shown. A target at or below the starting score is not
        // counted to, so the number only climbs here.
        if (oldScore >= targetScore || currentScore == targetScore)
            return;
        // From 1000 to 2000 at progress 0.5 this shows 1500. Progress is raised after use, so the
        // first frame still shows the old score, and the cap at 1 makes the last step land exactly
        // on the target.
        currentScore = oldScore + (int)((targetScore - oldScore) * Math.Min(lerpScoreTimeDuration, 1.0));
        lerpScoreTimeDuration += CountUpsPerSecond * Clock.Delta;
        varPortrait.UpdateStarPoint(currentScore);
    }

    IEnumerator<Wait> delayedSetBoardPositionAndBGScalar()
    {
        yield return Wait.Frame;
        // When there is no slotGroup the whole assignment is skipped, and GetBoardPosition is not
        // called either.
        BoardManager.main.slotGroup?.Position = GetBoardPosition();
    }
}
