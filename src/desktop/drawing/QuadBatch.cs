using Microsoft.Xna.Framework.Graphics;

namespace Orvendale.Desktop;

/// <summary>Gathers quads and draws them in one call for as long as the texture and the clip stay the same.</summary>
sealed class QuadBatch(GraphicsDevice device)
{
    const int Capacity = 2048;
    const int Corners = 4;

    static readonly short[] CornerOrder = [0, 1, 2, 2, 1, 3];

    readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[Capacity * Corners];
    readonly short[] indices = Indices();
    readonly SpriteEffect effect = new(device);
    readonly RasterizerState clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    // The bias leans to the finer of two mipmap levels, where an even mix would look soft.
    readonly SamplerState sampler = new()
    {
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
        MipMapLevelOfDetailBias = -0.6f,
    };

    Texture2D? texture;
    Rect clip;
    int count;

    /// <summary>Hears of each draw call, so that the benchmark can repeat a frame without the game.</summary>
    public event Action<Texture2D, Xna.Rectangle, ReadOnlySpan<VertexPositionColorTexture>>? Drawn;

    public void Begin(Xna.Color ground)
    {
        device.RasterizerState = RasterizerState.CullNone;
        device.Clear(ground);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipped;
        device.SamplerStates[0] = sampler;
        effect.CurrentTechnique.Passes[0].Apply();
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
        if (texture != this.texture || clip != this.clip || count == Capacity)
        {
            Flush();
            (this.texture, this.clip) = (texture, clip);
        }
        // With premultiplied colours, light that covers nothing is additive: one blend state serves both.
        var alpha = Math.Min(tint.A, 1);
        var color = new Xna.Color(tint.R * alpha, tint.G * alpha, tint.B * alpha, additive ? 0 : alpha);
        var quad = vertices.AsSpan(count++ * Corners, Corners);
        quad[0] = Vertex(area.Min, toPixels, color, source.Min);
        quad[1] = Vertex(new(area.Max.X, area.Min.Y), toPixels, color, new(source.Max.X, source.Min.Y));
        quad[2] = Vertex(new(area.Min.X, area.Max.Y), toPixels, color, new(source.Min.X, source.Max.Y));
        quad[3] = Vertex(area.Max, toPixels, color, source.Max);
    }

    public void Flush()
    {
        if (count == 0)
            return;
        var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        device.ScissorRectangle = new((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
        // Making a texture binds it behind the device's back, so even an unchanged one has to be bound anew.
        device.Textures[0] = null;
        device.Textures[0] = texture;
        device.DrawUserIndexedPrimitives(
            PrimitiveType.TriangleList,
            vertices,
            0,
            count * Corners,
            indices,
            0,
            count * 2,
            VertexPositionColorTexture.VertexDeclaration
        );
        Drawn?.Invoke(texture!, device.ScissorRectangle, vertices.AsSpan(0, count * Corners));
        count = 0;
    }

    static VertexPositionColorTexture Vertex(Vector2 point, in Matrix3x2 toPixels, Xna.Color color, Vector2 source)
    {
        var pixel = Vector2.Transform(point, toPixels);
        return new(new(pixel.X, pixel.Y, 0), color, new(source.X, source.Y));
    }

    static short[] Indices()
    {
        var indices = new short[Capacity * CornerOrder.Length];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (short)(i / CornerOrder.Length * Corners + CornerOrder[i % CornerOrder.Length]);
        return indices;
    }
}
