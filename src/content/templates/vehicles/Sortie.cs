namespace Brimlock.Content;

/// <summary>A vehicle's orders: where it starts, its patrol on the ground or over it, and how it is tuned.</summary>
public sealed class Sortie(Spot start, IReadOnlyList<Vector3> patrol, Livery livery)
{
    public Spot Start => start;
    public IReadOnlyList<Vector3> Patrol => patrol;
    public Livery Livery => livery;
    public float Toughness { get; private set; } = 1;

    /// <summary>Null for the distance that is usual for its kind.</summary>
    public float? Notice { get; private set; }

    /// <summary>A drone's flying height above its start, or null for the usual.</summary>
    public float? Height { get; private set; }

    /// <summary>Multiplies its health.</summary>
    public Sortie Toughened(float factor) => With(() => Toughness = factor);

    /// <summary>The distance at which it turns on a player who has not hit it yet; its other ranges follow.</summary>
    public Sortie Noticing(float metres) => With(() => Notice = metres);

    public Sortie FlyingAt(float metres) => With(() => Height = metres);

    private Sortie With(Action change)
    {
        change();
        return this;
    }
}
