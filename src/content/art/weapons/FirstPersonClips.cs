/*
 * Builds the clips that move the first-person rig, on paths that match the children
 * FirstPersonArms.AddTo creates. Of makes one set for a weapon and keeps it, while WorkingBolt
 * builds a new clip at each call. The movement is picked from the hold and from the pieces and
 * points found in the model, so changing a model's parts can change which clip it gets. Offsets
 * and turns count from the rest pose, so a key value of 0 means at rest.
 */
using static Brimlock.Game.WeaponClips;

namespace Brimlock.Content;

/// <summary>The movements of the arms and the weapon in them, fitted to each model's own moving pieces.</summary>
public static class FirstPersonClips
{
    /// <summary>
    /// Both slashes last this long, while Punch keeps a shorter length of its own, 0.35.
    /// </summary>
    public const float SwingLength = 0.5f;

    /// <summary>When the blade of a swing passes the middle of the picture.</summary>
    public const float SwingCrossing = 0.17f;

    private const string Rig = FirstPersonArms.Rig;
    /// <summary>
    /// The left arm hangs from the rig beside the weapon, so it does not follow the weapon's pieces
    /// and needs tracks of its own.
    /// </summary>
    private const string LeftArm = $"{Rig}/{FirstPersonArms.LeftArm}";
    private const string Weapon = $"{Rig}/{FirstPersonArms.Weapon}";
    private const string Magazine = $"{Weapon}/{WeaponPoints.Magazine}";
    private const string Slide = $"{Weapon}/{WeaponPoints.Slide}";
    private const string Cord = $"{Weapon}/{WeaponPoints.Cord}";
    private const string HeldArrow = $"{Weapon}/{WeaponPoints.HeldArrow}";

    /// <summary>
    /// Squashes the cord along z alone, to 0.12 of its depth, and leaves its width and height.
    /// </summary>
    private static readonly Vector3 SlackCord = new(1, 1, 0.12f);
    private static readonly Dictionary<WeaponID, AnimationClip[]> Clips = [];

    /// <summary>All six clips, for a player on the object that <see cref="FirstPersonArms.AddTo"/> filled.</summary>
    public static AnimationClip[] Of(WeaponID id) => Clips.GetOrMake(id, () =>
    {
        (Model model, WeaponHold hold) = (WeaponModels.Of(id), WeaponModels.HoldOf(id));
        return
        [
            Firing(model, hold),
            Reloading(model),
            Once(Ready, 0.45f)
                .Offset(Rig, (0, 0.04f, -0.3f, -0.1f), (0.45f, 0, Ease.Out))
                .Turn(Rig, (0, 40, -20, 0), (0.45f, 0, Ease.Back)),
            Once(Neutral, 0.2f).Offset(Rig, (0, 0), (0.2f, 0)).Turn(Rig, (0, 0), (0.2f, 0)),
            hold == WeaponHold.Fists ? Punch(SwingLeft, FirstPersonArms.RightArm, -1) : Slash(SwingLeft, -1),
            hold == WeaponHold.Fists ? Punch(SwingRight, FirstPersonArms.LeftArm, 1) : Slash(SwingRight, 1),
        ];
    });

    /// <summary>A heavier shot than the usual one, after which the gun is rolled over and its bolt worked.</summary>
    public static AnimationClip WorkingBolt(WeaponID id)
    {
        // The gun stays rolled by 14 to 17 degrees from 0.45 to 0.75, which covers the time when
        // the bolt track below holds the slide open, 0.55 to 0.62.
        AnimationClip clip = Once(Fire, 1)
            .Offset(Rig, (0, 0), (0.05f, 0, 0, -0.08f, Ease.Out), (0.3f, 0), (0.55f, -0.01f, 0.01f, -0.03f), (1, 0))
            .Turn(Rig, (0, 0), (0.06f, -6, 0, 0, Ease.Out), (0.28f, 0), (0.45f, -4, -4, 14),
                (0.75f, -2, -4, 17), (1, 0));
        if (!WeaponModels.Of(id).Has(WeaponPoints.Slide)) return clip;
        return clip.Offset(Slide, (0, 0), (0.4f, 0), (0.55f, 0, 0, -0.08f), (0.62f, 0, 0, -0.08f), (0.78f, 0), (1, 0));
    }

