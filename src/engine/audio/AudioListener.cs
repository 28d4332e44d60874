namespace Brimlock.Engine;

/// <summary>The ears. The one enabled last hears; with none, no sound is placed.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => AudioSystem.Current.Listeners.Add(this);

    protected override void OnDisable() => AudioSystem.Current.Listeners.Remove(this);
}
