/*
 * Flies a bought or earned item to its place on the HUD and settles it on landing. The Throw
 * methods wrap the request in a Purchase and start BuyEffect, which pops the effect in, moves it
 * to its target and then calls Credit. Moves are added to the game at that point, whereas boosters
 * are stored beforehand and only leave boostersInFlight, being reported as earned on the way out.
 * OnDisable and OnQuit settle whatever is still in that list.
 */
namespace Orvendale.Game;

public sealed partial class CPanelGameUI
{
    const float PopInTime = 0.5f;
    const float LandingGlowTime = 0.8f;
    const float AddedTextRise = 30;

    /// <summary>Boosters that are credited already and still on their way to their button.</summary>
    readonly List<Purchase> boostersInFlight = [];

    /// <summary>How many of a kind are owned but not yet shown on its button.</summary>
    /// <remarks>Each button asks every frame, so this allocates nothing.</remarks>
    public int Arriving(Booster.BoosterType kind)
    {
        // Adds up units, not flights: two purchases of 3 and 1 hammers under way give 4 for Hammer
        // and 0 for the other kinds.
        var count = 0;
        foreach (var purchase in boostersInFlight)
            if (purchase.Booster == kind)
                count += purchase.Count;
        return count;
    }

    public void ThrowPurchasedItemEffect(SpawnStringEffectType effectType, int count, bool isContinue = false) =>
        ThrowPurchasedItemEffectForDigging(effectType, count, Vector2.Zero, isContinue);

    /// <summary>
    /// startPosition is a world position and matters only in a Digging level, where BuyEffect
    /// converts it to the screen; in other levels the effect starts at zero whatever is passed.
    /// </summary>
    public void ThrowPurchasedItemEffectForDigging(
        SpawnStringEffectType effectType,
        int count,
        Vector2 startPosition,
        bool isContinue = false
    ) =>
        StartRoutine(
            BuyEffect(
                new(effectType, count, AppEventManager.ItemEarnedBy.Other_Reward, isContinue),
                varPortrait.throwingTarget,
                startPosition
            )
        );

    /// <summary>
    /// boosterType only picks the button to fly to. What is tracked and reported follows from
    /// effectType, through Purchase.Booster, so the two arguments have to agree.
    /// </summary>
    public void ThrowPurchasedBoosterItemEffect(
        SpawnStringEffectType effectType,
        Booster.BoosterType boosterType,
        int count,
        AppEventManager.ItemEarnedBy earnedBy,
        bool isContinue = false
    )
    {
        var button = varPortrait.boosterUI[
            PlayerDataManager.Instance.GetBoosterUiIndexesFromBoosterType(boosterType, true)
        ];
        StartRoutine(BuyEffect(new(effectType, count, earnedBy, isContinue), button.Node, Vector2.Zero));
    }

    // Boosters whose flight is cut short by the end of the level were credited all the same, so they are reported.
    protected override void OnDisable() => ReportBoostersInFlight();

    protected override void OnQuit() => ReportBoostersInFlight();

    IEnumerator<Wait> BuyEffect(Purchase purchase, Node target, Vector2 startPosition)
    {
        if (purchase.Booster is not null)
        {
            // Listed before the refresh, so that a button asking Arriving during it already finds
            // these units under way.
            boostersInFlight.Add(purchase);
            UpdateTextBoosterCount();
        }
        var flightTime = varPortrait.throwEffectTime;
        var effect = SpawnStringEffect.GetSpawnEffectObject(purchase.Effect).OnLayer(Layer.HudEffect).Scaled(0);
        // Held in a local so that the finally block lowers the counter on the same game that
        // raised it, even if GameMain.main changes during the flight. The finally block also runs
        // on an exception, or when the enumerator is disposed between waits.
        var game = GameMain.main;
        game.throwingMoveEffectCount++;
        try
        {
            effect.Position =
                MapData.main.target == GoalTarget.Digging ? Camera.Main.WorldToScreen(startPosition) : Vector2.Zero;
            effect.ScaleTo(1, PopInTime);
            // The delay, 0.5 + 1.5 = 2 seconds, equals the two waits below together, so the effect
            // must not be touched after landing.
            Pool.Return(effect, PopInTime + flightTime);
            SoundSFX.Play(SFXIndex.BuyBooster);
            yield return Wait.Seconds(PopInTime);

            // Each axis gets its own easing, which bends the path instead of drawing a straight
            // line; the pair is swapped when the screen lies on its side.
            var (across, up) = IsOrientationPortrait
                ? (Ease.InOutBack, Ease.InOutCubic)
                : (Ease.InOutCubic, Ease.InOutBack);
            effect.MoveXTo(target.Position.X, flightTime).Eased(across);
            effect.MoveYTo(target.Position.Y, flightTime).Eased(up);
            // Two halves of 0.75 seconds fill the flight exactly: the effect grows by 18 percent,
            // then shrinks to half size as it arrives.
            new Sequence(effect)
                .Then(effect.ScaleTo(effect.LocalScale * 1.18f, flightTime / 2))
                .Then(effect.ScaleTo(0.5f, flightTime / 2));
            yield return Wait.Seconds(flightTime);

            SoundSFX.Play(SFXIndex.IncreaseBooster);
            Credit(purchase);
            ShowLanding(target, purchase.Count);
        }
        finally
        {
            game.throwingMoveEffectCount--;
        }
        // Reached after the finally block, so the game no longer counts this flight when the popup
        // opens.
        if (
            purchase
                is {
                    Effect: SpawnStringEffectType.SuccessBuyCandyPack,
                    EarnedBy: AppEventManager.ItemEarnedBy.Purchased_with_Coins
                }
            && Prefs.GetInt("BuyBoosterV2CandyPack2") == 0
        )
            PopupManager.Instance.Open(PopupType.PopupBoosterPackCandyPack2);
    }

