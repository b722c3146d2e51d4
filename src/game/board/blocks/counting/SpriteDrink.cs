/*
 * Keeps a crate's colour and level, and lets SetLevel turn both into its block type and picture.
 * BlockCrush asks for a matching colour in either id, while CrushByForce skips that test and
 * TakeHit; both lead to CrushSpriteDrink.
 */
namespace Orvendale.Game;

/// <summary>A crate of up to three bottles, which only crushes of its own colour take away.</summary>
public sealed class SpriteDrink : Obstacle
{
    const int KindsPerColor = 3;

    /// <summary>Its colour id.</summary>
    public int DrinkID;

    /// <summary>The hits left.</summary>
    public int Level;

    public required Sprite spriteRenderer { get; init; }
    public required Picture[] levelSprites { get; init; }

    public override bool EnableBoosterHammer => true;
    public override bool EnableBoosterCandyPack => true;

    public override bool CanBeCrushedByNearSlot() => true;

    /// <param name="hitIndex">One less than the hits it takes.</param>
    public void Initialize(int colorId, int hitIndex)
    {
        Initialize();
        DrinkID = colorId;
        SetLevel(hitIndex + 1);
    }

    public override void BlockCrush(int fromCrushId, int subId)
    {
        if (TakeHit() && (DrinkID == fromCrushId || DrinkID == subId))
            CrushSpriteDrink();
    }

    public void CrushByForce() => CrushSpriteDrink();

    void CrushSpriteDrink()
    {
        ShowCrushEffect();
        if (Level > 1)
        {
            SetLevel(Level - 1);
            // Comes after SetLevel, which has just changed blockType to that of the lower level.
            slot.RecordBlock(blockType);
            Trigger("SetLevelDown");
            return;
        }
        Level = 0;
        Game.DecreaseCollect(CollectBlockType.CarbonatedDrink, countPrevValue: true);
        RemoveFromBoard();
        Game.CheckRescueGingerMan(slot.x, slot.y);
    }

    void SetLevel(int level)
    {
        Level = level;
        // Types run in threes, one run per colour: colour 2 at level 3 lies 3 * 2 + 3 - 1 = 8 past
        // the first. The level must be at least 1, as it also picks the picture.
        blockType = IBlockType.SpriteDrink_1_HP1 + KindsPerColor * DrinkID + level - 1;
        spriteRenderer.Picture = levelSprites[level - 1];
    }
}
