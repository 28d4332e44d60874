/*
 * Follows straight lines across the grid by stepping over the links between nodes. Trace does the
 * walking, and Slide, Sees and IsShortcut judge or extend the Walk it returns. Heights of targets
 * play no part in the stepping: a walk stays on whichever layer the links lead to, so callers that
 * care compare the node it ends in.
 */
namespace Brimlock.Engine;

internal sealed partial class NavGrid
{
    private const float ClimbTolerance = 0.3f;

    /// <summary>Where a straight walk ended, the side that stopped it, and all its ups and downs.</summary>
    public readonly record struct Walk(NavPoint End, int BlockedSide, float Climb)
    {
        public bool IsBlocked => BlockedSide != NavNode.None;
    }

    /// <summary>Walks straight towards a point as seen from above, following the ground up and down.</summary>
    public Walk Trace(NavPoint from, Vector3 to)
    {
        int node = from.Node;
        Vector3 delta = to - from.Position;
        Vector3 toCenter = Center(node) - from.Position;
        int sideX = delta.X > 0 ? NavNode.East : NavNode.West, sideZ = delta.Z > 0 ? NavNode.North : NavNode.South;
        float strideX = CellSize / MathF.Abs(delta.X), strideZ = CellSize / MathF.Abs(delta.Z);
        // Crossings are measured as fractions of the whole way, 1 being the target. With cells of
        // 1, a start 0.2 past the centre and 2 to go, the first border comes at 0.15 and the next
        // at 0.65. An axis without movement gets infinity, which also avoids dividing zero by
        // zero.
        float nextX = delta.X == 0 ? float.PositiveInfinity : toCenter.X / delta.X + strideX / 2;
        float nextZ = delta.Z == 0 ? float.PositiveInfinity : toCenter.Z / delta.Z + strideZ / 2;
        float climb = 0;
        while (nextX < 1 || nextZ < 1)
        {
            bool alongX = nextX < nextZ;
            int side = alongX ? sideX : sideZ;
            int next = Nodes[node].Links[side];
            if (next < 0) return new Walk(PointIn(node, from.Position + delta * MathF.Min(nextX, nextZ)), side, climb);
            climb += MathF.Abs(Nodes[next].Floor - Nodes[node].Floor);
            node = next;
            if (alongX) nextX += strideX;
            else nextZ += strideZ;
        }
        return new Walk(PointIn(node, to), NavNode.None, climb);
    }

    /// <summary>Moves by an offset, sliding along the first edge in the way.</summary>
    public NavPoint Slide(NavPoint from, Vector3 offset)
    {
        Vector3 target = from.Position + offset;
        Walk walk = Trace(from, target);
        if (!walk.IsBlocked) return walk.End;
        Vector3 outward = NavNode.Direction(walk.BlockedSide);
        // Drops the part of the target beyond the blocked side and walks on from there. A second
        // edge simply ends the move.
        return Trace(walk.End, target - outward * Vector3.Dot(target - walk.End.Position, outward)).End;
    }

    public bool Sees(NavPoint from, NavPoint to, float maxClimb = float.PositiveInfinity) =>
        Trace(from, to.Position) is { IsBlocked: false } walk && walk.End.Node == to.Node && walk.Climb <= maxClimb;

    /// <summary>Whether a straight walk keeps clear of corners and goes over nothing that it need not.</summary>
    public bool IsShortcut(NavPoint from, NavPoint to, float allowedClimb = 0)
    {
        if (from.Node == to.Node) return true;
        Vector3 start = Center(from.Node), end = Center(to.Node);
        var across = new Vector3(end.Z - start.Z, 0, start.X - end.X);
        // Nodes directly above one another give no direction to normalize.
        if (across == Vector3.Zero) return false;
        Vector3 side = Vector3.Normalize(across) * (CellSize * 0.45f);
        // The height difference between the ends is unavoidable, so it is allowed for: with an end
        // 1 higher, a climb of 1.3 passes, but a detour over a 0.5 bump totals 2 and fails.
        float maxClimb = MathF.Max(allowedClimb, MathF.Abs(end.Y - start.Y)) + ClimbTolerance;
        return Sees(new(from.Node, start + side), new(to.Node, end + side), maxClimb)
            && Sees(new(from.Node, start - side), new(to.Node, end - side), maxClimb)
            && Sees(from, to);
    }

    public NavPoint PointAt(int node) => new(node, Center(node));

    private NavPoint PointIn(int node, Vector3 point) => new(node, ClampToNode(node, point));
}
