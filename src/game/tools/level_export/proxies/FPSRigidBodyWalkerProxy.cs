namespace Brimlock.Game;

/// <summary>The player's pace. Copying raises the speeds; pasting writes them as they are.</summary>
public sealed class FPSRigidBodyWalkerProxy : ComponentProxy<FPSRigidBodyWalker>
{
    public float walkSpeed = 4;
    public float m_SlowWalkSpeed = 2;
    public float sprintSpeed = 9;
    public float stairHeight = 1;

    protected override void Copy(FPSRigidBodyWalker walker)
    {
        const float speedUp = 1.3f;
        base.Copy(walker);
        walkSpeed *= speedUp;
        m_SlowWalkSpeed *= speedUp;
        sprintSpeed *= speedUp;
    }
}
