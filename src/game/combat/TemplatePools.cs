namespace Brimlock.Game;

/// <summary>
/// The level's copies of what a fight shows over and over: rounds, blasts, damage numbers. A copy is idle while it
/// is switched off, so one that is done switches itself off, or is switched off after the seconds it was shown for,
/// and waits for its next use. The copies are made at the top of the level's scene and go with it.
/// </summary>
public sealed class TemplatePools : Component
{
    private readonly Dictionary<Template, List<GameObject>> copiesOf = [];
    private readonly List<(GameObject Copy, float Due)> switchOffs = [];

    /// <summary>The pools of the level being played, made on first use.</summary>
    public static TemplatePools OfLevel
    {
        get
        {
            if (Locator.Get<TemplatePools>() is { } pools) return pools;
            TemplatePools made = new GameObject("Pools").Add(new TemplatePools());
            Locator.Add(made);
            return made;
        }
    }

    /// <summary>How many copies of the template there are, busy or idle.</summary>
    public int CountOf(Template template) => CopiesOf(template).Count;

    /// <summary>Makes copies until there are at least this many, so that the first uses build nothing.</summary>
    public void Fill(Template template, int count)
    {
        List<GameObject> copies = CopiesOf(template);
        while (copies.Count < count) copies.Add(Make(template));
    }

    /// <summary>
    /// An idle copy, still switched off, for the caller to place and switch on before it asks again. A copy is made
    /// only when every one is busy.
    /// </summary>
    public GameObject Take(Template template)
    {
        List<GameObject> copies = CopiesOf(template);
        copies.RemoveAll(static copy => copy.IsMissing());
        GameObject? idle = copies.Find(static copy => !copy.ActiveSelf);
        if (idle is null) copies.Add(idle = Make(template));

        // A timer of its last use must not cut this one short.
        CancelSwitchOff(idle);
        return idle;
    }

    /// <summary>An idle copy at a pose in the world, switched on. With no rotation it has the template's own.</summary>
    public GameObject Show(Template template, Vector3 position, Quaternion? rotation = null, float? seconds = null)
    {
        GameObject copy = Take(template);
        copy.Transform.SetParent(null, keepWorldPose: false);
        copy.Transform.SetPose(position, rotation ?? template.Prototype.Transform.Rotation);
        return SwitchOn(copy, seconds);
    }

    /// <summary>An idle copy lent to a parent at the template's own local pose, and switched on.</summary>
    public GameObject Show(Template template, Transform parent, float? seconds = null)
    {
        GameObject copy = Take(template);
        Transform original = template.Prototype.Transform;
        copy.Transform.SetParent(parent, keepWorldPose: false);
        copy.Transform.LocalPosition = original.LocalPosition;
        copy.Transform.LocalRotation = original.LocalRotation;
        copy.Transform.LocalScale = original.LocalScale;
        return SwitchOn(copy, seconds);
    }

    /// <summary>Takes back the copies lent to a parent that is about to go, which would take them with it.</summary>
    public void Reclaim(Transform parent)
    {
        // Pools that are going with their level take every copy with them, lent or not.
        if (!GameObject.ActiveInHierarchy) return;
        foreach (List<GameObject> copies in copiesOf.Values)
        {
            foreach (GameObject copy in copies)
            {
                if (copy.IsMissing() || copy.Transform.Parent != parent) continue;
                CancelSwitchOff(copy);
                copy.SetActive(false);
                copy.Transform.SetParent(null, keepWorldPose: false);
            }
        }
    }

    protected override void OnFrame()
    {
        for (int i = switchOffs.Count - 1; i >= 0; i--)
        {
            if (switchOffs[i].Due > Clock.Now) continue;
            switchOffs[i].Copy.OrNull()?.SetActive(false);
            switchOffs.RemoveAt(i);
        }
    }

    private static GameObject Make(Template template) =>
        template.Create(configure: static copy => copy.Inactive());

    private List<GameObject> CopiesOf(Template template)
    {
        if (!copiesOf.TryGetValue(template, out List<GameObject>? copies)) copiesOf[template] = copies = [];
        return copies;
    }

    private GameObject SwitchOn(GameObject copy, float? seconds)
    {
        copy.SetActive(true);
        if (seconds is { } shown) switchOffs.Add((copy, Clock.Now + shown));
        return copy;
    }

    private void CancelSwitchOff(GameObject copy)
    {
        for (int i = switchOffs.Count - 1; i >= 0; i--)
        {
            if (switchOffs[i].Copy == copy) switchOffs.RemoveAt(i);
        }
    }
}
