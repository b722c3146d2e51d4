using O = Orvendale.Game.Obstacles;

namespace Orvendale.Game.Scenes;

/// <summary>How a goal of an obstacle is called, and the icon of each of its goal codes, in their order.</summary>
sealed record GoalLook(string Caption, Picture[] Icons);

/// <summary>
/// How an obstacle looks outside the board: its items in the editor's palette and its goals' captions and icons,
/// in the order of its goals. One that opens a palette of its own is offered after the walls.
/// </summary>
sealed record ObstacleLook(ObstacleFamily Obstacle, EditorItem[] Palette, GoalLook[] Goals, bool OpensPalette = false)
{
    /// <summary>The goal items of the obstacle, one for each goal, each called by its first code.</summary>
    public IEnumerable<EditorItem> GoalItems =>
        Paired()
            .Select(pair => new EditorItem(pair.Goal.Codes[0], pair.Look.Caption, GoalIcons.Of(pair.Goal.Codes[0])));

    /// <summary>Every goal code of the obstacle with its icon.</summary>
    public IEnumerable<(string Code, Picture Icon)> Icons =>
        Paired().SelectMany(pair => pair.Goal.Codes.Zip(pair.Look.Icons));

    // A goal without a look, or a code without an icon, is a mistake in the table rather than a goal to leave out.
    IEnumerable<(ObstacleGoal Goal, GoalLook Look)> Paired() =>
        Obstacle.Goals.Length == Goals.Length
        && Obstacle.Goals.Zip(Goals).All(pair => pair.First.Codes.Length == pair.Second.Icons.Length)
            ? Obstacle.Goals.Zip(Goals)
            : throw new InvalidOperationException($"The look of obstacle {Obstacle.Code} does not match its goals.");
}

/// <summary>The look of every obstacle, in the order of the editor's palette.</summary>
static class ObstacleLooks
{
    static readonly string[] Colours = BoardManager.chipTypes;

    public static ObstacleLook[] All =>
        [
            new(
                O.Crunky,
                Each(O.Crunky, hits => $"Crunchy block {hits + 1}", hits => $"blocks/crunky_{hits + 1}"),
                [new("Crunchy blocks", ["blocks/crunky_1", .. BlockTemplates.Numbered("crunky", 1, 3)])]
            ),
            Plain(O.ChocolateJail, "Chocolate jail", "blocks/jail", "Chocolate jails"),
            Plain(O.Crow, "Crow", "blocks/crow", "Crows"),
            Plain(O.MagicalCrow, "Magical crow", "blocks/magic_crow", "Magical crows"),
            Plain(O.GreenSlime, "Slime", "blocks/slime"),
            Plain(O.PastryBag, "Pastry bag", "blocks/pastry_bag", "Pastry bags"),
            new(
                O.CandyFactory,
                Each(O.CandyFactory, id => $"{Colours[id]} factory", id => $"blocks/factory_{ChipArt.Word(id)}_0"),
                []
            ),
            Plain(O.MilkCarton, "Milk carton", "blocks/milk_carton"),
            Plain(O.Pocket, "Pocket", "blocks/pocket"),
            Plain(O.RescueFriend, "Road friend", "blocks/rescue_friend", "Road friends"),
            new(
                O.Digging,
                [new(O.Digging.Code, "Digging cake...", "blocks/dig_1", inset: "blocks/dig_candy")],
                [
                    new("Dug candies", ["blocks/dig_candy"]),
                    new("Buried coins", ["blocks/dig_treasure_1"]),
                    new("Buried gems", ["blocks/dig_treasure_2"]),
                    new("Buried crowns", ["blocks/dig_treasure_3"]),
                ],
                OpensPalette: true
            ),
            new(
                O.NumberChocolate,
                [new(O.NumberChocolate.Code, "Numbered chocolate...", "blocks/number_1")],
                [
                    new(
                        "Numbered chocolates",
                        ["blocks/number_1", "blocks/number_1", .. PerColour(id => ChipArt.Numbered(id, 1))]
                    ),
                ],
                OpensPalette: true
            ),
            new(
                O.Drinks,
                [new(O.Drinks.Code, "Drinks...", "blocks/drink_blue_3")],
                [new("Drinks", ["blocks/drink_blue_3", .. PerColour(id => $"blocks/drink_{ChipArt.Word(id)}_3")])],
                OpensPalette: true
            ),
        ];

    /// <summary>The look of one obstacle.</summary>
    public static ObstacleLook Of(ObstacleFamily obstacle) => All.Single(look => look.Obstacle == obstacle);

    static ObstacleLook Plain(ObstacleFamily obstacle, string caption, string picture, string? goalCaption = null) =>
        new(obstacle, [new(obstacle.Code, caption, picture)], goalCaption is null ? [] : [new(goalCaption, [picture])]);

    static EditorItem[] Each(ObstacleFamily obstacle, Func<int, string> caption, Func<int, Picture> picture) =>
        [.. obstacle.Codes.Select((code, index) => new EditorItem(code, caption(index), picture(index)))];

    static Picture[] PerColour(Func<int, Picture> picture) =>
        [.. Enumerable.Range(0, ChipArt.ColourCount).Select(picture)];
}
