namespace halvotek.ov.maptool;

/// <summary>Editing and showing a list of weights that should add up to 100.</summary>
static class Weights
{
    const int Whole = 100;

    public static Color ColorOf(int total) => total == Whole ? Color.White : MapToolManager.Red;

    /// <summary>Reads the name of a stepping button: the entry's index, then "L" for minus.</summary>
    public static (int Index, int Step) ReadButton(string name) =>
        (CodeText.Digit(name, 0), name is [_, 'L', ..] ? -1 : 1);

    public static void Step(int[] weights, string buttonName)
    {
        var (index, step) = ReadButton(buttonName);
        weights[index] = Math.Clamp(weights[index] + step, 0, Whole);
    }

    /// <summary>False when the text is no number; the weight then stays as it was.</summary>
    public static bool Read(int[] weights, TextInput[] inputs, int index)
    {
        if (!CodeText.TryNumber(inputs[index].Text, out var weight))
            return false;
        weights[index] = weight;
        return true;
    }

    public static void Show(int[] weights, TextInput[] inputs, MapToolImage[] images)
    {
        foreach (var (weight, input, image) in weights.Zip(inputs, images))
        {
            input.SetQuietly($"{weight}");
            image.Alpha = weight == 0 ? MapToolManager.Faded : 1;
        }
    }

    /// <param name="bars">Stacked, the first in front.</param>
    public static void Chart(int[] weights, Image[] bars, Label totalText, Node chart)
    {
        var total = weights.Sum();
        (totalText.Text, totalText.Color) = ($"{total}%", ColorOf(total));
        chart.Alpha = total == Whole ? 1 : MapToolManager.Faded;
        var reached = 0f;
        foreach (var (weight, bar) in weights.Zip(bars))
            (bar.Active, bar.Fill) = (weight > 0, Math.Min(1, (reached += weight) / Whole));
    }
}
