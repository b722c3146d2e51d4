namespace Orvendale.Game;

/// <summary>Two numbers side by side, such as page 2 of 3.</summary>
public sealed class InGameTextDepth : Component
{
    /// <summary>The picture of the number 1 first.</summary>
    public required Picture[] SpritesNumberFont;
    public required Sprite CurrentNumber;
    public required Sprite MaxNumber;

    public void SetNumber(int currentNumber, int maxNumber)
    {
        CurrentNumber.Picture = SpritesNumberFont[currentNumber - 1];
        MaxNumber.Picture = SpritesNumberFont[maxNumber - 1];
    }
}
