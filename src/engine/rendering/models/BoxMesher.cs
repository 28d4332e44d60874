/*
 * The constructor does the shared work once: it enlarges boxes that lie flush with earlier ones,
 * drops buried sides and hands the patches of the remaining faces to one atlas. MeshOf then
 * filters that face list by piece and by glow, so the meshes of different pieces all take their
 * coordinates from the same Skin. BoxModel asks twice for each piece, once for painted faces and
 * once for glowing ones.
 */
namespace Brimlock.Engine;

/// <summary>Turns boxes into one skin and a mesh for each piece, without the faces that other boxes bury.</summary>
internal sealed class BoxMesher
{
    /// <summary>How much a box grows to win over an earlier one that it is flush with, in texels.</summary>
    private const float Lift = 0.06f;

    /// <summary>
    /// Runs round the face from its lower left by way of the upper left; the triangle indices in
    /// MeshOf rely on this order.
    /// </summary>
    private static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    private static readonly Side[] Sides =
    [
        new(BoxSides.Front, Vector3.Forward, Vector3.Up),
        new(BoxSides.Back, -Vector3.Forward, Vector3.Up),
        new(BoxSides.Right, Vector3.Right, Vector3.Up),
        new(BoxSides.Left, -Vector3.Right, Vector3.Up),
        new(BoxSides.Top, Vector3.Up, Vector3.Forward),
        new(BoxSides.Bottom, -Vector3.Up, Vector3.Forward),
    ];

    private readonly List<(ModelBox Box, Side Side, FacePatch Patch)> faces = [];
    private readonly SkinAtlas atlas;
    private readonly float unit;

    public BoxMesher(List<ModelBox> boxes, float unit, float texel)
    {
        this.unit = unit;
        List<ModelBox> lifted = LiftFlushBoxes(boxes, Lift * texel);
        for (int i = 0; i < boxes.Count; i++)
        {
            foreach (Side side in Sides)
            {
                // The lifted box gives the shape but the given one the patch, so that a lift adds
                // no pixels: at texel 1 a width of 2.46 rounds to 2, but lifted to 2.52 it would
                // round to 3.
                if (!IsBuried(lifted[i], side, lifted)) faces.Add((lifted[i], side, PatchOf(boxes[i], side, texel)));
            }
        }

        atlas = new SkinAtlas(faces.Select(face => face.Patch));
    }

    public Texture Skin => atlas.Texture;

    /// <summary>
    /// Null when the piece has no faces of the kind asked for, as with an anchor.
    /// </summary>
    public Mesh? MeshOf(int piece, Vector3 pivot, bool glowing)
    {
        List<Vector3> positions = [], normals = [];
        List<Vector2> coordinates = [];
        List<int> triangles = [];
        foreach ((ModelBox box, Side side, FacePatch patch) in faces)
        {
            if (box.Piece != piece || (box.Coat.Finish == Finish.Glow) != glowing) continue;

            // Faces share no vertices, since normals and skin coordinates differ where they meet.
            int first = positions.Count;
            triangles.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
            foreach (Vector2 corner in Corners)
            {
                positions.Add((box.PointAt(side.At(corner)) - pivot) * unit);
                normals.Add(Vector3.Transform(side.Normal, box.Rotation));
                coordinates.Add(atlas.Locate(patch, corner));
            }
        }

        if (positions.Count == 0) return null;
        return new Mesh([.. positions], [.. triangles]) { Normals = [.. normals], Uvs = [.. coordinates] };
    }

    /// <summary>
    /// Compares each box with earlier ones as already lifted, so a third flush box may grow twice.
    /// Order and count stay, because the constructor pairs both lists by index.
    /// </summary>
    private static List<ModelBox> LiftFlushBoxes(List<ModelBox> boxes, float lift)
    {
        var lifted = new List<ModelBox>();
        foreach (ModelBox box in boxes)
        {
            ModelBox grown = box;
            while (lifted.Exists(grown.IsFlushWith)) grown = grown with { Size = grown.Size + new Vector3(lift) };
            lifted.Add(grown);
        }

        return lifted;
    }

    /// <summary>
    /// A single other box must hold all four corners; a face that only several cover together is
    /// kept. Other pieces don't count, since they can turn away and bare it.
    /// </summary>
    private static bool IsBuried(ModelBox box, Side side, List<ModelBox> boxes)
    {
        Vector3[] corners = Array.ConvertAll(Corners, corner => box.PointAt(side.At(corner)));
        return boxes.Exists(other =>
            other.Piece == box.Piece && !ReferenceEquals(other, box) && Array.TrueForAll(corners, other.Contains));
    }

    private static FacePatch PatchOf(ModelBox box, Side side, float texel)
    {
        int Texels(Vector3 axis) => Math.Max(1, Maths.RoundToInt(MathF.Abs(Vector3.Dot(box.Size, axis)) / texel));
        return new FacePatch(Texels(side.Right), Texels(side.Up), box.Coat, box.PrintOn(side.Name));
    }

    /// <summary>A face of the unit box, with its directions as seen from outside.</summary>
    private sealed record Side(BoxSides Name, Vector3 Normal, Vector3 Up)
    {
        public Vector3 Right => Vector3.Cross(Normal, Up);

        public Vector3 At(Vector2 corner) => Normal + Right * (corner.X * 2 - 1) + Up * (corner.Y * 2 - 1);
    }
}
