namespace Brimlock.Game;

/// <summary>How fast a pickup turns.</summary>
public sealed class SpinProxy : ComponentProxy<Spin>
{
    public float speed;
}
