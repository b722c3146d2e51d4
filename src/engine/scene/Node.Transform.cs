namespace Orvendale.Engine;

public partial class Node
{
    Vector2 localPosition;
    Matrix3x2 world = Matrix3x2.Identity;
    bool worldIsStale;

    public virtual Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Moved();
        }
    }

    public Vector2 LocalScale
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    /// <summary>The world position. It reads back exactly as it was set, whatever the parents' scale and rotation.</summary>
    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            LocalPosition = Parent?.ToLocal(value) ?? value;
            _ = WorldMatrix;
            world.Translation = value;
        }
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector2.One);

    /// <summary>Where the node appears, in screen units, whichever layer it is on.</summary>
    public Vector2 ScreenPosition
    {
        get => Camera.Sees(DrawLayer) ? Camera.Main.WorldToScreen(Position) : Position;
        set => Position = Camera.Sees(DrawLayer) ? Camera.Main.ScreenToWorld(value) : value;
    }

    public ref readonly Matrix3x2 WorldMatrix
    {
        get
        {
            if (worldIsStale)
                ComputeWorld();
            return ref world;
        }
    }

    /// <summary>A passing growth on top of <see cref="LocalScale"/>, which thus stays free for tweens.</summary>
    protected virtual float Swell => 1;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A world point in this node's own space; the origin while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 point)
    {
        ref readonly var m = ref WorldMatrix;
        var (offset, determinant) = (point - m.Translation, m.GetDeterminant());
        return determinant == 0
            ? Vector2.Zero
            : new Vector2(offset.X * m.M22 - offset.Y * m.M21, offset.Y * m.M11 - offset.X * m.M12) / determinant;
    }

    /// <summary>Tells the node that its <see cref="LocalPosition"/> now reads differently.</summary>
    protected void Moved()
    {
        // A stale node has only stale nodes below it.
        if (worldIsStale)
            return;
        worldIsStale = true;
        foreach (var child in children)
            child.Moved();
    }

    void ComputeWorld()
    {
        var turn = LocalRotation == 0 ? Vector2.UnitX : Geometry.Direction(LocalRotation);
        var (scale, place) = (LocalScale * Swell, LocalPosition);
        world = new(turn.X * scale.X, turn.Y * scale.X, -turn.Y * scale.Y, turn.X * scale.Y, place.X, place.Y);
        if (Parent is not null)
            world *= Parent.WorldMatrix;
        worldIsStale = false;
    }

    void PlaceInWorld(Vector2 position, float rotation, Vector2 scale)
    {
        if (Parent!.WorldScale is { X: not 0, Y: not 0 } inherited)
            LocalScale = scale / inherited;
        Rotation = rotation;
        Position = position;
    }
}
