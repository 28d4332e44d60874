/*
 * Takes hits for a tank and shows its end. ApplyDamage scales a hit and passes it to Lose, and
 * OnHealthGone reports the remaining health to TankStateController. That controller then sets the
 * death state and calls TankDisabled, which blackens the tank and has it destroyed.
 */
namespace Brimlock.Game;

/// <summary>A tank's health. Without any it turns black, and is gone a moment later.</summary>
public sealed class TankDamaged : VehicleHealth
{
    /// <summary>
    /// Long enough for about 18 bursts of cubes at full speed and 60 frames a second.
    /// </summary>
    public const float LingerSeconds = 0.3f;

    /// <summary>Multiplies every hit.</summary>
    public int damageDealt;

    private MeshRenderer? tankRenderer;
    private MeshRenderer? cannonRenderer;
    private MeshRenderer? barrelRenderer;
    private Color OriginalColour = Color.White;
    private bool isDisabled;

    protected override Color RestingColor => OriginalColour;

    public float GetHealth() => health;

    public override void ApplyDamage(int damage)
    {
        Log.Info("Taking damage");
        // A hit of 10 with a damageDealt of 3 costs 30. A multiplier of 0 makes the tank lose
        // nothing.
        Lose(damage * damageDealt);
    }

    public void TankDisabled()
    {
        // TankStateController calls this every frame once the health is gone, but the destruction
        // should be ordered only once.
        if (isDisabled) return;
        isDisabled = true;
        Paint(Color.Black);
        GameObject.Destroy(LingerSeconds);
    }

    protected override void OnStart()
    {
        Transform cannon = Require<AttackController>().head.Transform.Child(0);
        tankRenderer = GetInChildren<MeshRenderer>();
        cannonRenderer = cannon.Get<MeshRenderer>();
        barrelRenderer = cannon.Child(0).Child(0).Get<MeshRenderer>();
        // Read before any painting by this class. Without a renderer the resting colour stays
        // white.
        if (tankRenderer != null) OriginalColour = tankRenderer.Material.Color;
    }

    protected override void OnHealthGone() => Require<TankStateController>().CheckHealth(health);

    protected override void Paint(Color color)
    {
        tankRenderer?.Material.Color = color;
        cannonRenderer?.Material.Color = color;
        barrelRenderer?.Material.Color = color;
    }
}
