/*
 * Shows the picture for a colour and number. When destroyed, it waits briefly, activates the
 * number after its own, counts towards the chocolate goal and returns to its pool.
 */
namespace Orvendale.Game;

/// <summary>A numbered chocolate whose turn has come. Crushing it frees the next number.</summary>
public sealed class NumberChocolateChip : Chip
{
    const int NumbersPerColor = 9;
    const float MeltTime = 0.1f;

    public required Sprite spriteRenderer;

    /// <summary>The numbers 1 to 9 of each colour in turn.</summary>
    public required Picture[] activeBlockSprites;
    public int colorID = 4;
    public int inOrder;

    public void Initialize(int id, int inOrder)
    {
        (this.id, colorID, this.inOrder) = (id, id, inOrder);
        // Numbers start at 1, hence the - 1: colour 2 with number 3 gives index 2 * 9 + 3 - 1 =
        // 20.
        spriteRenderer.Picture = activeBlockSprites[id * NumbersPerColor + inOrder - 1];
        // Nothing is recorded for a chip without a cell, so bind it to one before this call.
        parentSlot?.slot.RecordChip(id);
    }

    public override IEnumerator<Wait> DestroyChipFunction()
    {
        canMove = false;
        IsMatching = true;
        yield return Wait.Seconds(MeltTime);
        GameMain.main.ActiveNumberChocolate(inOrder + 1);
        GameMain.main.DecreaseCollect(CollectBlockType.NumberChocolate, true);
        Pool.Return(Node);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        chipType = ChipType.NumberChocolate;
    }
}
