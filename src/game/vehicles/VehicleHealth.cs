/*
 * Lets a subclass's ApplyDamage take off points through Lose, which then either flashes the paint
 * or, with no health left, wrecks the vehicle.
 */
namespace Brimlock.Game;

/// <summary>The health of a vehicle, which flashes red at each hit and is destroyed once.</summary>
public abstract class VehicleHealth : Component
{
    private const float FlashSeconds = 0.5f;

    public float health;

    private Routine? flashCorountine;

    public event Action? Wrecked;

    public bool IsWrecked { get; private set; }

    /// <summary>What a flash returns to.</summary>
    protected abstract Color RestingColor { get; }

    public abstract void ApplyDamage(int damage);

    protected abstract void Paint(Color color);

    protected abstract void OnHealthGone();

    protected void Lose(int points)
    {
        if (IsWrecked) return;
        if (health > 0) health -= points;
        // A new hit cuts off the running flash, whose end would otherwise paint over the new red
        // too early.
        flashCorountine?.Stop();
        if (health > 0)
        {
            flashCorountine = StartRoutine(Flash());
            return;
        }

        // Set before the callbacks, so that a hit they cause returns at once.
        IsWrecked = true;
        OnHealthGone();
        Wrecked?.Invoke();
    }

    private IEnumerator<Wait> Flash()
    {
        Paint(Color.Red);
        yield return Wait.Seconds(FlashSeconds);
        Paint(RestingColor);
    }
}
