/*
 * Adds short methods to Node that set or shift one part of its place, turn or scale. The plain
 * forms work on Position and Rotation, the Local forms on their local counterparts. Setters for a
 * single axis write back the whole vector with the other axis kept, and the one-axis adders call
 * the two-axis ones with 0 for the other.
 */
namespace halvotek;

/// <summary>One-axis setters of a node's place. Depth is the sort order, and a flat node turns about z alone.</summary>
public static class TransformExtension
{
    extension(Node node)
    {
        public void SetPosition(float x, float y) => node.Position = new(x, y);

        public void SetPositionX(float x) => node.Position = node.Position with { X = x };

        public void SetPositionY(float y) => node.Position = node.Position with { Y = y };

        // Moves the node's own order by the gap between the wanted and the current draw order.
        // With SortOrder 2 and DrawOrder 7, asking for 10 gives 2 + 10 - 7 = 5.
        public void SetPositionZ(int order) => node.SortOrder += order - node.DrawOrder;

        public void AddPosition(float x, float y) => node.Position += new Vector2(x, y);

        public void AddPositionX(float x) => node.AddPosition(x, 0);

        public void AddPositionY(float y) => node.AddPosition(0, y);

        public void AddPositionZ(int order) => node.SortOrder += order;

        public void SetLocalPosition(float x, float y) => node.LocalPosition = new(x, y);

        public void SetLocalPositionX(float x) => node.LocalPosition = node.LocalPosition with { X = x };

        public void SetLocalPositionY(float y) => node.LocalPosition = node.LocalPosition with { Y = y };

        // Writes the node's own order directly, without regard to DrawOrder.
        public void SetLocalPositionZ(int order) => node.SortOrder = order;

        public void AddLocalPosition(float x, float y) => node.LocalPosition += new Vector2(x, y);

        public void AddLocalPositionX(float x) => node.AddLocalPosition(x, 0);

        public void AddLocalPositionY(float y) => node.AddLocalPosition(0, y);

        public void AddLocalPositionZ(int order) => node.SortOrder += order;

        public void SetLocalScale(float x, float y) => node.LocalScale = new(x, y);

        public void SetLocalScaleX(float x) => node.LocalScale = node.LocalScale with { X = x };

        public void SetLocalScaleY(float y) => node.LocalScale = node.LocalScale with { Y = y };

        // Adds to the scale and does not multiply it: (2, 2) with 0.5 on both axes becomes (2.5,
        // 2.5).
        public void AddLocalScale(float x, float y) => node.LocalScale += new Vector2(x, y);

        public void AddLocalScaleX(float x) => node.AddLocalScale(x, 0);

        public void AddLocalScaleY(float y) => node.AddLocalScale(0, y);

        public void SetEulerAnglesZ(float z) => node.Rotation = z;

        public void AddEulerAnglesZ(float z) => node.Rotation += z;

        public void SetLocalEulerAnglesZ(float z) => node.LocalRotation = z;

        public void AddLocalEulerAnglesZ(float z) => node.LocalRotation += z;
    }
}
