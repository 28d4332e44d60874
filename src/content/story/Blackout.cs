namespace Brimlock.Content;

/// <summary>Keeps the level's own canvases, such as blood, a telescope or a hint, from lying over a clip.</summary>
public sealed class Blackout : Component
{
    private List<Canvas> hidden = [];

    protected override void OnEnable()
    {
        hidden = Find.AllOfType<Canvas>().FindAll(canvas =>
            canvas.Enabled && canvas.GameObject.Scene == GameObject.Scene && !canvas.Transform.IsWithin(Transform));
        foreach (Canvas canvas in hidden) canvas.Enabled = false;
    }

    protected override void OnDisable()
    {
        foreach (Canvas canvas in hidden) canvas.OrNull()?.Enabled = true;
    }
}
