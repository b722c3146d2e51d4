using static Orvendale.Game.MapData;

namespace Orvendale.Game;

// The weighted pools, the draws from them and the first fill of the board.
public sealed partial class MapBoardData
{
    const int MaxRedraws = 100;
    const int AddedColorWeight = 20;
    const int AddedGeneratorColorWeight = 30;

    /// <summary>Weights are added up and size the pools, so a damaged one must not be taken at its word.</summary>
    internal const int MaxWeight = 100_000;

    /// <summary>The neighbours that make a line of three or a square with a cell when they share its colour.</summary>
    static readonly int2[][] ReadyMatches =
    [
        [new(0, 1), new(0, 2)],
        [new(1, 0), new(2, 0)],
        [new(0, -1), new(0, -2)],
        [new(-1, 0), new(-2, 0)],
        [new(-1, 0), new(1, 0)],
        [new(0, -1), new(0, 1)],
        [new(-1, 1), new(0, 1), new(-1, 0)],
        [new(0, 1), new(1, 1), new(1, 0)],
        [new(-1, 0), new(-1, -1), new(0, -1)],
        [new(0, -1), new(1, -1), new(1, 0)],
    ];

    /// <summary>The weight of each colour id.</summary>
    public int[] dropBlockProb = DefaultColorWeights;

    /// <summary>Each colour id as often as its weight; filled by <see cref="InitForGamePlay"/>.</summary>
    public int[] dropRandomChipColor = [];

    /// <summary>How many colours the page started with.</summary>
    public int chipCount;

    static int[] DefaultColorWeights => [25, 25, 25, 25, 0, 0];

    public int GetChipCount() => dropBlockProb.Count(weight => weight > 0);

    public void InitForGamePlay()
    {
        var weights = dropBlockProb;
        if (GetChipCount() == 0)
        {
            Log.Warning($"Level {main.gid}: a board gives no colour any weight; it draws from the default colours.");
            weights = DefaultColorWeights;
        }
        chipCount = weights.Count(weight => weight > 0);
        GenerateRandomList(ref dropRandomChipColor, weights);

        GenerateRandomList(ref main.dropRandomBringDown, main.dropBringDownProb);
        if (main.dropRandomBringDown.Length == 0)
            GenerateRandomList(ref main.dropRandomBringDown, DefaultBringDownProb);

        foreach (var section in listMovingSlot)
            section.InitForGamePlay();
        foreach (var section in listRotationSlot)
            section.InitForGamePlay();
        if (main.target == GoalTarget.Digging)
            main.InitForDiggingMode();
    }

    public void GenerateRandomList(ref int[] randomList, int[] objProb) =>
        randomList = [.. objProb.SelectMany((weight, i) => Enumerable.Repeat(i, Math.Clamp(weight, 0, MaxWeight)))];

    public int GetRandomChip() => Rng.Pick(dropRandomChipColor);

    public int GetRandomBringDown() => Rng.Pick(main.dropRandomBringDown);

    public int GetRandomChipExceptOneColor(int exceptColorId)
    {
        if (dropRandomChipColor.Length == 1 || !dropRandomChipColor.AsSpan().ContainsAnyExcept(exceptColorId))
            return exceptColorId;
        while (true)
        {
            if (GetRandomChip() is var color && color != exceptColorId)
                return color;
        }
    }

    /// <summary>Brings one more colour into the pool, and one more into the special generators.</summary>
    public void AddChipTypeInRandomList()
    {
        int[] missingIds = [.. Enumerable.Range(0, MaxBlockColor).Except(dropRandomChipColor)];
        if (missingIds.Length > 0)
            dropRandomChipColor =
            [
                .. dropRandomChipColor,
                .. Enumerable.Repeat(Rng.Pick(missingIds), AddedColorWeight),
            ];

        // The board in play shares these very records.
        var generators = dicGeneratorSpecialDropBlock.Values;
        var droppedCodes =
            from generator in generators
            from entry in generator.dropBlocks
            where entry.prob > 0
            select entry.chipColor;
        int[] missingCodes = [.. Enumerable.Range(1, MaxBlockColor).Except(droppedCodes)];
        if (generators.Count == 0 || missingCodes.Length == 0)
            return;

        var code = Rng.Pick(missingCodes);
        foreach (var generator in generators)
        {
            generator.dropBlocks[code - 1] = new(ChipType.SimpleChip, code, AddedGeneratorColorWeight);
            generator.totalProb += AddedGeneratorColorWeight;
        }
    }

    /// <summary>Settles every chip, avoiding ready matches, and turns the colour codes into colour ids.</summary>
    public void FirstChipGeneration()
    {
        foreach (var (x, y) in Cells)
        {
            var block = blocks[x, y];
            if (!slots[x, y] || (block != IBlockType.None && !IsBlockTypeIncludingChip(block)))
                chips[x, y] = NoChip;
            if (IsBlockTypeIncludingChip(block) && chips[x, y] == NoChip)
                chips[x, y] = RandomChip;
            if (IsNumberChocolate(block) && inOrder[x, y] == 1)
                chips[x, y] = block - IBlockType.NumberChocolate;
        }
        foreach (var (x, y) in Cells)
        {
            if (chips[x, y] == RandomChip)
                NewRandomChipFirstGeneration(x, y, unmatching: true);
        }
        foreach (var (x, y) in Cells)
        {
            // 9 and 10 are marks, not colours.
            if (chips[x, y] is > 0 and not (9 or 10))
                chips[x, y]--;
        }
    }

    public void NewRandomChipFirstGeneration(int x, int y, bool unmatching)
    {
        chips[x, y] = GetRandomChip() + 1;
        for (var redraws = 0; unmatching && redraws < MaxRedraws && CompletesMatch(x, y); redraws++)
            chips[x, y] = GetRandomChip() + 1;
    }

    bool CompletesMatch(int x, int y) =>
        ReadyMatches.Any(pattern => pattern.All(step => GetChip(x + step.x, y + step.y) == chips[x, y]));
}