    /// <summary>
    /// The first test that matches decides, so the special holds have to come before the general
    /// kick at the end.
    /// </summary>
    private static AnimationClip Firing(Model model, WeaponHold hold)
    {
        if (hold == WeaponHold.Wand) return Kick(0.3f, new Vector3(-0.02f, 0.02f, 0.1f), pitch: 24);
        if (hold == WeaponHold.Bow) return Loosing();
        if (!hold.IsGun || hold == WeaponHold.Crossbow) return Kick(0.25f, new Vector3(0, 0, 0.025f), pitch: 2);
        // Has to come before the slide test below: a pump is a slide piece too, and would
        // otherwise jerk back without the left hand.
        if (HasPump(model)) return Pumping();

        AnimationClip clip = hold == WeaponHold.Pistol
            ? Kick(0.18f, new Vector3(0, 0, -0.035f), pitch: -9)
            : Kick(0.12f, new Vector3(0, 0, -0.025f), pitch: -1.2f);
        // The result is dropped, so this relies on Offset changing the clip it is called on. The
        // slide is fully back at 0.03, the moment a 0.12 kick peaks.
        if (model.Has(WeaponPoints.Slide)) clip.Offset(Slide, (0, 0), (0.03f, 0, 0, -0.04f), (0.1f, 0));
        return clip;
    }

    /// <summary>
    /// The peak comes after a quarter of the length and the rest is the return: a pistol's 0.18
    /// peaks at 0.045.
    /// </summary>
    private static AnimationClip Kick(float length, Vector3 shift, float pitch) => Once(Fire, length)
        .Offset(Rig, (0, 0), (length / 4, shift, Ease.Out), (length, 0))
        .Turn(Rig, (0, 0), (length / 4, pitch, 0, 0, Ease.Out), (length, 0));

    /// <summary>
    /// The cord springs slack, bounces to 0.35 and ends slack, which is the state that Dipping
    /// starts from.
    /// </summary>
    private static AnimationClip Loosing() => Kick(0.5f, new Vector3(0, -0.01f, 0.05f), pitch: 5)
        .Scale(Cord, (0, 1), (0.03f, SlackCord), (0.07f, 1, 1, 0.35f), (0.11f, SlackCord));

    private static AnimationClip Pumping()
    {
        // The slide and the left arm share these keys, so the hand stays on the pump through its
        // stroke of 0.08.
        AnimationKey[] stroke = [(0, 0), (0.26f, 0), (0.4f, 0, 0, -0.08f), (0.54f, 0), (0.65f, 0)];
        return Once(Fire, 0.65f)
            .Offset(Rig, (0, 0), (0.05f, 0, 0, -0.07f, Ease.Out), (0.3f, 0), (0.65f, 0))
            .Turn(Rig, (0, 0), (0.06f, -8, 0, 0, Ease.Out), (0.26f, -2, 0, 0), (0.42f, -5, 0, -5), (0.65f, 0))
            .Offset(Slide, stroke)
            .Offset(LeftArm, stroke);
    }

    /// <summary>One second long: a whole change of magazine, or one round for a gun that is loaded by hand.</summary>
    private static AnimationClip Reloading(Model model)
    {
        if (model.PointOf(WeaponPoints.SupportHand) is not { } support) return Dipping(model);

        // The way from the supporting hand's rest to the loading point. For LongGuns.Sniper, in
        // centimetres, the clip point (0, -2, 14) less the support point (0, 3, 33) gives (0, -5,
        // -19): back and a little down.
        Vector3 toWell = (model.PointOf(WeaponPoints.ClipMount) ?? new Vector3(0, 0.03f, 0.12f)) - support;
        return model.Has(WeaponPoints.Magazine) ? ChangingMagazine(model, toWell) : LoadingRound(toWell);
    }

    /// <summary>A weapon with no second hand on it leaves the view and comes back loaded.</summary>
    private static AnimationClip Dipping(Model model)
    {
        AnimationClip clip = Once(Reload, 1)
            .Offset(Rig, (0, 0), (0.4f, 0.03f, -0.16f, -0.04f), (1, 0))
            .Turn(Rig, (0, 0), (0.4f, 24, -10, -14), (1, 0));
        // The cord stays slack until 0.55 and is drawn again by 0.95, before the weapon is back at
        // rest.
        if (model.Has(WeaponPoints.Cord)) clip.Scale(Cord, (0, SlackCord), (0.55f, SlackCord), (0.95f, 1));
        return model.Has(WeaponPoints.HeldArrow) ? clip.Offset(HeldArrow, (0, 0, 0, 0.2f), (0.9f, 0)) : clip;
    }

