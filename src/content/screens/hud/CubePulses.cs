namespace Brimlock.Content;

/// <summary>
/// Sends a pulse out of the cube counter when cubes come in. A burst of cubes arrives one by one, so the
/// pulses follow each other, one at a time, for as long as the balance keeps rising.
/// </summary>
public sealed class CubePulses : Component
{
    public required Template pulse;
    public required Transform place;

    private int balance;
    private GameObject? current;

    protected override void OnEnable() => balance = BlockCurrency.Balance;

    protected override void OnFrame()
    {
        int now = BlockCurrency.Balance;
        if (now <= balance)
        {
            balance = now;
            return;
        }

        if (!current.IsMissing() && current.Require<AnimationPlayer>().IsPlayingAny) return;
        balance = now;
        current?.Destroy();
        current = pulse.Create(place);
    }

    protected override void OnDisable()
    {
        current?.Destroy();
        current = null;
    }
}
