namespace Orvendale.Game;

/// <summary>The store's in-app review prompt, which this game never shows.</summary>
public static class NativeReviewRequest
{
    public static void RequestReview() { }
}
