namespace Brimlock.Game;

/// <summary>The strength and reach of a charge.</summary>
public sealed class ExplosiveObjectProxy : ComponentProxy<ExplosiveObject>
{
    public float explosionDamage = 200;
    public float damageDelay = 0.2f;
    public float blastForce = 15;
    public float explosionHeight = 0.4f;
    public float shockwaveHeight = 0.45f;
    public float radius = 7;
}
