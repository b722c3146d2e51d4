/*
 * Turns the wheel to a prize that is already settled. DrawSector picks the sector while the spin
 * is being paid for; StartFirstTurn then runs a steady turn whose completion calls StartFinalTurn,
 * which slows down onto the drawn sector and starts ShowResult. The tweens and the sound are kept
 * in fields so that StopTurning can end them early.
 */
namespace Orvendale.Game;

// The wheel turns anticlockwise, so its sectors are laid out clockwise from the pointer.
public sealed partial class PopupDailySpinReward
{
    public const float SectorAngle = 360f / MaxItem;

    const int NoSector = -1;
    const float TurnDelay = 0.01f;
    const float FirstTurnAngle = 2880;
    const float FirstTurnTime = 1;
    const int FirstTurnFlaps = 64;
    const float FlapAngle = -36;
    const float FlapTime = 0.0625f;
    const float ResultDelay = 0.5f;

    public Node rouletteBody = null!;
    public Node selectBar = null!;

    /// <summary>The seconds that the final turn takes.</summary>
    public float duration = 5;

    /// <summary>The final turn's full turns before the prize sector.</summary>
    public int numOfRotation = 10;

    Tween? tweenBody;
    Tween? tweenSelectBar;
    Sound? loopSound;

    public int selectedRewardItemDataIndex { get; private set; } = NoSector;

    void StartFirstTurn()
    {
        StopTurning();
        tweenBody = rouletteBody
            .Rotated(0)
            .RotateTo(FirstTurnAngle, FirstTurnTime)
            .Eased(Ease.Linear)
            .Delayed(TurnDelay)
            .OnComplete(StartFinalTurn);
        // 64 flaps of 1/64 second fill the one-second turn, in which eight full turns pass eight
        // sectors each.
        tweenSelectBar = selectBar
            .Rotated(0)
            .RotateTo(FlapAngle, FirstTurnTime / FirstTurnFlaps)
            .Looped(FirstTurnFlaps, backAndForth: true)
            .Eased(Ease.Linear)
            .Delayed(TurnDelay);
        loopSound = SoundSFX.Play("OV_Lobby_wheel_loop");
    }

    void StartFinalTurn()
    {
        if (!rouletteBody.Exists || !selectBar.Exists)
            return;
        // Sector 3 gives 10 * 8 + 3 = 83 sectors, or 83 * 45 = 3735 degrees: ten full turns and
        // 135 more. The reset to 0 does not show, since the first turn's 2880 degrees are whole
        // turns.
        var sectorsPassed = numOfRotation * MaxItem + selectedRewardItemDataIndex;
        tweenBody = rouletteBody
            .Rotated(0)
            .RotateTo(sectorsPassed * SectorAngle, duration)
            .Eased(Ease.OutCirc)
            .OnComplete(() => StartRoutine(ShowResult()));
        tweenSelectBar = new Sequence(selectBar.Rotated(0))
            .Then(selectBar.RotateTo(FlapAngle, FlapTime).Looped(sectorsPassed))
            .Then(selectBar.RotateTo(0, FlapTime))
            .Eased(Ease.OutCirc);
        SoundSFX.Play("OV_Lobby_wheel_end");
    }

    void DrawSector()
    {
        // The weights add up to 1000. A roll of 102 falls to 101, 99 and then -1, so row 2 is hit.
        // The roll must stay below the sum, or the index would run past the table.
        var weights = itemData.Select(sector => sector.prob).ToList();
        selectedRewardItemDataIndex = WeightedDraw.RowAt(Rng.Range(0, weights.Sum()), weights);
    }

    void StopTurning()
    {
        tweenBody?.Kill();
        tweenSelectBar?.Kill();
        loopSound?.Stop();
    }
}
