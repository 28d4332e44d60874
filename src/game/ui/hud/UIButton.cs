namespace Brimlock.Game;

/// <summary>A pointer button that knows whether it is held. Dragging off it cancels the press.</summary>
public class UIButton : Component, IPointerDown, IPointerUp, IPointerExit
{
    /// <summary>True while the button is pressed and the pointer has not left it.</summary>
    public bool m_Status;

    public Action? onDown;
    public Action? onUp;
    public Exit? exit;
    public Down? down;
    public Up? up;

    public delegate void Exit();

    public delegate void Down();

    public delegate void Up();

    public virtual void OnPointerDown(Pointer pointer)
    {
        m_Status = true;
        down?.Invoke();
        onDown?.Invoke();
    }

    public virtual void OnPointerUp(Pointer pointer)
    {
        if (!m_Status) return;
        up?.Invoke();
        onUp?.Invoke();
        m_Status = false;
    }

    public virtual void OnPointerExit(Pointer pointer)
    {
        m_Status = false;
        exit?.Invoke();
    }

    /// <summary>Reports a press once, however long the button is held.</summary>
    public bool TakePress()
    {
        bool pressed = m_Status;
        m_Status = false;
        return pressed;
    }

    public void AddOnDown(Action listener) => onDown += listener;

    public void RemoveOnDown(Action listener) => onDown -= listener;

    public void ClearOnDown() => onDown = null;

    public void AddOnUp(Action listener) => onUp += listener;

    public void RemoveOnUp(Action listener) => onUp -= listener;

    public void ClearOnUp() => onUp = null;
}
