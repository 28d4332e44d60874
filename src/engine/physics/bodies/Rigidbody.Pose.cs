namespace Brimlock.Engine;

// During physics steps the transform holds the simulated pose; for the rest of a frame it holds a blend of the last two
// steps, so that motion is smooth at any frame rate and time scale. Whatever else changes the transform was the game's
// doing: a write puts the body there, and a moving parent carries it along.
public sealed partial class Rigidbody
{
    /// <summary>After a change of parent, a longer move than this was no ride but a jump.</summary>
    private const float LongestCarry = 1;

    private Pose pose = new(Vector3.Zero, Quaternion.Identity);
    private Pose previous;
    private Pose? target;
    private Pose shown;
    private Pose lastShownRequest;
    private Vector3 shownLocalPosition;
    private Transform? shownParent;

    /// <summary>Where the simulation has it, up to a step ahead of where it is drawn. Setting it teleports.</summary>
    public Vector3 Position
    {
        get
        {
            FollowTransform();
            return pose.Position;
        }
        set
        {
            Transform.Position = value;
            FollowTransform();
            previous.Position = pose.Position = value;
            displaced = true;
        }
    }

    public Quaternion Rotation
    {
        get
        {
            FollowTransform();
            return pose.Rotation;
        }
        set => Transform.Rotation = value;
    }

    /// <summary>
    /// A kinematic body travels there during the next step, pushing and carrying others. Any other body is there at
    /// once, though it is drawn gliding.
    /// </summary>
    public void MovePosition(Vector3 position)
    {
        FollowTransform();
        MoveTo((target ?? pose) with { Position = position });
    }

    public void MoveRotation(Quaternion rotation)
    {
        FollowTransform();
        MoveTo((target ?? pose) with { Rotation = rotation });
    }

    /// <summary>Puts the simulated pose into the transform, and starts the next blend from it.</summary>
    internal void BeginStep()
    {
        FollowTransform();
        previous = pose;
        Show(pose);
    }

    internal void ShowBlend(float share)
    {
        FollowTransform();
        Pose blend = pose;
        blend.Position += (previous.Position - pose.Position) * (1 - share);
        Quaternion from = previous.Rotation;
        if (from != pose.Rotation) blend.Rotation = Quaternion.Lerp(from, pose.Rotation, share);
        Show(blend);
    }

    private void MoveTo(Pose destination)
    {
        if (IsKinematic && world is not null)
        {
            target = destination;
            return;
        }

        pose = destination;
        displaced = true;
        Show(pose);
    }

    private void TakePoseFromTransform()
    {
        RememberTransform();
        lastShownRequest = previous = pose = shown;
        displaced = true;
    }

    private void FollowTransform()
    {
        if (world is null)
        {
            TakePoseFromTransform();
            return;
        }

        Vector3 shift = Transform.Position - shown.Position;
        bool turned = (Transform.Rotation - shown.Rotation).LengthSquared() > 1e-12f;
        if (shift == Vector3.Zero && !turned && Transform.Parent == shownParent) return;

        if (WasCarried(shift))
        {
            pose.Position += shift;
            previous.Position += shift;
            lastShownRequest.Position += shift;
        }
        else
        {
            lastShownRequest.Position = previous.Position = pose.Position = Transform.Position;
            target = null;
        }

        if (turned) lastShownRequest.Rotation = previous.Rotation = pose.Rotation = Transform.Rotation;
        displaced = true;
        RememberTransform();
    }

    private bool WasCarried(Vector3 shift) => Transform.Parent == shownParent
        ? Transform.LocalPosition == shownLocalPosition
        : shift.Length() < LongestCarry;

    private void Show(Pose request)
    {
        if (request == lastShownRequest) return;
        if (request.Position != lastShownRequest.Position) Transform.Position = request.Position;
        if (request.Rotation != lastShownRequest.Rotation) Transform.Rotation = request.Rotation;
        lastShownRequest = request;
        RememberTransform();
    }

    // Read back rather than copied from the request: under a parent the two differ by rounding.
    private void RememberTransform()
    {
        shown = new Pose(Transform.Position, Transform.Rotation);
        shownLocalPosition = Transform.LocalPosition;
        shownParent = Transform.Parent;
    }

    private record struct Pose(Vector3 Position, Quaternion Rotation);
}
