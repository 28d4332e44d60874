namespace Brimlock.Game;

/// <summary>The ray of an energy weapon: a white core in a coloured glow, which thins away in place.</summary>
public sealed class EnergyBeam : Component
{
    private const float CoreShare = 0.35f;

    /// <summary>Perspective would make a thread of a beam that kept its width.</summary>
    private const float WideningPerMetre = 0.12f;

    public required LineRenderer glow;
    public required LineRenderer core;
    public Color color;
    public float width = 0.05f;
    public float seconds = 0.12f;

    private float endTime;
    private float widening;

    public void Show(Vector3 from, Vector3 to)
    {
        endTime = Clock.Now + seconds;
        widening = 1 + WideningPerMetre * Vector3.Distance(from, to);
        foreach (LineRenderer line in (ReadOnlySpan<LineRenderer>)[glow, core])
        {
            line.Points.Clear();
            line.Points.AddRange(from, to);
        }
        Fade(1);
    }

    protected override void OnFrame()
    {
        if (glow.Enabled) Fade((endTime - Clock.Now) / seconds);
    }

    private void Fade(float strength)
    {
        Paint(glow, color, width * strength);
        Paint(core, Color.White, CoreShare * width * strength);
    }

    private void Paint(LineRenderer line, Color paint, float nearWidth)
    {
        line.Enabled = nearWidth > 0;
        (line.StartWidth, line.EndWidth) = (nearWidth, nearWidth * widening);
        line.StartColor = line.EndColor = paint;
    }
}
