using Microsoft.Xna.Framework.Graphics;
using Orvendale.Desktop;
using Xna = Microsoft.Xna.Framework;

namespace Orvendale.DevTool;

/// <summary>
/// The baseline of a frame: the quads that the game last drew, as finished vertices that the library only has to draw
/// again. The device is still in the state that the game left.
/// </summary>
sealed class BareFrame : IDisposable
{
    const int MostQuads = 4096;

    static readonly short[] CornerOrder = [0, 1, 2, 2, 1, 3];
    static readonly short[] Indices =
    [
        .. Enumerable.Range(0, MostQuads).SelectMany(quad => CornerOrder.Select(corner => (short)(quad * 4 + corner))),
    ];

    readonly QuadBatch batch;
    readonly List<(Texture2D Texture, Xna.Rectangle Clip, Range Vertices)> calls = [];
    readonly List<VertexPositionColorTexture> heard = [];
    VertexPositionColorTexture[] vertices = [];

    public BareFrame(QuadBatch batch) => (this.batch = batch).Drawn += Hear;

    public int Quads => vertices.Length / 4;

    /// <summary>Takes over what the game has drawn since the last frame was forgotten.</summary>
    public void Prepare() => vertices = [.. heard];

    public void Draw(GraphicsDevice device)
    {
        device.ScissorRectangle = device.Viewport.Bounds;
        device.Clear(Xna.Color.Purple);
        foreach (var (texture, clip, range) in calls)
        {
            var (first, count) = range.GetOffsetAndLength(vertices.Length);
            device.ScissorRectangle = clip;
            device.Textures[0] = texture;
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, first, count, Indices, 0, count / 2);
        }
    }

    public void Forget()
    {
        calls.Clear();
        heard.Clear();
    }

    public void Dispose() => batch.Drawn -= Hear;

    void Hear(Texture2D texture, Xna.Rectangle clip, ReadOnlySpan<VertexPositionColorTexture> quads)
    {
        calls.Add((texture, clip, heard.Count..(heard.Count + quads.Length)));
        heard.AddRange(quads);
    }
}
