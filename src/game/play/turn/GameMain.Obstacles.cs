/*
 * Runs crows, pastry bags, slimes, candy factories and chameleons as routines that the turn can
 * wait for. Most first wait for Quiet, then set their obstacles off and give them time to finish.
 * Counters and flags such as magicalCrowHitCount and canMakeChocolateJail carry word between the
 * obstacles and these routines.
 */
namespace Orvendale.Game;

// Orders and times the obstacles that act by themselves; what each does is in its own class.
public partial class GameMain
{
    public const float CrowMovingTime = 0.583f;

    const float MagicalCrowAttackTime = 0.4f;
    const float ChameleonChangeTime = 0.8f;

    public IEnumerator<Wait> DoMoveCrow()
    {
        magicalCrowHitCount = 0;
        yield return Quiet();
        // The level may have ended during the wait.
        if (isGameResult)
            yield break;
        HoldBoard();
        try
        {
            // FindAll makes a new list, so a crow's move may change listCrowBlock without breaking
            // the loop.
            foreach (var crow in Board.listCrowBlock.FindAll(crow => crow.Exists))
                crow.MoveCrow();
            // The wait is 0.583 + 0.1 = 0.683 seconds, and 0.4 more when a magical crow has hit.
            yield return Wait.Seconds(CrowMovingTime + 0.1f);
            if (magicalCrowHitCount > 0)
                yield return Wait.Seconds(MagicalCrowAttackTime);
            SlotGravity.Reshading();
        }
        finally
        {
            // Released in finally, so an exception in the steps above does not leave the board
            // held.
            ReleaseBoard();
        }
        yield return Quiet();
    }

    /// <summary>No bag shoots in a turn that broke a jail.</summary>
    public IEnumerator<Wait> DoShotPastryBag()
    {
        yield return Quiet();
        yield return Holding(CanIGravity);
        Routine? lastShot = null;
        foreach (var bag in Board.listPastryBag.ToArray())
        {
            // Tested anew for each bag, because a frame passes between them.
            if (canMakeChocolateJail)
                lastShot = bag.StartRoutine(bag.ShotChocolate());
            yield return Wait.Frame;
        }
        if (lastShot is not null)
            yield return lastShot;
        // Raised again for the next turn, whether or not a bag shot.
        canMakeChocolateJail = true;
    }

    public IEnumerator<Wait> DoBreedingSlime()
    {
        yield return Quiet();
        // The copy keeps slimes that join the list during the loop from breeding in the same
        // round.
        foreach (var slime in Board.listSlime.ToArray())
        {
            slime.Breeding();
            yield return Wait.Frame;
        }
    }

    public IEnumerator<Wait> DoBombCandyFactory()
    {
        canBombCandyFactory = true;
        completeBombCandyFactory = false;
        // Ends only when the board is quiet and no factory is unfinished; without factories the
        // quiet alone decides.
        while (!CanIWait() || Board.listCandyFactory.Exists(factory => !factory.completeBombCandyFactory))
            yield return Wait.Frame;
        completeBombCandyFactory = true;
        canBombCandyFactory = false;
    }

    public IEnumerator<Wait> DoChameleonChangeColor()
    {
        yield return Quiet();
        if (isGameResult || !Board.IsAlive() || !Board.slotGroup.IsAlive())
            yield break;
        // Outside bonus time this keeps the match search off a board that is only half recoloured.
        isPlaying = false;
        chameleonColorChanged = 0;
        foreach (var chip in Chips().OfType<SimpleChip>())
            chip.DoDynamic();
        if (chameleonColorChanged > 0)
            yield return Wait.Seconds(ChameleonChangeTime);
        isPlaying = true;
        // This frame gives the match search a chance to see the new colours before the board is
        // judged quiet.
        yield return Wait.Frame;
        yield return Quiet();
    }

    /// <summary>Turns the numbered chocolates of that number into chips.</summary>
    public void ActiveNumberChocolate(int inOrder)
    {
        // Each existing block receives the number and answers to it itself.
        foreach (var block in Board.listNumberChocolate.FindAll(block => block.Exists))
            block.ActiveNumberChocolate(inOrder);
    }
}
