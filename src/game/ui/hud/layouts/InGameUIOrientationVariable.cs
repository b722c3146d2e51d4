/*
 * Holds what both layouts share: level and score labels, star gauges, goal panels and booster
 * buttons. OnCreate makes the buttons and sets IsInit, which CPanelGameUI waits for after a turn.
 * Reset then prepares the pieces for a level, and UpdateStarPoint fills the gauges as the shown
 * score climbs. Subclasses extend InitUITween and ShowUITween with their own sliding pieces.
 */
namespace Orvendale.Game;

public enum OrientationType
{
    Portrait,
    Landscape,
}

/// <summary>The pieces of the HUD, whichever way the screen stands.</summary>
public abstract partial class InGameUIOrientationVariable : Component
{
    const float tweenValueBoosterButtonStartX = -320;
    const float BoosterButtonScale = 1.2f;

    public readonly float textTweenTime = 1.2f;
    public readonly float throwEffectTime = 1.5f;

    // The pieces that every layout has are handed over by one body that both layouts share.
    public Label TextLevel = null!;
    public Label TextMoveCount = null!;
    public Label TextScore = null!;
    public Slider[] starGauges = [];
    public Node[] FullStarEffects = [];

    /// <summary>Where bought moves fly to.</summary>
    public Node throwingTarget = null!;
    public Node boosterRoot = null!;
    public Widget? TweenValueOption;
    public Widget? TweenValueBoosterButton;

    SlidingPiece? option;
    SlidingPiece? boosterBar;
    /// <summary>
    /// Set by the first ShowUITween and not cleared by HideUITween, so the pieces are built and
    /// parked once.
    /// </summary>
    bool isShowUITween;

    public bool IsInit { get; private set; }
    public abstract OrientationType orientationType { get; }

    /// <summary>The booster buttons; a button's place here is its UI index.</summary>
    public Booster[] boosterUI { get; private set; } = [];

    /// <summary>The world position for the board's centre.</summary>
    public abstract Vector2 GetBoardPosition();

    public virtual void Reset(MapDataCollectBlock[] collectBlocks, int[] starPoint, int gid)
    {
        TextLevel.Text = $"Lv. {gid}";
        // Each gauge covers the stretch between two star points: 100, 250 and 400 give 0 to 100,
        // 100 to 250 and 250 to 400. starPoint and FullStarEffects need at least as many entries
        // as there are gauges.
        for (var i = 0; i < starGauges.Length; i++)
        {
            (starGauges[i].Min, starGauges[i].Max) = (i == 0 ? 0 : starPoint[i - 1], starPoint[i]);
            starGauges[i].Value = 0;
            FullStarEffects[i].Active = false;
        }
        BuildGoalPanels(collectBlocks);
        AnimationController.Instance.RegistGoalAnimation();
    }

    public virtual void InitUITween()
    {
        option = new(TweenValueOption, offScreen: -41, Ease.OutBack);
        option.Park();
        boosterBar = new(TweenValueBoosterButton, offScreen: 320, Ease.OutBack);
        boosterBar.Park(tweenValueBoosterButtonStartX);
    }

    public virtual void ShowUITween()
    {
        if (isShowUITween)
            return;
        // Runs the subclass's override, so its pieces are parked as well before anything slides
        // in.
        InitUITween();
        if (CPanelGameUI.Current is not { optionButtonTweener.IsPlaying: true })
        {
            // Kept in a local on purpose: a null-conditional assignment does not evaluate its
            // right side when there is no panel, and the slide would then not start.
            var slide = option?.SlideIn();
            CPanelGameUI.Current?.optionButtonTweener = slide;
        }
        boosterBar?.SlideIn();
        isShowUITween = true;
    }

    public virtual void HideUITween()
    {
        option?.SlideOut();
        boosterBar?.SlideOut();
    }

    public void UpdateStarPoint(int score)
    {
        for (var i = 0; i < starGauges.Length; i++)
        {
            starGauges[i].Value = score;
            // A star that is already lit is skipped, so each one sets StarPoint once per Reset.
            // Going upwards leaves the highest: with ends at 100, 250 and 400, a score of 260 sets
            // 1 and then 2. Reaching the end exactly is enough.
            if (FullStarEffects[i].Active || score < starGauges[i].Max)
                continue;
            GameMain.main.StarPoint = i + 1;
            FullStarEffects[i].Active = true;
        }
    }

    public void UpdateTextBoosterCount()
    {
        foreach (var booster in boosterUI)
            booster.UpdateTextBoosterCount();
    }

    protected override void OnCreate()
    {
        IsInit = true;
        // Select hands each kind's place in enableBoosterIndexes to CreateBoosterButton as its UI
        // index, and OfType drops the nulls. The labels are refreshed afterwards because that
        // loops over boosterUI.
        boosterUI = [.. PlayerDataManager.enableBoosterIndexes.Select(CreateBoosterButton).OfType<Booster>()];
        UpdateTextBoosterCount();
    }

    Booster? CreateBoosterButton(Booster.BoosterType kind, int uiIndex)
    {
        var button = Templates.Build("ButtonBooster").Named($"{kind}").Scaled(BoosterButtonScale);
        var booster = button.Require<ButtonBooster>().ForceStart(kind);
        boosterRoot.Add(button);
        booster?.ForceStart();
        booster?.SetUiIndex(uiIndex);
        return booster;
    }
}
