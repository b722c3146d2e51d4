namespace Orvendale.Driver;

/// <summary>The throws that made-up players and levels need.</summary>
static class Dice
{
    extension(Random dice)
    {
        public bool Chance(double share) => dice.NextDouble() < share;

        public T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

        public Vector2 PointIn(Rect area) =>
            area.Center + area.Size * new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f);

        /// <summary>The middle of some control that a click would reach, or null when there is none.</summary>
        public Vector2? AnyControl()
        {
            var controls = Stage
                .Root.FindAll<Widget>(includeInactive: false)
                .FindAll(widget => widget.CatchesPointer)
                .ToArray();
            dice.Shuffle(controls);
            return Array.Find(controls, TestGame.IsReachable)?.ScreenBounds.Center;
        }
    }
}
