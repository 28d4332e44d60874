namespace Brimlock.Engine;

/// <summary>A control that a click switches on or off.</summary>
public sealed class Toggle : Control, IPointerClick
{
    /// <summary>Raised on every change, by the player or by code.</summary>
    public event Action<bool>? Changed;

    /// <summary>Shown while it is on.</summary>
    public Graphic? Mark
    {
        get;
        set
        {
            field = value;
            value?.Enabled = IsOn;
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Mark?.Enabled = value;
            Changed?.Invoke(value);
        }
    }

    public void OnPointerClick(Pointer pointer)
    {
        if (IsUsable) IsOn = !IsOn;
    }
}
