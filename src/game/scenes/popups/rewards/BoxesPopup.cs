/*
 * Builds the bonus level's box-picking popup and wires it to PopupBonusLevelClearReward, which
 * handles the presses. The popup object comes first, holding one opening animation and one price
 * label per colour, because the stands then take those nodes from it by index. Pressing a box
 * hands its button to the popup. The close button and the free-box label exist only once the
 * dialog is built, so they are assigned to the popup just before it is shown.
 */
using static Orvendale.Engine.Curves;
using static Orvendale.Game.PopupBonusLevelClearReward;

namespace Orvendale.Game.Scenes;

/// <summary>The three gift boxes of a bonus level.</summary>
static class BoxesPopup
{
    const float LidY = 80;
    /// <summary>
    /// The lid flies 0.15 before OpeningTime. Its flight lasts Rest, which works out at
    /// AfterglowTime + 0.15, so it ends exactly at OpeningTime + AfterglowTime.
    /// </summary>
    const float BurstTime = OpeningTime - 0.15f;

    /// <summary>
    /// A box's index picks its colour, so this needs at least BoxCount entries, each with a box_
    /// and a lid_ picture.
    /// </summary>
    static readonly string[] Colours = ["pink", "blue", "green"];

    public static Widget Build()
    {
        var popup = new PopupBonusLevelClearReward
        {
            ObjBaseRewardItem = Prize,
            ObjRewardBoxOpenAnimation = [.. Colours.Select(Opening)],
            TextPriceCoin = [.. Colours.Select(_ => new Label("", Theme.Light with { Size = 32 }).At(24, 1))],
        };
        var dialog = new Dialog("Bonus Boxes", width: 600)
        {
            new Label("Pick a box!", Theme.Heading with { Size = 42 }).Ordered(1),
            new Widget(Dialog.ContentWidth, 290)
            {
                Ui.Rays(480, Palette.Gold.WithAlpha(0.55f)).At(0, 20),
                new Row { Enumerable.Range(0, BoxCount).Select(box => Stand(popup, box)) }.Ordered(2),
            },
            new Widget(Dialog.ContentWidth, 96)
            {
                new Label("The first one is free.", Theme.Body).Keep(out var free),
                new Button("Continue", Theme.Green, popup.OnEventClose, width: 340).Keep(out var close),
            },
        };
        (popup.ObjCloseButton, popup.TextFirstBoxFree) = (close, free);
        return popup.Showing(dialog);
    }

    static Widget Stand(PopupBonusLevelClearReward popup, int index)
    {
        var box = new Button(picture: null).Sized(150, 220).Named($"{index}");
        // Set after construction because the handler needs the button itself. It is passed no
        // index; only the button's name carries that.
        box.OnPress = () => popup.OnOpenRewardBox(box);
        // Within the 2.4 second loop, box i's argument runs from 0 to 1 between 0.4 * i and 0.4 *
        // (i + 1) seconds, so the hop passes from box to box.
        var hop = new Motion(2.4f) { Loop = true, Path = t => new(0, 14 * Arch(6 * t - index)) };
        box.Add(new Node { Body(Colours[index]), Lid(Colours[index]) }.With(hop));
        var stand = new Widget(172, 290)
        {
            new Image("boxes/plate").At(0, -56),
            box,
            popup.ObjRewardBoxOpenAnimation[index],
            new Image(Theme.Pill, 116, 50) { Ui.Coin(46).At(-28, 1), popup.TextPriceCoin[index]! }.At(0, -118),
        };
        // Select is lazy, so this runs while the row walks the query, which adds the stands in box
        // order.
        popup.ListTweenObjects.Add(stand);
        return stand;
    }

    static Image Body(string colour) => new($"boxes/box_{colour}");

    /// <summary>
    /// The offset sits on the inner image, so a motion on the outer node can move the lid without
    /// losing LidY.
    /// </summary>
    static Node Lid(string colour) => new() { new Image($"boxes/lid_{colour}").At(0, LidY) };

    /// <summary>The box rattles ever harder, then throws its lid and is gone.</summary>
    static Node Opening(string colour)
    {
        const float Rest = OpeningTime + AfterglowTime - BurstTime;
        // The swing grows to 11 degrees and quickens with t * t. SinPi(22) is 0, so the box stands
        // upright when Alpha drops to 0 and the separate body and lid, delayed by BurstTime, take
        // its place.
        return new Node
        {
            new Node { Body(colour), Lid(colour) }.With(
                new Motion(BurstTime)
                {
                    Turn = static t => 11 * t * float.SinPi(22 * t * t),
                    Stretch = static t => Recipes.Squash(0.2f * Between(t, 0.75f, 1)),
                    Alpha = static t => t < 1 ? 1 : 0,
                }
            ),
            Body(colour).With(new Motion(Rest / 2) { Delay = BurstTime, Scale = static t => 1 - t * t }),
            Lid(colour)
                .With(
                    new Motion(Rest)
                    {
                        Delay = BurstTime,
                        Path = static t => new(30 * t, 190 * Ease.OutCubic.At(t)),
                        Turn = static t => -24 * t,
                        Alpha = Recipes.FadeLate,
                    }
                ),
            Recipes.Glow(Palette.Gold, size: 360, Rest, BurstTime),
            Recipes.Ring(Color.White, size: 280, Rest, BurstTime),
            Recipes.Sparkles(Palette.Gold, count: 16, reach: 150, BurstTime),
        };
    }

    static Node Prize() =>
        new()
        {
            new Image(picture: null, size: 118).At(0, 22),
            Recipes.Twinkle(area: 130, rate: 4, size: 30).At(0, 22),
            new Label("", Theme.Display with { Size = 44 }).At(0, -116),
        };
}
