namespace Brimlock.Content;

/// <summary>The names of a figure's pieces and anchors, for <see cref="Transform.FindDescendant"/>.</summary>
public static class FigureJoints
{
    public const string Hips = "Hips";
    public const string Torso = "Torso";

    /// <summary>Turns about the neck.</summary>
    public const string Head = "Head";

    /// <summary>Both arms and the gun, turning as one about the shoulders.</summary>
    public const string Arms = "Arms";

    public const string LeftArm = "LeftArm";
    public const string RightArm = "RightArm";
    public const string LeftLeg = "LeftLeg";
    public const string RightLeg = "RightLeg";

    /// <summary>Each leg has one.</summary>
    public const string Shin = "Shin";

    /// <summary>The middle of the head.</summary>
    public const string Eyes = "Eyes";

    /// <summary>Carries the weapon model, whose <see cref="WeaponPoints.Muzzle"/> is below it.</summary>
    public const string Hand = "Hand";
}
