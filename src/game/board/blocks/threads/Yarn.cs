/*
 * Unravels lines of yarn cell by cell, each cell knowing only its neighbours by side. Hits lower a
 * cloth button's level; at 0 it starts a routine for each straight side, which cuts the thread
 * and, where a link leads on, removes the cell and continues from the next one. Another button met
 * on the way loses its thread on that side, and breaks too if that was its last. A side needs both
 * CreateYarn for the picture and SetSideYarn for the link that the routine follows.
 */
using Effect = Orvendale.Game.SpawnStringEffectType;

namespace Orvendale.Game;

/// <summary>One cell of a line of yarn between two cloth buttons. Breaking a button unravels its lines.</summary>
public sealed class Yarn : Obstacle
{
    const int MostButtons = 3;
    const float ThreadOffset = 17;
    const float ThreadTime = 0.1f;
    const float FinalSoundDelay = 0.5f;
    const float LongestUnravelStep = 1;

    readonly Dictionary<int, Node> dicClothButton = [];
    readonly Dictionary<Side, Yarn> dicYarn = [];
    readonly Dictionary<Side, Node> dicYarnImg = [];

    /// <summary>The hits that its button still takes; 0 for plain yarn.</summary>
    public int clothButtonLevel;

    double unravelsUntil;

    /// <summary>This cell of a broken line is about to go.</summary>
    public bool IsUnravelling => Clock.Time < unravelsUntil;

    public override bool EnableBoosterHammer => clothButtonLevel > 0;

    public override bool CanBeCrushedByNearSlot() => clothButtonLevel > 0;

    public void CreateYarn(Side side)
    {
        if (dicYarnImg.ContainsKey(side))
            return;
        var way = side.Step();
        dicYarnImg[side] = ContentAssistant.GetItem("YarnImg", Node, way * ThreadOffset, way.Y == 0 ? 0 : 270);
    }

    /// <summary>
    /// The link is one-way: the neighbour needs its own call with the mirrored side if the line is
    /// to unravel from the other end too.
    /// </summary>
    public void SetSideYarn(Side side, Yarn yarn) => dicYarn[side] = yarn;

    public void CreateClothButton(int level)
    {
        if (level is < 1 or > MostButtons)
            return;
        clothButtonLevel = level;
        if (!dicClothButton.ContainsKey(level))
            dicClothButton[level] = ContentAssistant.GetItem($"ribbon_0{level}_before", Node);
    }

    public override void BlockCrush(int fromCrushId, int subId)
    {
        if (clothButtonLevel < 1)
            return;
        // The old level is the key and the level drops afterwards: a hit at 3 removes picture 3
        // and leaves 2. After quick hits the picture may not exist yet, but the level still falls.
        if (dicClothButton.Remove(clothButtonLevel--, out var picture))
            picture.Destroy();
        StartRoutine(ProcessCrushClothButton());
    }

    public void DestroyBlock()
    {
        // Several paths can reach the same cell, which must leave the board only once.
        if (!destroying)
            RemoveFromBoard();
    }

    IEnumerator<Wait> ProcessCrushClothButton()
    {
        // The level left is added to the enum value, so the effects for 0, 1 and 2 hits left must
        // stand in a row.
        SoundSFX.PlayCap(SFXIndex.ClothButtonBreak);
        (Effect.RemoveClothButtonHP1 + clothButtonLevel).Show(Position, clothButtonLevel == 0 ? 1.5f : 1, slot.Node);
        if (clothButtonLevel > 0)
        {
            yield return Wait.Seconds(1);
            // Read only now: more hits may have come while the effect played.
            CreateClothButton(clothButtonLevel);
            yield break;
        }
        unravelsUntil = Clock.Time + LongestUnravelStep;
        yield return Wait.Seconds(FinalSoundDelay);
        SoundSFX.Play(SFXIndex.ClothButtonBreakFinal);
        foreach (var side in Utils.straightSides)
            StartRoutine(ProcessRemoveYarnPath(side));
    }

    IEnumerator<Wait> ProcessRemoveYarnPath(Side side)
    {
        unravelsUntil = Clock.Time + LongestUnravelStep;
        yield return Wait.Seconds(ThreadTime);
        SnapThread(side);
        yield return Wait.Seconds(ThreadTime);
        if (!dicYarn.ContainsKey(side))
            yield break;
        var (next, back) = (NextStanding(side), Utils.MirrorSide(side));
        next?.SnapThread(back);
        DestroyBlock();
        if (next is null)
            yield break;
        // Plain yarn passes the unravelling on. A button with no thread left breaks whatever its
        // level; one with threads stays, and forgets this side so that its own break does not run
        // back along it.
        if (next.clothButtonLevel == 0)
            next.StartRoutine(next.ProcessRemoveYarnPath(side));
        else if (next.dicYarnImg.Count == 0)
            next.StartRoutine(next.ProcessCrushClothButtonAllLevel());
        else
            next.dicYarn.Remove(back);
    }

    /// <summary>Steps over the gaps that crossing lines have left.</summary>
    Yarn? NextStanding(Side side) =>
        dicYarn.GetValueOrDefault(side) is var next && next is { destroying: true } ? next.NextStanding(side) : next;

    void SnapThread(Side side)
    {
        if (!dicYarnImg.Remove(side, out var thread))
            return;
        Effect.RemoveYarn.Show(thread.Position, 5);
        SoundSFX.PlayCap(SFXIndex.YarnBreak);
        thread.Destroy();
    }

    IEnumerator<Wait> ProcessCrushClothButtonAllLevel()
    {
        foreach (var picture in dicClothButton.Values)
            picture.Destroy();
        dicClothButton.Clear();
        var (effect, seconds) = clothButtonLevel switch
        {
            1 => (Effect.RemoveClothButtonHP1, 1.5f),
            2 => (Effect.RemoveClothButtonHP2Finish, 1.5f),
            _ => (Effect.RemoveClothButtonHP3Finish, 1.433f),
        };
        effect.Show(Position, seconds, slot.Node);
        // From here on BlockCrush ignores further hits, so they cannot start a second break.
        clothButtonLevel = 0;
        unravelsUntil = Clock.Time + LongestUnravelStep;
        yield return Wait.Seconds(FinalSoundDelay);
        SoundSFX.Play(SFXIndex.ClothButtonBreakFinal);
        // Removal comes about 0.5 + 0.2 = 0.7 seconds after the break began, inside the one-second
        // window in which IsUnravelling holds.
        yield return Wait.Seconds(2 * ThreadTime);
        DestroyBlock();
    }
}
