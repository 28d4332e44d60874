namespace Brimlock.Content;

/// <summary>Puts a plain screen on the popup stack, which frees the pointer and keeps Esc from those below.</summary>
public sealed class Overlay : Component, IPopup
{
    private Action? onBack;

    /// <param name="screen">The screen's root.</param>
    /// <param name="onBack">What Esc does; null for a screen that can't be left early.</param>
    public static T Cover<T>(T screen, Action? onBack) where T : Widget =>
        screen.With(new Overlay { onBack = onBack }, new ClosesOnEscape());

    public void RemovePopup() => onBack?.Invoke();

    protected override void OnEnable() => BackButton.AddPopup(this);

    protected override void OnDisable() => BackButton.RemovePopup(this);
}
