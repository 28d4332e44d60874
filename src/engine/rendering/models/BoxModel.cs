namespace Brimlock.Engine;

/// <summary>Collects painted boxes, moving pieces and anchors, all in one frame of reference, for a model.</summary>
/// <param name="unit">Metres in one unit of the coordinates.</param>
/// <param name="texel">Units covered by one pixel of the model's skin.</param>
public sealed class BoxModel(string name, float unit, float texel = 1)
{
    private readonly List<ModelBox> boxes = [];
    private readonly List<(string Name, int Parent, Vector3 Pivot)> pieces = [(name, -1, Vector3.Zero)];
    private int current;

    /// <summary>A box by its centre and size.</summary>
    public Boxes Box(float x, float y, float z, float width, float height, float depth, Coat coat) =>
        Add(new ModelBox(new Vector3(x, y, z), new Vector3(width, height, depth), coat, current));

    /// <summary>A box across x = 0, by its outline as seen from the side.</summary>
    public Boxes Slab(float back, float front, float bottom, float top, float width, Coat coat) =>
        Box(0, (bottom + top) / 2, (back + front) / 2, width, top - bottom, front - back, coat);

    /// <summary>A box that reaches from one point to another, where its front face is.</summary>
    public Boxes Beam(Vector3 from, Vector3 to, float width, float thickness, Coat coat)
    {
        Vector3 along = to - from;
        float level = MathF.Sqrt(along.X * along.X + along.Z * along.Z);

        // A beam that lies in the side view only pitches, so that its flanks stay flanks.
        Quaternion rotation = along.X == 0
            ? Quaternion.CreateFromAxisAngle(Vector3.Right, MathF.Atan2(-along.Y, along.Z))
            : Quaternion.CreateFromYawPitchRoll(MathF.Atan2(along.X, along.Z), MathF.Atan2(-along.Y, level), 0);
        var size = new Vector3(width, thickness, along.Length());
        return Add(new ModelBox((from + to) / 2, size, coat, current) { Rotation = rotation });
    }

    /// <summary>Beams across x = 0 that join the points of a side view.</summary>
    public Boxes Strut(float width, float thickness, Coat coat, params (float Z, float Y)[] points) => Group(() =>
    {
        for (int i = 1; i < points.Length; i++)
        {
            var from = new Vector3(0, points[i - 1].Y, points[i - 1].Z);
            var to = new Vector3(0, points[i].Y, points[i].Z);
            Vector3 overlap = Vector3.Normalize(to - from) * thickness * 0.15f;
            Beam(from - overlap, to + overlap, width, thickness, coat);
        }
    });

    /// <summary>A blocky cylinder that lies along z.</summary>
    public Boxes Rod(float back, float front, float y, float diameter, Coat coat) =>
        Column(0, y - (front - back) / 2, y + (front - back) / 2, (back + front) / 2, diameter, coat).Turn(90);

    /// <summary>A blocky cylinder that stands upright.</summary>
    public Boxes Column(float x, float bottom, float top, float z, float diameter, Coat coat) => Group(() =>
    {
        const float Flat = 0.64f;
        Box(x, (bottom + top) / 2, z, diameter, top - bottom, diameter * Flat, coat);
        Box(x, (bottom + top) / 2, z, diameter * Flat, top - bottom, diameter, coat);
    });

    /// <summary>A blocky sphere.</summary>
    public Boxes Ball(float x, float y, float z, float diameter, Coat coat) => Group(() =>
    {
        float flat = diameter * 0.72f;
        Box(x, y, z, diameter, flat, flat, coat);
        Box(x, y, z, flat, diameter, flat, coat);
        Box(x, y, z, flat, flat, diameter, coat);
    });

    /// <summary>A square tube along z that can be looked through; the opening is its inner width.</summary>
    public Boxes Tube(float back, float front, float y, float opening, float wall, Coat coat) =>
        Slab(back, front, y + opening / 2, y + opening / 2 + wall, opening + wall, coat)
            .Ring(4, Vector3.Forward, new Vector3(0, y, 0));

    /// <summary>Everything that <paramref name="add"/> adds, to be handled as one.</summary>
    public Boxes Group(Action add)
    {
        var group = new Boxes(boxes, boxes.Count);
        add();
        return group;
    }

    /// <summary>What the action adds becomes a child object that turns about the pivot. Pieces nest.</summary>
    public void Piece(string pieceName, Vector3 pivot, Action add)
    {
        int parent = current;
        current = pieces.Count;
        pieces.Add((pieceName, parent, pivot));
        add();
        current = parent;
    }

    /// <summary>Marks a point with an empty child object of the current piece.</summary>
    public void Anchor(string anchorName, float x, float y, float z) =>
        pieces.Add((anchorName, current, new Vector3(x, y, z)));

    public Model Build()
    {
        var mesher = new BoxMesher(boxes, unit, texel);
        IEnumerable<ModelPiece> built = pieces.Select((piece, index) => new ModelPiece(
            piece.Name,
            piece.Parent,
            piece.Pivot * unit,
            mesher.MeshOf(index, piece.Pivot, glowing: false),
            mesher.MeshOf(index, piece.Pivot, glowing: true)));
        return new Model([.. built], mesher.Skin);
    }

    /// <summary>Lays a model out and builds it in one go.</summary>
    public static Model Make(string name, float unit, Action<BoxModel> shape)
    {
        var model = new BoxModel(name, unit);
        shape(model);
        return model.Build();
    }

    private Boxes Add(ModelBox box)
    {
        boxes.Add(box);
        return new Boxes(boxes, boxes.Count - 1);
    }
}
