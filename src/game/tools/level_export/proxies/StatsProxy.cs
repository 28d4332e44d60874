namespace Brimlock.Game;

/// <summary>The health that is left, and the design health.</summary>
public sealed class StatsProxy : ComponentProxy<Stats>
{
    public float health;
    public float maxHealth;
}
