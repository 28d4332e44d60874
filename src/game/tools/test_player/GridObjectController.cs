namespace Brimlock.Game;

/// <summary>One cell of the test player's sensing grid.</summary>
public sealed class GridObjectController : Component
{
    public int index;

    protected override void OnCreate() => index = int.Parse(Name.AsSpan(ObjectNames.GridCellPrefix.Length));

    protected override void OnTriggerEnter(Collider other) => Report(other.GameObject);

    protected override void OnTriggerExit(Collider other) => Report(null);

    private void Report(GameObject? detected) =>
        Transform.Parent?.Parent?.Get<AIPlayer>()?.detectionArray[index] = detected;
}
