namespace Brimlock.Game;

/// <summary>One cell of the test player's sensing grid.</summary>
public sealed class GridObjectController : Component
{
    public int index;

    protected override void OnCreate() => index = int.Parse(Name.AsSpan(ObjectNames.GridCellPrefix.Length));

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsHead(other)) Report(other.GameObject);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!IsHead(other)) Report(null);
    }

    /// <summary>An enemy's head goes where its body goes, and would take the tagged body's place.</summary>
    private static bool IsHead(Collider other) => other.GameObject.Layer == Layers.EnemyHeadLayer;

    private void Report(GameObject? detected) =>
        Transform.Parent?.Parent?.Get<AIPlayer>()?.detectionArray[index] = detected;
}
