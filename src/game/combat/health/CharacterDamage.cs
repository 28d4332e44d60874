namespace Brimlock.Game;

/// <summary>The hit points of an older soldier.</summary>
public sealed class CharacterDamage : Component
{
    private const float FlashSeconds = 0.5f;
    private const float AlertRangeFactor = 3;
    private const float CubeBurstHeight = 1;
    private const float PickupDropHeight = 2;

    public float hitPoints = 100;

    /// <summary>The dead body. It is never made: only the gun pickup that it names is dropped.</summary>
    public Template? deadReplacement;
    public AudioClip? dieSound;

    /// <summary>Death takes the parent object away instead of this one.</summary>
    public bool notParent;

    // Carried through level files.
    public int EnemyCounters;
    public bool removeBody;
    public float bodyStayTime = 15;

    private CubePickupManager? cubeManager;
    private AI? AIComponent;
    private Color OriginalColour;
    private SkinnedMeshRenderer? m_SkinnedMeshRenderer;
    private Routine? flashCorountine;

    /// <summary>Poses a tree like another, matching children by name.</summary>
    public static void CopyTransformsRecurse(Transform src, Transform dst)
    {
        dst.SetPose(src.Position, src.Rotation);
        foreach (Transform child in dst.Children)
        {
            if (src.FindChild(child.Name) is { } twin) CopyTransformsRecurse(twin, child);
        }
    }

    public void ApplyDamage(float damage, Vector3 attackDir, Vector3 attackerPos)
    {
        if (hitPoints <= 0) return;
        hitPoints = Math.Max(hitPoints - damage * DamageScale.PowerUps, 0);
        AIComponent?.attackRange *= AlertRangeFactor;
        flashCorountine?.Stop();
        if (hitPoints > 0) flashCorountine = StartRoutine(Flash());
        else GameObject.Send(Messages.Die, requireReceiver: true);
    }

    public void Die()
    {
        Audio.PlayAt(dieSound, Transform.Position);
        if (m_SkinnedMeshRenderer != null)
        {
            cubeManager.OrNull()?.SpawnBlocks(Above(CubeBurstHeight), m_SkinnedMeshRenderer.Material);
        }
        DroppedGun?.Create(Above(PickupDropHeight), Quaternion.Identity);
        (notParent && Transform.Parent is { } parent ? parent.GameObject : GameObject).Destroy();
    }

    public void RecalculateDifficulty() => hitPoints = DamageScale.Rescaled(hitPoints);

    protected override void OnStart()
    {
        cubeManager = Locator.Get<CubePickupManager>();
        AIComponent = Get<AI>();
        hitPoints *= DamageScale.Difficulty;
        m_SkinnedMeshRenderer = GetInChildren<SkinnedMeshRenderer>();
        OriginalColour = m_SkinnedMeshRenderer?.Material.Color ?? Color.White;

        // The dropped gun's art is made on first use, which would otherwise come with the first death.
        _ = DroppedGun?.Prototype;
    }

    private IEnumerator<Wait> Flash()
    {
        m_SkinnedMeshRenderer?.Material.Color = Color.Red;
        yield return Wait.Seconds(FlashSeconds);
        m_SkinnedMeshRenderer?.Material.Color = OriginalColour;
    }

    private Template? DroppedGun => RemoveBody.GunPickupOf(deadReplacement);

    private Vector3 Above(float height) => Transform.Position + Vector3.Up * height;
}
