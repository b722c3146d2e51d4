namespace Orvendale.Game;

/// <summary>A goal panel with one slot per treasure, the richest grade first, lit as they are found.</summary>
public sealed class InGameUICollectBlockTreasure : InGameUICollectBlock
{
    const int Grades = 3;

    public readonly List<Image> listImageTreasures = [];
    public required Image ObjBaseTreasure;

    /// <summary>Grade 1 first.</summary>
    public required Picture[] SpriteTreasuresByGrade;
    public required Picture[] SpriteTreasuresDisableByGrade;

    int[] countByGrade = new int[Grades];

    public int allCollectCount => countByGrade.Sum();

    public void SetData(int g1Count, int g2Count, int g3Count)
    {
        countByGrade = [g1Count, g2Count, g3Count];
        listImageTreasures.Clear();
        for (var grade = Grades; grade >= 1; grade--)
        for (var i = 0; i < countByGrade[grade - 1]; i++)
            AddSlot().Picture = SpriteTreasuresDisableByGrade[grade - 1];
    }

    /// <param name="count">How many treasures of that grade are still to be found.</param>
    public override void UpdateTargetCount(int count, int grade = 0)
    {
        if (
            grade is < 1 or > Grades
            || listImageTreasures.ElementAtOrDefault(countByGrade[(grade - 1)..].Sum() - 1 - count) is not { } slot
        )
            return;
        slot.Picture = SpriteTreasuresByGrade[grade - 1];
        slot.Pulse();
    }

    /// <summary>Does nothing: found treasures stay lit.</summary>
    public override void Reset() { }

    Image AddSlot()
    {
        var slot = ObjBaseTreasure;
        if (listImageTreasures.Count > 0)
        {
            slot = new Image(ObjBaseTreasure.Picture)
            {
                Name = $"{listImageTreasures.Count}",
                Size = ObjBaseTreasure.Size,
            };
            slot.SetParent(ObjBaseTreasure.Parent);
        }
        listImageTreasures.Add(slot);
        return slot;
    }
}
