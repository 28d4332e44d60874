namespace Brimlock.Game;

/// <summary>A foot enemy's settings. A copy shares the two blocks with the enemy that it was taken from.</summary>
public sealed class EnemyProxy : ComponentProxy<Enemy>
{
    public Enemy.State _state;
    public BaseEnemy.Behaviour _behaviour = new();
    public float walk;
    public float run;
    [NotMirrored] public float rotationSpeed;
    public BaseEnemy.Distance _distance = new();
    public AssetReference ragdollPrefab = new();
    [MirrorsSkin] public AssetReference skinMaterial = new();

    public override AssetReference[] GetAllAssetReferences() => [skinMaterial];

    protected override void Copy(Enemy enemy)
    {
        base.Copy(enemy);
        rotationSpeed = enemy.speed.rotation;
    }

    protected override void Paste(Enemy enemy)
    {
        base.Paste(enemy);
        enemy.speed.rotation = rotationSpeed;

        // Enemies that shared a block would all take the values of the one that was converted last.
        SetFieldValue(enemy, nameof(_behaviour), _behaviour with { });
        SetFieldValue(enemy, nameof(_distance), _distance with { });
    }
}
