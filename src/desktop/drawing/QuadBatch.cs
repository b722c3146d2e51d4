using Microsoft.Xna.Framework.Graphics;

namespace Orvendale.Desktop;

/// <summary>
/// Gathers a frame's quads, then draws them in one call for as long as the texture and the clip stay the same. Nothing is
/// drawn while gathering, because uploading a new texture waits for all the drawing before it.
/// </summary>
sealed class QuadBatch(GraphicsDevice device)
{
    const int LongestRun = 2048;
    const int Corners = 4;

    static readonly short[] CornerOrder = [0, 1, 2, 2, 1, 3];

    readonly List<Run> runs = [];
    readonly short[] indices = Indices();
    readonly SpriteEffect effect = new(device);
    readonly RasterizerState clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    // One mipmap level rather than a mix of two: sharper, and half the work where there is no graphics card.
    readonly SamplerState sampler = new()
    {
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
        Filter = TextureFilter.LinearMipPoint,
        MipMapLevelOfDetailBias = -0.4f,
    };

    VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[LongestRun * Corners];

    public int Count { get; private set; }

    public void Clear()
    {
        runs.Clear();
        Count = 0;
    }

    /// <summary>The corners of <paramref name="source"/> are the texture coordinates at those of <paramref name="area"/>.</summary>
    public void Add(
        Texture2D texture,
        Rect clip,
        in Matrix3x2 toPixels,
        Rect area,
        Rect source,
        Color tint,
        bool additive
    )
    {
        if (runs is not [.., var run] || texture != run.Texture || clip != run.Clip || Count - run.First == LongestRun)
            runs.Add(new(texture, clip, Count));
        if (Count * Corners == vertices.Length)
            Array.Resize(ref vertices, vertices.Length * 2);
        // With premultiplied colours, light that covers nothing is additive: one blend state serves both.
        var alpha = Math.Min(tint.A, 1);
        var color = new Xna.Color(tint.R * alpha, tint.G * alpha, tint.B * alpha, additive ? 0 : alpha);
        var quad = vertices.AsSpan(Count++ * Corners, Corners);
        quad[0] = Vertex(area.Min, toPixels, color, source.Min);
        quad[1] = Vertex(new(area.Max.X, area.Min.Y), toPixels, color, new(source.Max.X, source.Min.Y));
        quad[2] = Vertex(new(area.Min.X, area.Max.Y), toPixels, color, new(source.Min.X, source.Max.Y));
        quad[3] = Vertex(area.Max, toPixels, color, source.Max);
    }

    /// <summary>Nothing but the library's own calls, so the benchmark repeats this as the baseline of a frame.</summary>
    public void Draw(Xna.Color ground)
    {
        device.RasterizerState = RasterizerState.CullNone;
        device.Clear(ground);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipped;
        device.SamplerStates[0] = sampler;
        effect.CurrentTechnique.Passes[0].Apply();
        for (var i = 0; i < runs.Count; i++)
            Draw(runs[i], quads: (i + 1 < runs.Count ? runs[i + 1].First : Count) - runs[i].First);
    }

    static VertexPositionColorTexture Vertex(Vector2 point, in Matrix3x2 toPixels, Xna.Color color, Vector2 source)
    {
        var pixel = Vector2.Transform(point, toPixels);
        return new(new(pixel.X, pixel.Y, 0), color, new(source.X, source.Y));
    }

    static short[] Indices()
    {
        var indices = new short[LongestRun * CornerOrder.Length];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (short)(i / CornerOrder.Length * Corners + CornerOrder[i % CornerOrder.Length]);
        return indices;
    }

    void Draw(Run run, int quads)
    {
        var (min, max) = (Vector2.Round(run.Clip.Min), Vector2.Round(run.Clip.Max));
        device.ScissorRectangle = new((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
        device.Textures[0] = run.Texture;
        device.DrawUserIndexedPrimitives(
            PrimitiveType.TriangleList,
            vertices,
            run.First * Corners,
            quads * Corners,
            indices,
            0,
            quads * 2,
            VertexPositionColorTexture.VertexDeclaration
        );
    }

    readonly record struct Run(Texture2D Texture, Rect Clip, int First);
}