    private static AnimationClip ChangingMagazine(Model model, Vector3 toWell)
    {
        // Added to both the magazine and the hand at the same key times, 0.36 and 0.44, so the two
        // travel together. Change the times of one track and the hand loses the magazine. The
        // stronger lift at 0.68 is the jolt just after the magazine seats at 0.66.
        var away = new Vector3(-0.06f, -0.4f, -0.1f);
        Vector3 raised = new(-0.04f, 0.07f, 0.03f), turned = new(-18, -24, -24);
        AnimationClip clip = Once(Reload, 1)
            .Offset(Rig, (0, 0), (0.16f, raised), (0.62f, raised), (0.68f, raised * 1.25f), (0.84f, raised), (1, 0))
            .Turn(Rig, (0, 0), (0.16f, turned), (0.62f, turned), (0.68f, turned * 1.15f), (0.84f, turned), (1, 0))
            .Offset(Magazine, (0, 0), (0.18f, 0), (0.36f, away), (0.44f, away), (0.66f, 0), (1, 0))
            .Offset(LeftArm, (0, 0), (0.18f, toWell), (0.36f, toWell + away), (0.44f, toWell + away),
                (0.66f, toWell), (0.86f, 0), (1, 0));
        if (model.Has(WeaponPoints.Slide)) clip.Offset(Slide, (0, 0), (0.74f, 0), (0.82f, 0, 0, -0.04f), (0.86f, 0));
        return clip;
    }

    private static AnimationClip LoadingRound(Vector3 toWell)
    {
        Vector3 raised = new(-0.02f, 0.04f, 0), turned = new(-10, -14, -22);
        // Measured from the loading point, not from the hand's rest, so the reach for a round is
        // the same on guns of different lengths.
        Vector3 pouch = toWell + new Vector3(-0.05f, -0.2f, -0.08f);
        return Once(Reload, 1)
            .Offset(Rig, (0, 0), (0.2f, raised), (0.8f, raised), (1, 0))
            .Turn(Rig, (0, 0), (0.2f, turned), (0.55f, turned), (0.68f, turned * 1.15f), (1, 0))
            .Offset(LeftArm, (0, 0), (0.3f, pouch), (0.62f, toWell), (1, 0));
    }

    /// <param name="side">1 to cut towards the right, -1 towards the left.</param>
    private static AnimationClip Slash(string name, float side) => Once(name, SwingLength)
        .Offset(Rig, (0, 0), (0.1f, -0.16f - 0.16f * side, 0.1f, -0.02f),
            (SwingCrossing, -0.24f, 0.06f, 0.04f, Ease.In), (0.26f, -0.2f + 0.26f * side, -0.04f, 0, Ease.Out),
            (SwingLength, 0))
        .Turn(Rig, (0, 0), (0.1f, -10, 0, 40 * side - 10), (SwingCrossing, 6, 0, -20 * side - 15, Ease.In),
            (0.26f, 6, 0, -62 * side - 16, Ease.Out),
            (SwingLength, 0));

    /// <summary>
    /// The arm moves and the rig stays still. A positive side carries the fist to the right, so the
    /// right fist strikes with -1 and the left with 1, both towards the middle.
    /// </summary>
    private static AnimationClip Punch(string name, string arm, float side) => Once(name, 0.35f)
        .Offset($"{Rig}/{arm}", (0, 0), (0.1f, 0.11f * side, 0.06f, 0.17f, Ease.Out), (0.35f, 0))
        .Turn($"{Rig}/{arm}", (0, 0), (0.1f, 0, 0, -30 * side), (0.35f, 0));

    /// <summary>
    /// True when the supporting hand's point was made inside the slide piece, as GunParts.Pump
    /// does. Parent is an index into the same list and is read only once the name has matched.
    /// </summary>
    private static bool HasPump(Model model) => model.Pieces.Any(piece =>
        piece.Name == WeaponPoints.SupportHand && model.Pieces[piece.Parent].Name == WeaponPoints.Slide);

    private static AnimationClip Once(string name, float length) => new(name, length, WrapMode.Once);
}
