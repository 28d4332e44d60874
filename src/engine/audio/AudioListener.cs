namespace Brimlock.Engine;

/// <summary>The ears. The one enabled last hears; with none, the main camera does.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => AudioSystem.Current.Listeners.Add(this);

    protected override void OnDisable() => AudioSystem.Current.Listeners.Remove(this);
}
