namespace Brimlock.Engine;

/// <summary>
/// A mesh's triangles grouped by the axis they face along, frontmost first. Those that an eye can see are then the
/// tail of each group, already ordered near to far, and the other half of a blocky mesh need never be touched.
/// </summary>
public sealed class FacingOrder
{
    /// <summary>The six axis directions, and last the slanted triangles, which are always drawn.</summary>
    public const int Groups = 7;

    private const int Slanted = Groups - 1;

    /// <summary>For each triangle, how far behind the origin its plane lies; rising within a group.</summary>
    private readonly float[] depths;

    private readonly int[] groupEnds = new int[Groups];

    public FacingOrder(Mesh mesh)
    {
        var keys = new (int Group, float Depth, int Triangle)[mesh.TriangleCount];
        for (int i = 0; i < keys.Length; i++) keys[i] = KeyOf(mesh, i);
        Array.Sort(keys);

        depths = new float[keys.Length];
        Indices = new int[mesh.Indices.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            depths[i] = keys[i].Depth;
            groupEnds.AsSpan(keys[i].Group).Fill(i + 1);
            Array.Copy(mesh.Indices, keys[i].Triangle * 3, Indices, i * 3, 3);
        }
    }

    public int[] Indices { get; }

    /// <summary>The stretch of <see cref="Indices"/> in a group that faces an eye in the mesh's own space.</summary>
    public (int First, int Count) Facing(int group, Vector3 eye)
    {
        int first = group == 0 ? 0 : groupEnds[group - 1], end = groupEnds[group];
        if (group != Slanted)
        {
            float eyeDepth = DepthOf(eye, group);
            for (int last = end; first < last;)
            {
                int middle = (first + last) / 2;
                if (depths[middle] > eyeDepth) last = middle;
                else first = middle + 1;
            }
        }
        return (first * 3, (end - first) * 3);
    }

    /// <summary>Copies the stretches of all groups that face an eye, and returns the part that they fill.</summary>
    public Span<int> CopyFacing(Vector3 eye, Span<int> into)
    {
        int filled = 0;
        for (int group = 0; group < Groups; group++)
        {
            (int first, int count) = Facing(group, eye);
            Indices.AsSpan(first, count).CopyTo(into[filled..]);
            filled += count;
        }
        return into[..filled];
    }

    private static (int Group, float Depth, int Triangle) KeyOf(Mesh mesh, int triangle)
    {
        ReadOnlySpan<int> corners = mesh.Indices.AsSpan(triangle * 3, 3);
        Vector3 a = mesh.Positions[corners[0]], b = mesh.Positions[corners[1]], c = mesh.Positions[corners[2]];
        for (int axis = 0; axis < 3; axis++)
        {
            if (a[axis] != b[axis] || a[axis] != c[axis]) continue;

            int group = axis * 2 + (Vector3.Cross(b - a, c - a)[axis] > 0 ? 0 : 1);
            return (group, DepthOf(a, group), triangle);
        }
        return (Slanted, 0, triangle);
    }

    private static float DepthOf(Vector3 point, int group) => group % 2 == 0 ? -point[group / 2] : point[group / 2];
}
