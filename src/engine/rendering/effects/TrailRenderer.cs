namespace Brimlock.Engine;

/// <summary>A line that starts at its moving object and runs back along the way it came.</summary>
public sealed class TrailRenderer : LineRenderer
{
    private readonly List<float> times = [];

    public TrailRenderer()
    {
        EndWidth = 0;
        EndColor = new Color(1, 1, 1, 0);
    }

    /// <summary>Seconds of game time for which a point stays.</summary>
    public float Lifetime { get; set; } = 0.3f;

    /// <summary>Forgets the way so far; call it after a jump to another place.</summary>
    public void Clear()
    {
        Points.Clear();
        times.Clear();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnAfterFrame()
    {
        if (Points.Count == 0 || Points[0] != Transform.Position)
        {
            Points.Insert(0, Transform.Position);
            times.Insert(0, Clock.Now);
        }
        while (times.Count > 0 && Clock.Now - times[^1] > Lifetime)
        {
            times.RemoveAt(times.Count - 1);
            Points.RemoveAt(Points.Count - 1);
        }
    }
}
