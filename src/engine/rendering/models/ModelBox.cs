namespace Brimlock.Engine;

/// <summary>One box of a model under construction, in the model's own units.</summary>
internal sealed record ModelBox(Vector3 Center, Vector3 Size, Coat Coat, int Piece)
{
    private const float Tolerance = 0.001f;

    public Quaternion Rotation { get; init; } = Quaternion.Identity;
    public (BoxSides Sides, Stencil Stencil)[] Prints { get; init; } = [];

    public Stencil? PrintOn(BoxSides side) => Prints.LastOrDefault(print => print.Sides.HasFlag(side)).Stencil;

    /// <summary>The model point at a position given in half sizes from the centre.</summary>
    public Vector3 PointAt(Vector3 halves) => Center + Vector3.Transform(halves * Size / 2, Rotation);

    public bool Contains(Vector3 point) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(ToLocal(point)), Size / 2 + new Vector3(Tolerance));

    /// <summary>Whether the two overlap and have outer faces in one plane, which would flicker when drawn.</summary>
    public bool IsFlushWith(ModelBox other)
    {
        if (MathF.Abs(Quaternion.Dot(Rotation, other.Rotation)) < 1 - Tolerance) return SharesFlankWith(other);

        var offset = Vector3.Abs(ToLocal(other.Center));
        if (!Vector3.LessThanAll(offset, (Size + other.Size) / 2 - new Vector3(Tolerance))) return false;
        return Vector3.LessThanAny(Vector3.Abs(offset - Vector3.Abs(Size - other.Size) / 2), new Vector3(Tolerance));
    }

    /// <summary>Boxes that are pitched differently, as along a curve, can still share their flanks.</summary>
    private bool SharesFlankWith(ModelBox other) =>
        MathF.Abs(Center.X - other.Center.X) + MathF.Abs(Size.X - other.Size.X) < Tolerance
        && Vector3.Distance(Center, other.Center) < (Size.Length() + other.Size.Length()) / 2;

    private Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - Center, Quaternion.Conjugate(Rotation));
}
