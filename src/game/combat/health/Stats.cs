using System.Globalization;

namespace Brimlock.Game;

/// <summary>The health of foot enemies, spider bots and barrels.</summary>
public sealed class Stats : Component
{
    private const int SlowMotionOdds = 5;
    private const int SlowMotionRoll = 3;
    private const float NumberSeconds = 0.4f;

    /// <summary>Numbers ready in the level, enough for a full load of pellets on a few enemies at once.</summary>
    private const int NumbersReady = 16;

    /// <summary>The floating damage number.</summary>
    public Template? CBTprefab;
    public HeadShot? hShot;

    private float health;
    private float maxHealth;
    private Events events;
    private FPSPlayer? player;
    private bool isSet;

    public delegate void OnDamage(float amount, Vector3 attackDirection, Vector3 attackPosition);

    /// <summary>Hears the details of each hit. Damage numbers show only while someone listens.</summary>
    public event OnDamage? onDamage;

    public event Action onDamageTaken { add => events.onDamageTaken += value; remove => events.onDamageTaken -= value; }

    public event Action onNoMoreHealth
    {
        add => events.onNoMoreHealth += value;
        remove => events.onNoMoreHealth -= value;
    }

    public bool Alive => health != 0;

    /// <summary>Whether its health, once given, is gone. One that has not started has had none yet.</summary>
    public bool HasFallen => isSet && !Alive;

    public float Health => health;

    /// <summary>The design health, before the difficulty.</summary>
    public float MaxHealth { get => maxHealth; set => maxHealth = value; }

    public void Set()
    {
        health = maxHealth * DamageScale.Difficulty;
        isSet = true;
    }

    public void Damage(float amount, Vector3 attackDirection, Vector3 attackPosition)
    {
        if (!Alive) return;
        amount *= DamageScale.PowerUps;
        health = Math.Max(health - amount, 0);
        events.onDamageTaken?.Invoke();
        if (amount > health && EarnsSlowMotion()) player.OrNull()?.SlowMo();
        if (!Alive) events.onNoMoreHealth?.Invoke();
        if (onDamage == null) return;

        onDamage(amount, attackDirection, attackPosition);
        InitCBT(amount.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The message "Die", which a pit sends to whatever falls in: what health is left goes at once, and the owner dies
    /// as it would of a shot, but without the number, the cry of pain or the slow motion that a hit brings.
    /// </summary>
    public void Die()
    {
        if (!Alive) return;
        health = 0;
        events.onNoMoreHealth?.Invoke();
    }

    public void RecalculateDifficulty() => health = DamageScale.Rescaled(health);

    /// <summary>Shows a floating number for a moment.</summary>
    public void InitCBT(string text)
    {
        if (CBTprefab == null || Transform.FindChild(ObjectNames.DamageCanvas) is not { } canvas) return;
        GameObject number = TemplatePools.OfLevel.Show(CBTprefab, canvas, NumberSeconds);
        number.Require<Text>().Value = text;
        Log.Info("displaydamage");
    }

    protected override void OnStart()
    {
        player = Locator.Get<FPSPlayer>();
        Set();
        if (CBTprefab != null) TemplatePools.OfLevel.Fill(CBTprefab, NumbersReady);
    }

    /// <summary>The numbers on show are the level's, and must not go with this object.</summary>
    protected override void OnDestroy()
    {
        if (CBTprefab != null && Transform.FindChild(ObjectNames.DamageCanvas) is { } canvas)
        {
            Locator.Get<TemplatePools>()?.Reclaim(canvas);
        }
    }

    private bool EarnsSlowMotion() =>
        Dice.Range(0, SlowMotionOdds) == SlowMotionRoll || hShot.OrNull() is { isHeadShot: true };

    public struct Events
    {
        public Action? onDamageTaken;
        public Action? onNoMoreHealth;
    }
}