    void Credit(Purchase purchase)
    {
        // Moves never enter boostersInFlight, so they skip Land. They are added before the game
        // continues, so that it resumes with them.
        if (purchase.Effect == SpawnStringEffectType.SuccessBuyMove)
        {
            GameMain.main.IncreaseMoveCount(purchase.Count);
            if (purchase.IsContinue)
                GameMain.main.DoGameContinue();
            return;
        }
        Land(purchase);
        UpdateTextBoosterCount();
    }

    /// <summary>The boosters were stored when they were bought; they are reported earned as they reach their button.</summary>
    void Land(Purchase purchase)
    {
        // The Contains test keeps a purchase that ReportBoostersInFlight has already settled from
        // being reported again. Purchase is a record, so equality goes by value, and equal
        // purchases stand in for one another.
        if (purchase.Booster is not { } kind || !boostersInFlight.Contains(purchase))
            return;
        // BoosterCount already includes what is in the air, and this purchase is still listed, so
        // the result is the stock before it lands: 8 owned with 3 arriving gives 5. Removing the
        // purchase first would change the figure.
        var stock = PlayerDataManager.Instance.BoosterCount[(int)kind] - Arriving(kind);
        AppEventManager.Instance.SendAppEventInGameItemEarned(kind, purchase.EarnedBy, purchase.Count, 0, stock);
        boostersInFlight.Remove(purchase);
    }

    void ReportBoostersInFlight()
    {
        // Ends because each listed purchase has a booster kind, so Land removes it. Land changes
        // the list, which rules out a foreach here.
        while (boostersInFlight.Count > 0)
            Land(boostersInFlight[0]);
    }

    void ShowLanding(Node target, int count)
    {
        HudEffects.ShowOn(target, SpawnStringEffectType.UIEffectAddMove, LandingGlowTime);
        var added = HudEffects.ShowOn(target, SpawnStringEffectType.TextEffectAddStuffs, varPortrait.textTweenTime);
        added.Find<Label>()?.Text = $"+{count}";
        added.MoveLocalYTo(AddedTextRise, varPortrait.textTweenTime).Eased(Ease.OutBack);
    }

    sealed record Purchase(
        SpawnStringEffectType Effect,
        int Count,
        AppEventManager.ItemEarnedBy EarnedBy,
        bool IsContinue
    )
    {
        /// <summary>
        /// Null means that the effect is no booster. A new booster effect needs an arm here, or it
        /// will fly without being listed or reported. Inside the record the plain name Booster
        /// finds this property first, hence the Game prefix on the values.
        /// </summary>
        public Booster.BoosterType? Booster =>
            Effect switch
            {
                SpawnStringEffectType.SuccessBuyMagicHammer => Game.Booster.BoosterType.Hammer,
                SpawnStringEffectType.SuccessBuyCandyCrane => Game.Booster.BoosterType.CandyCrane,
                SpawnStringEffectType.SuccessBuyCandyPack => Game.Booster.BoosterType.CandyPack,
                SpawnStringEffectType.SuccessBuyBoosterHBomb => Game.Booster.BoosterType.HBomb,
                SpawnStringEffectType.SuccessBuyBoosterVBomb => Game.Booster.BoosterType.VBomb,
                _ => null,
            };
    }
}
