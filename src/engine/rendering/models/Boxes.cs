namespace Brimlock.Engine;

/// <summary>The boxes last added to a <see cref="BoxModel"/>, to be moved, copied or printed on.</summary>
public readonly struct Boxes
{
    private readonly List<ModelBox> all;
    private readonly int first;

    internal Boxes(List<ModelBox> all, int first) => (this.all, this.first) = (all, first);

    public Boxes Shift(float x, float y = 0, float z = 0) =>
        Change(box => box with { Center = box.Center + new Vector3(x, y, z) });

    /// <summary>Turns each box about its own centre, in degrees.</summary>
    public Boxes Turn(float pitch, float yaw = 0, float roll = 0) =>
        Change(box => Turned(box, box.Center, Quaternion.FromEuler(pitch, yaw, roll)));

    public Boxes TurnAbout(Vector3 pivot, float pitch, float yaw = 0, float roll = 0) =>
        Change(box => Turned(box, pivot, Quaternion.FromEuler(pitch, yaw, roll)));

    /// <summary>Adds the mirror image on the other side of x = 0.</summary>
    public Boxes Mirror() => Copy(2, (box, _) => Reflected(box, Vector3.Right));

    /// <summary>Adds the mirror image on the other side of y = 0.</summary>
    public Boxes MirrorDown() => Copy(2, (box, _) => Reflected(box, Vector3.Up));

    /// <summary>Makes a row of <paramref name="count"/>, each one step from the last.</summary>
    public Boxes Repeat(int count, float x = 0, float y = 0, float z = 0) =>
        Copy(count, (box, index) => box with { Center = box.Center + new Vector3(x, y, z) * index });

    /// <summary>Spreads <paramref name="count"/> evenly around an axis through the pivot.</summary>
    public Boxes Ring(int count, Vector3 axis, Vector3 pivot = default) =>
        Copy(count, (box, i) => Turned(box, pivot, Quaternion.CreateFromAxisAngle(axis, MathF.Tau * i / count)));

    public Boxes Print(BoxSides sides, Stencil stencil) =>
        Change(box => box with { Prints = [.. box.Prints, (sides, stencil)] });

    private static ModelBox Turned(ModelBox box, Vector3 pivot, Quaternion turn) =>
        box with { Center = pivot + Vector3.Transform(box.Center - pivot, turn), Rotation = turn * box.Rotation };

    private static ModelBox Reflected(ModelBox box, Vector3 normal)
    {
        var axis = new Vector3(box.Rotation.X, box.Rotation.Y, box.Rotation.Z);
        return box with
        {
            Center = Vector3.Reflect(box.Center, normal),
            Rotation = new Quaternion(-Vector3.Reflect(axis, normal), box.Rotation.W),
        };
    }

    private Boxes Change(Func<ModelBox, ModelBox> change)
    {
        for (int i = first; i < all.Count; i++) all[i] = change(all[i]);
        return this;
    }

    private Boxes Copy(int count, Func<ModelBox, int, ModelBox> copy)
    {
        int end = all.Count;
        for (int index = 1; index < count; index++)
        {
            for (int i = first; i < end; i++) all.Add(copy(all[i], index));
        }

        return this;
    }
}
