namespace Brimlock.Engine;

/// <summary>
/// A floor or wall made of several boxes has edges where they meet, which the eye can't see but a sliding body would
/// trip on. This tells those edges from real ones.
/// </summary>
internal static class Seams
{
    private const float Flush = 0.002f;
    private const float OnFace = 0.02f;
    private const float LeastTilt = 0.001f;

    /// <summary>
    /// A touch at a real edge stays as it is. One at a seam becomes a touch with the flat surface for the box that lies
    /// under the shape's deepest point, and none for the others.
    /// </summary>
    public static Separation? Smooth(in Convex shape, Piece box, in Separation touch, List<Piece> neighbours)
    {
        if (!IsFixedBox(box) || SurfaceAcross(box, touch, shape.Center, neighbours) is not { } normal) return touch;

        Vector3 deepest = shape.Farthest(-normal);
        float gap = Vector3.Dot(deepest - box.Shape.Farthest(normal), normal);
        Vector3 point = deepest - normal * gap;
        return box.Bounds.Expanded(OnFace).Contains(point) ? new Separation(point, normal, gap) : null;
    }

    /// <summary>The normal of a face that a neighbour continues, if the touch pushes along that face.</summary>
    private static Vector3? SurfaceAcross(Piece box, in Separation touch, Vector3 bodyCenter, List<Piece> neighbours)
    {
        for (int faceAxis = 0; faceAxis < 3; faceAxis++)
        {
            int side = bodyCenter[faceAxis] < box.Shape.Center[faceAxis] ? -1 : 1;
            float level = Face(box, faceAxis, side);
            if ((bodyCenter[faceAxis] - level) * side <= 0) continue;

            Vector3 underFace = Vector3.Clamp(touch.Point, box.Bounds.Min, box.Bounds.Max)
                .WithElement(faceAxis, level - side * Flush);
            for (int along = 0; along < 3; along++)
            {
                if (along == faceAxis || MathF.Abs(touch.Normal[along]) < LeastTilt) continue;

                int toward = touch.Normal[along] < 0 ? -1 : 1;
                float edge = Face(box, along, toward);
                if (MathF.Abs(touch.Point[along] - edge) > OnFace) continue;

                Vector3 pastEdge = underFace.WithElement(along, edge + toward * 2 * Flush);
                if (ContinuesFace(neighbours, pastEdge, faceAxis, side, level))
                {
                    return Vector3.Zero.WithElement(faceAxis, side);
                }
            }
        }
        return null;
    }

    private static bool ContinuesFace(List<Piece> neighbours, Vector3 point, int axis, int side, float level)
    {
        foreach (Piece neighbour in neighbours)
        {
            if (!IsFixedBox(neighbour) || !neighbour.Bounds.Expanded(Flush).Contains(point)) continue;
            if (MathF.Abs(Face(neighbour, axis, side) - level) <= Flush) return true;
        }
        return false;
    }

    private static bool IsFixedBox(Piece piece) =>
        piece.Shape.IsBox && piece.Shape.IsAligned && piece.Collider.DynamicBody is null;

    private static float Face(Piece box, int axis, int side) => side < 0 ? box.Bounds.Min[axis] : box.Bounds.Max[axis];
}
