namespace Brimlock.Content;

/// <summary>
/// All that sets one figure apart. Gear is laid out in skin pixels from between the feet: the torso spans heights
/// 12 to 23 and is 10 by 6 across, and the head is a cube of 10 on top of it.
/// </summary>
internal sealed record Costume(Coat Jacket, Coat Trousers, Stencil Face)
{
    public Coat Skin { get; init; } = Coats.Skin;
    public Coat Hair { get; init; } = Coats.Leather.Darker;
    public Coat Gloves { get; init; } = Coats.Polymer;
    public Coat Boots { get; init; } = Coats.Polymer;
    public bool BareArms { get; init; }

    /// <summary>1 for a figure of the usual height.</summary>
    public float Build { get; init; } = 1;

    public WeaponID Weapon { get; init; } = WeaponID.Unarmed;
    public ArmPose Arms { get; init; } = ArmPose.Gun;

    public required Action<BoxModel> Headgear { get; init; }
    public required Action<BoxModel> BodyGear { get; init; }
}
