/*
 * Creates the blocks that sit on the board's cells, such as candy factories, crows and milk
 * cartons. CompatibleCreateBlock looks up the template for a kind, MakeBlock builds the object
 * under its cell, and Enlist files it in the manager's lists or counter. Enlist reads the type and
 * slot that MakeBlock sets, so that order must stay.
 */
namespace Orvendale.Game;

public sealed partial class BoardManager
{
    /// <summary>Puts a new block of that kind on a cell. Kinds that no level places make nothing.</summary>
    public void CompatibleCreateBlock(int x, int y, IBlockType type, int param1 = 0, int param2 = 0)
    {
        if (GetSlot(x, y) is not { } slot || BlockTemplateOf(type) is not var (template, namePrefix))
            return;
        var block = MakeBlock(slot, type, template, namePrefix);
        Enlist(block, param1, param2);
        switch (block)
        {
            case SpriteDrink drink:
                // Each colour has MaxHitPoints kinds in a row, so the offset splits into two
                // values counted from 0: offset 0 gives colour 0 and hits 0, offset MaxHitPoints
                // gives colour 1 and hits 0.
                var (color, hits) = Math.DivRem(type - IBlockType.SpriteDrink_1_HP1, Obstacles.MaxHitPoints);
                drink.Initialize(color, hits);
                break;
            case NumberChocolateBlock chocolate:
                var random = type == IBlockType.NumberChocolate;
                // Only the unnumbered kind draws a random id; NumberChocolate_1 gives id 0.
                var id = random ? boardData.GetRandomChip() : type - IBlockType.NumberChocolate_1;
                chocolate.Initialize(id, boardData.inOrder[x, y]);
                break;
            case { blockType: IBlockType.GreenSlime or IBlockType.MilkCarton or IBlockType.Pocket }:
                block.Initialize();
                break;
            default:
                // Here the slot holds the block before Initialize runs, while the cases above
                // initialize first and share the SetBlock at the end.
                slot.SetBlock(block);
                block.Initialize();
                return;
        }
        slot.SetBlock(block);
    }

    /// <summary>The template of a block kind and what its objects' names begin with.</summary>
    public static (string Template, string NamePrefix)? BlockTemplateOf(IBlockType type) =>
        Obstacles.OfKind(type) is var (obstacle, index) ? (obstacle.Template(index), obstacle.NamePrefix) : null;

    static BlockInterface MakeBlock(Slot slot, IBlockType type, string template, string namePrefix)
    {
        var block = ContentAssistant.GetItem<BlockInterface>(template, slot.Node);
        block.Node.Name = $"{namePrefix}{slot.x}x{slot.y}";
        (block.blockType, block.slot) = (type, slot);
        return block;
    }

    void Enlist(BlockInterface block, int param1, int param2)
    {
        switch (block)
        {
            case CandyFactory factory:
                listCandyFactory.Add(factory);
                break;
            case Crow crow:
                listCrowBlock.Add(crow);
                break;
            case PastryBag bag:
                (bag.makeTurnCount, bag.makeChocolateCount) = (param1, param2);
                listPastryBag.Add(bag);
                break;
            case GreenSlimeParent slime:
                listSlime.Add(slime);
                break;
            case MilkCarton carton:
                listMilkCarton.Add(carton);
                break;
            case NumberChocolateBlock chocolate:
                listNumberChocolate.Add(chocolate);
                break;
            case { blockType: IBlockType.RescueFriend }:
                remainRescueFriendInBoard++;
                break;
            case { blockType: IBlockType.DiggingBlank, slot: var slot }:
                // The cell of a blank exists but stays shut: it takes no crush and no control, and
                // its straight sides are walled.
                slot.canBeCrush = slot.canBeControl = false;
                foreach (var side in Utils.straightSides)
                    slot.SetWall(side);
                break;
        }
    }
}
