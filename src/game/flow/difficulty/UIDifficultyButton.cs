/*
 * Derives the picture from the toggle, so the two agree however the toggle was changed.
 */
namespace Brimlock.Game;

/// <summary>One range's button in the older difficulty popup.</summary>
public sealed class UIDifficultyButton : UIButton
{
    public required Image image;
    public required Toggle toggle;
    public required Sprite unselected;
    public required Sprite selected;

    public void Select() => Set(true);

    public void Unselect() => Set(false);

    public void ToggleValueChange() => image.Sprite = toggle.IsOn ? selected : unselected;

    private void Set(bool isSelected)
    {
        // The toggle has to be set first, because ToggleValueChange reads it.
        toggle.IsOn = isSelected;
        ToggleValueChange();
    }
}
