/*
 * Turns the pictures that have a place in an atlas into contact sheets, one run of sheets for each
 * top folder. A folder is cut into chunks of 15 by 6, so 91 pictures give a sheet of 90 and a
 * second of one. LayOut makes the screen wide, which Studio answers with a wider window when no
 * size was asked for.
 */
namespace Orvendale.DevTool;

/// <summary>A labelled sheet of each folder's pictures, drawn from the baked atlases.</summary>
sealed class SheetShots : IShots
{
    const float Cell = 126;
    const float LabelHeight = 20;
    const int Columns = 15;
    const int Rows = 6;

    public IEnumerable<Shot> Shots =>
        from picture in Picture.All.Where(picture => picture.Place is not null).ToList()
        group picture by picture.Name.Split('/')[0] into folder
        from sheet in folder.Chunk(Columns * Rows).Index()
        select new Shot($"sheets/{folder.Key}-{sheet.Index + 1}", game => LayOut(sheet.Item));

    static void LayOut(Picture[] pictures)
    {
        Screen.Wide = true;
        Stage.Add(new Sprite(Picture.White) { Size = Screen.WideSize, Color = Color.Hex(0x6b4c94) });
        foreach (var (index, picture) in pictures.Index())
        {
            // Centres the grid on the origin: index 17 is column 2 of row 1, so x = (2 - 7) * 126
            // = -630 and y = (2.5 - 1) * 146 = 219.
            var place = new Vector2(
                (index % Columns - (Columns - 1) / 2f) * Cell,
                ((Rows - 1) / 2f - index / Columns) * (Cell + LabelHeight)
            );
            // Fits the longer side into 118 units but enlarges by half at most: 236 is halved, and
            // 40 grows to 60.
            var scale = Math.Min(1.5f, (Cell - 8) / Math.Max(picture.Size.X, picture.Size.Y));
            var label = new TextBlock(picture.Name.Split('/', 2)[^1], new(13, Color.White), new(Cell - 4, LabelHeight));
            Stage.Add(new Sprite(picture) { Size = picture.Size * scale, LocalPosition = place });
            Stage.Add(new Caption(label) { LocalPosition = place - new Vector2(0, Cell / 2 + 4) });
        }
    }
}
