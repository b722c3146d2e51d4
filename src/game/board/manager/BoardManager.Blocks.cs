namespace Orvendale.Game;

public sealed partial class BoardManager
{
    /// <summary>Dig blocks and drinks come in runs of this many kinds, one for each number of hits.</summary>
    const int HitKinds = 3;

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
                var (color, hits) = Math.DivRem(type - IBlockType.SpriteDrink_1_HP1, HitKinds);
                drink.Initialize(color, hits);
                break;
            case NumberChocolateBlock chocolate:
                var random = type == IBlockType.NumberChocolate;
                var id = random ? boardData.GetRandomChip() : type - IBlockType.NumberChocolate_1;
                chocolate.Initialize(id, boardData.inOrder[x, y]);
                break;
            case { blockType: IBlockType.GreenSlime or IBlockType.MilkCarton or IBlockType.Pocket }:
                block.Initialize();
                break;
            default:
                slot.SetBlock(block);
                block.Initialize();
                return;
        }
        slot.SetBlock(block);
    }

    /// <summary>The template of a block kind and what its objects' names begin with.</summary>
    public static (string Template, string NamePrefix)? BlockTemplateOf(IBlockType type) =>
        type switch
        {
            IBlockType.ChocolateJail => ("ChocolateJail", "ChocolateJail_"),
            >= IBlockType.CandyFactory_1 and <= IBlockType.CandyFactory_6 => (
                "Eff_jam_" + chipTypesSimple[type - IBlockType.CandyFactory_1],
                "JamBottle_"
            ),
            >= IBlockType.Crunky_HP1 and <= IBlockType.Crunky_HP3 => (
                $"Obstacle_Crunky_lv{type - IBlockType.Crunky_HP1 + 1}",
                "Block_"
            ),
            IBlockType.RescueFriend => ("Obstacle_gingerman_idle", "RescueFriend"),
            IBlockType.Crow => ("Eff_Crow_idle", "Block_"),
            IBlockType.MagicalCrow => ("Eff_MC_idle", "Block_"),
            IBlockType.PastryBag => ("Obstacle_pastrybag_idle", "PastryBag_"),
            >= IBlockType.Digging_HP1 and <= IBlockType.Digging_HP3_Bomb3 => DigTemplateOf(
                type - IBlockType.Digging_HP1,
                ["normal", "normal_Candy", "Question_b1", "Question_b2", "Question_b3"]
            ),
            >= IBlockType.Digging_HP1_Treasure_G1 and <= IBlockType.Digging_HP3_Treasure_G3 => DigTemplateOf(
                type - IBlockType.Digging_HP1_Treasure_G1,
                ["normal_Treasure_G1", "normal_Treasure_G2", "normal_Treasure_G3"]
            ),
            IBlockType.GreenSlime => ("Obstacle_Slime_body_idle", "Slime_"),
            IBlockType.DiggingBlank => ("Obstacle_D_Blank", "DigBlank_"),
            IBlockType.MilkCarton => ("Obstacle_MilkCarton", "MilkCorton_"),
            IBlockType.Pocket => ("Obstacle_Pocket", "Pocket_"),
            >= IBlockType.SpriteDrink_1_HP1 and <= IBlockType.SpriteDrink_6_HP3 => (
                "Obstacle_Sprite_Drink_" + chipTypesSimple[(type - IBlockType.SpriteDrink_1_HP1) / HitKinds],
                "SpriteDrink_"
            ),
            >= IBlockType.NumberChocolate and <= IBlockType.NumberChocolate_6 => (
                "Obstacle_Number_Chocolate",
                "NumberChocolate_"
            ),
            _ => null,
        };

    static (string, string) DigTemplateOf(int index, ReadOnlySpan<string> families) =>
        ($"Obstacle_D_{families[index / HitKinds]}_lv{index % HitKinds + 1}", "Block_");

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
                slot.canBeCrush = slot.canBeControl = false;
                foreach (var side in Utils.straightSides)
                    slot.SetWall(side);
                break;
        }
    }
}
