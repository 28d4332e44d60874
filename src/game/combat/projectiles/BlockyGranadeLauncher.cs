/*
 * Counts the player's grenades and throws them from a ring of reused objects. OnStart publishes
 * the instance and fills the ring; OnFrame refills it if its first entry is gone, and throws on
 * the button. LaunchGranade sends off the entry at currentGranade, moves on to the next and takes
 * one from the count. Changes to the count go through AddGranades, which keeps the shown number in
 * step.
 */
namespace Brimlock.Game;

/// <summary>The player's hand grenades: a count, and a small ring of grenades that are used over.</summary>
public sealed class BlockyGranadeLauncher : Component
{
    private const float ReleaseDistance = 1;
    private const float WallClearance = 0.2f;

    public static BlockyGranadeLauncher? instance;

    public required Template granadePrefab;
    public GameObject?[] granadeObject = new GameObject?[3];
    /// <summary>
    /// Must not exceed the length of granadeObject, which FillPool indexes up to this number.
    /// </summary>
    public int poolSize = 3;
    public int currentGranade;
    public float granadeForce = 10;
    public int granades = 3;
    public Text? numberOfGranades;

    public void LaunchGranade()
    {
        if (granades > 0 && Camera.Main is { } camera)
        {
            Get<AudioSource>()?.Play();
            Throw(granadeObject[currentGranade]!, camera.Transform);
            // With three in the ring the order is 0, 1, 2, 0, so a fourth throw takes back the
            // first grenade even if it has not burst yet.
            currentGranade = (currentGranade + 1) % poolSize;
            AddGranades(-1);
        }
        Analytics.Send("UseHandGranade");
    }

    public void AddGranades(int number)
    {
        granades += number;
        ShowCount();
    }

    protected override void OnStart()
    {
        instance = this;
        numberOfGranades ??= UIInformationManager.Instance?.m_GrenadeText;
        FillPool();
        ShowCount();
    }

    protected override void OnFrame()
    {
        if (granadeObject[0].IsMissing()) FillPool();
        if (Input.WasPressed(Buttons.Grenade) && CanThrow()) LaunchGranade();
    }

    /// <summary>
    /// A time scale of zero, as in a pause, blocks the throw.
    /// </summary>
    private static bool CanThrow() => Clock.TimeScale > 0 && Locator.Get<FPSPlayer>() is { IsAlive: true };

    /// <summary>An arm's length ahead, but never on the far side of a wall.</summary>
    private static Vector3 ReleasePoint(Transform eye)
    {
        // The ray reaches 1.2 ahead: a wall at 0.8 puts the release at 0.6, and a clear path puts
        // it at 1.
        bool isBlocked = Physics.Raycast(
            eye.Position, eye.Forward, out RaycastHit wall, ReleaseDistance + WallClearance,
            LayerMask.Of(Layers.WorldLayer), triggers: false);
        return eye.Position + eye.Forward * (isBlocked ? wall.Distance - WallClearance : ReleaseDistance);
    }

    private void Throw(GameObject grenade, Transform eye)
    {
        BlockyGranadeController controller = grenade.Require<BlockyGranadeController>();
        controller.Launch(ReleasePoint(eye), Quaternion.LookRotation(eye.Forward), eye.Forward * granadeForce);
        controller.activate = true;
    }

    private void FillPool()
    {
        for (int i = 0; i < poolSize; i++)
        {
            // Made inactive, so that a grenade is neither seen nor run before Launch wakes it.
            granadeObject[i] = granadePrefab.Create(configure: static grenade => grenade.Inactive());
        }
    }

    private void ShowCount() => numberOfGranades.OrNull()?.Write($"{granades}");
}
