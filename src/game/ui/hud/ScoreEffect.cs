/*
 * Takes a number from the pool, puts it where the score was made and lets it rise until it goes
 * back; SetScoreEffect is the way in and leaves text, style and movement to StartScoreEffect.
 */
namespace Orvendale.Game;

/// <summary>The number that rises from a cell that has scored.</summary>
public sealed class ScoreEffect : Component
{
    public const float TweenTimeValue = 1.2f;

    const float TweenPosYValue = 60;
    const int BigScore = 2000;
    const float BigScale = 1.4f;
    const int DigitPlaces = 6;

    public required Label Digits;

    /// <summary>One per colour id.</summary>
    public required TextStyle[] Fonts;

    public static void SetScoreEffect(int score, Vector2 position, int colorId)
    {
        var node = SpawnStringEffect.GetSpawnEffectObject(SpawnStringEffectType.ScoreEffect);
        node.Scaled(score >= BigScore ? BigScale : 1).Position = position;
        Pool.Return(node, TweenTimeValue);
        node.Require<ScoreEffect>().StartScoreEffect(score, colorId);
    }

    public void StartScoreEffect(int score, int colorId)
    {
        var digits = $"{score}";
        // Keeps the last six digits, so 1234567 shows as 234567 and 950 stays whole. An unknown
        // colour id falls back to Fonts[0], so Fonts must not be empty.
        Digits.Text = digits[Math.Max(0, digits.Length - DigitPlaces)..];
        Digits.Style = Fonts.ElementAtOrDefault(colorId) ?? Fonts[0];
        Node.MoveLocalYTo(Node.LocalPosition.Y + TweenPosYValue, TweenTimeValue).Eased(Ease.OutBack);
    }
}
