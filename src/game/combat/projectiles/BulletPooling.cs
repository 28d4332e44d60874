/*
 * Fills three lists at the start and lends out their entries without removing or marking them. An
 * entry counts as idle while it is inactive, so a borrower must activate it before the next
 * lookup, which would otherwise return the same one. Deactivating it gives it back. The lists do
 * not grow when all their entries are busy, so callers must handle null.
 */
namespace Brimlock.Game;

/// <summary>The level's pools of aircraft bullets, bombs and explosions. A lookup may find none idle.</summary>
public sealed class BulletPooling : Component
{
    public required Template helicopterBullet;
    public required Template helicopterBomb;
    public required Template explosionPrefab;
    public int bulletPoolNumber;
    public int bombPoolNumber;
    public int explosionPoolNumber;
    public readonly List<GameObject> bulletList = [];
    public readonly List<GameObject> bombList = [];
    public readonly List<GameObject> explosionList = [];

    public GameObject? GetBullet() => FirstIdle(bulletList);

    public GameObject? GetBomb() => FirstIdle(bombList);

    public GameObject? GetExplosion() => FirstIdle(explosionList);

    protected override void OnStart()
    {
        Fill(bulletList, helicopterBullet, bulletPoolNumber);
        Fill(bombList, helicopterBomb, bombPoolNumber);
        Fill(explosionList, explosionPrefab, explosionPoolNumber);
    }

    private static void Fill(List<GameObject> pool, Template template, int count)
    {
        for (int i = 0; i < count; i++) pool.Add(template.Create());
    }

    /// <summary>
    /// The presence test comes first, to pass over entries that have been destroyed.
    /// </summary>
    private static GameObject? FirstIdle(List<GameObject> pool) =>
        pool.Find(static entry => entry.IsPresent() && !entry.ActiveInHierarchy);
}
