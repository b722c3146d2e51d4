/*
 * Builds the in-game store as a dialog around an empty column, and supplies the popup with Tier, a
 * factory for the rows that go on sale. Tier puts every booster icon and both marks into each row,
 * stacked in one place, and gives the row's behaviour arrays of them to choose from by index.
 */
namespace Orvendale.Game.Scenes;

/// <summary>The in-game item store.</summary>
static class ItemStorePopup
{
    public static Widget Build()
    {
        // Tier is passed as a method and not called here, so each call to it yields a separate row
        // with its own labels and button.
        var popup = new PopupInGameItemStore { ObjBaseItem = Tier, ItemList = new Column(spacing: 10) };
        var dialog = new Dialog("", onClose: popup.OnEventClose)
        {
            new Label("", Theme.Body with { Size = 26 }, Dialog.ContentWidth, 72).Keep(out popup.TextDesc),
            popup.ItemList,
        };
        popup.TextTitle = dialog.Title;
        return popup.Showing(dialog.At(0, -36));
    }

    static ItemsInGameStore Tier()
    {
        (string Text, ButtonStyle Style)[] marks = [("Best", Theme.Gold), ("Popular", Theme.Blue)];
        // A booster without an icon stays in the array as null, so that positions still match
        // BoosterLayouts.Icons; OfType drops the nulls only when the icons are added to the
        // layout. ObjsMark and ObjsMarkBG share an order too: index 0 is "Best" in both.
        var row = new ItemsInGameStore
        {
            ObjsBoosterIcon = [.. BoosterLayouts.Icons.Select(icon => icon is null ? null : new Image(icon, 88))],
            ObjsMark =
            [
                .. marks.Select(mark =>
                    new Label(mark.Text, Theme.Outlined(18, mark.Style.Text.OutlineColor), 84, 28).At(0, 3)
                ),
            ],
            ObjsMarkBG = [.. marks.Select(mark => new Image(mark.Style.Skin, 104, 38))],
            TextCount = new("", Theme.Display with { Size = 48 }),
            TextCost = new("", Theme.Green.Text with { Size = 32 }, 68, 48),
            TextDiscount = new("", Theme.Outlined(19, Theme.Pink.Text.OutlineColor), 54, 48),
        };
        // Made after the row because its handler is a method of that row.
        row.ButtonBuy = new Button(Theme.Green.Skin, 152, 78, row.OnPressBuyItem)
        {
            Ui.Coin(44).At(-38, 5),
            row.TextCost.At(22, 5),
        };
        return new Image(Theme.Card, Dialog.ContentWidth, 108)
        {
            new Widget { row.ObjsBoosterIcon.OfType<Node>() }.At(-168, 2),
            new Label("x", Theme.Heading with { Size = 28 }).At(-108, -2),
            row.TextCount.At(-78, 2),
            new Image("ui/round_pink", 78) { row.TextDiscount.At(0, 3) }
                .At(6, 0)
                .Rotated(10),
            row.ButtonBuy.Docked(Anchor.Right, -14, 0),
            new Widget { row.ObjsMarkBG, row.ObjsMark }
                .Anchored(Anchor.TopRight, -32, -6)
                .Rotated(-8),
        }.Attach(row);
    }
}
