namespace Brimlock.Engine;

/// <summary>A point light without shadows, meant for short flashes: a picture is lit by its two strongest.</summary>
public sealed class Light : Component
{
    /// <summary>The intensity of a muzzle flash, at which it adds its full colour to what is next to it.</summary>
    public const float FullIntensity = 8;

    public Color Color { get; set; } = new(0.9f, 0.52f, 0.2f);

    public float Intensity { get; set; } = FullIntensity;

    /// <summary>Metres at which it has faded to nothing.</summary>
    public float Range { get; set; } = 7;

    /// <summary>Intensity lost each second; it switches itself off at zero.</summary>
    public float Decay { get; set; }

    protected override void OnEnable() => Stage.Current.Lights.Add(this);

    protected override void OnDisable() => Stage.Current.Lights.Remove(this);

    protected override void OnFrame()
    {
        if (Decay <= 0) return;
        Intensity = MathF.Max(0, Intensity - Decay * Clock.FrameTime);
        if (Intensity == 0) Enabled = false;
    }
}
