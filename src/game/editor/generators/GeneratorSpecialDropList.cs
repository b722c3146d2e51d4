namespace halvotek.ov.maptool;

/// <summary>A special generator's row: a weight for each chip, and their total.</summary>
public sealed class GeneratorSpecialDropList : GeneratorRow
{
    public Label TextTotalProb = null!;

    public Dictionary<string, GeneratorSpecialDropItems> dicItems =>
        field ??= Node.FindAll<GeneratorSpecialDropItems>()
            .DistinctBy(item => item.Node.Name)
            .ToDictionary(item => item.Node.Name);

    public void SetBlock(string code, int weight)
    {
        dicItems.GetValueOrDefault(code)?.Input.SetQuietly($"{weight}");
        RefreshTotal();
    }

    /// <summary>A text that is no number leaves the weight as it was, and shows it again.</summary>
    public void OnChangeItemsProb(string code, string text)
    {
        var menu = MapToolManager.Instance.generatorSpecialMenu;
        if (CodeText.TryNumber(text, out var weight))
            menu.SetProb(GeneratorNo, code, weight);
        else
            weight = menu.GetProb(GeneratorNo, code);
        SetBlock(code, weight);
    }

    protected override void OnStart() => RefreshTotal();

    void RefreshTotal()
    {
        var total = dicItems.Values.Sum(item => CodeText.Number(item.Input.Text));
        (TextTotalProb.Text, TextTotalProb.Color) = ($"{total}", Weights.ColorOf(total));
    }
}

/// <summary>One chip's weight in a special generator's row. Its node is named with the chip's code.</summary>
public sealed class GeneratorSpecialDropItems(TextInput input) : Component
{
    public TextInput Input => input;

    public void OnEndEdit(string text) =>
        Node.FindAbove<GeneratorSpecialDropList>()!.OnChangeItemsProb(Node.Name, text);

    protected override void OnCreate() => input.OnEndEdit = OnEndEdit;
}
