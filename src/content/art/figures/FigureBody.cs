/*
 * Builds a figure's model from nested pieces, each with a pivot about which clips turn it. Build
 * opens the hips, which hold torso and legs; the torso holds head and arms. The nesting gives the
 * joint paths that FigureClips addresses, so moving a piece breaks the clips. Inside a piece,
 * coordinates are still measured from between the feet, not from its pivot.
 */
namespace Brimlock.Content;

/// <summary>Lays out the jointed body that all figures share, dressed in a costume.</summary>
internal sealed class FigureBody(string name, Costume costume)
{
    /// <summary>Metres to a pixel of skin, which makes the usual figure 1.8 m tall without its hat.</summary>
    private const float Pixel = 0.055f;

    private const float HipHeight = 12;
    private const float ShoulderHeight = 21;
    private const float NeckHeight = 23;

    private readonly BoxModel model = new(name, Pixel * costume.Build);

    public Model Build()
    {
        var hips = new Vector3(0, HipHeight, 0);
        model.Piece(FigureJoints.Hips, hips, () =>
        {
            model.Piece(FigureJoints.Torso, hips, Torso);
            Leg(FigureJoints.LeftLeg, -2.6f);
            Leg(FigureJoints.RightLeg, 2.6f);
        });
        return model.Build();
    }

    private void Torso()
    {
        model.Slab(-3, 3, HipHeight, NeckHeight, 10, costume.Jacket);
        model.Box(0, 12.8f, 0, 10.4f, 2, 6.4f, Coats.Leather.Darker);
        model.Box(0, 12.8f, 3.2f, 2, 2, 0.6f, Coats.Brass);
        // Called inside the torso piece, which is what ties the gear to it.
        costume.BodyGear(model);
        model.Piece(FigureJoints.Head, new Vector3(0, NeckHeight, 0), Head);
        model.Piece(FigureJoints.Arms, new Vector3(0, ShoulderHeight, 0), Arms);
    }

    private void Head()
    {
        model.Box(0, 28, 0, 10, 10, 10, costume.Skin).Print(BoxSides.Front, costume.Face);
        model.Box(0, 29.6f, -2.8f, 10.4f, 7, 5, costume.Hair);
        // One pixel wider than the head, so half a pixel sticks out as an ear on either side.
        model.Box(0, 27.4f, 0.6f, 11, 2, 1.4f, costume.Skin.Shade(0.9f));
        model.Anchor(FigureJoints.Eyes, 0, 28, 0);
        costume.Headgear(model);
    }

    private void Arms()
    {
        ArmPose pose = costume.Arms;
        Arm(FigureJoints.LeftArm, new Vector3(-6.6f, ShoulderHeight, 0), pose.LeftElbow, pose.LeftHand);
        Arm(FigureJoints.RightArm, new Vector3(6.6f, ShoulderHeight, 0), pose.RightElbow, pose.RightHand);
        // Marks where the weapon is held, inside the arms piece so that it follows their aim.
        model.Anchor(FigureJoints.Hand, pose.WeaponHand.X, pose.WeaponHand.Y, pose.WeaponHand.Z);
    }

    private void Arm(string joint, Vector3 shoulder, Vector3 elbow, Vector3 hand) => model.Piece(joint, shoulder, () =>
    {
        Vector3 upper = (elbow - shoulder).Normalized;
        Vector3 lower = (hand - elbow).Normalized;
        // The upper arm runs 1 past the elbow and the forearm starts 1 before it; the overlap
        // closes the corner of a bent arm.
        model.Beam(shoulder - upper * 1.8f, elbow + upper, 4, 4, costume.Jacket);
        model.Beam(elbow - lower, hand - lower, 3.4f, 3.4f, costume.BareArms ? costume.Skin : costume.Jacket);
        model.Beam(hand - lower * 1.4f, hand + lower * 1.4f, 3.2f, 3.2f, costume.Gloves);
    });

    private void Leg(string joint, float x) => model.Piece(joint, new Vector3(x, HipHeight, 0), () =>
    {
        model.Box(x, 9, 0, 4.6f, 7, 5, costume.Trousers);
        model.Piece(FigureJoints.Shin, new Vector3(x, 6, 0), () =>
        {
            // Reaches up to 6.7 while the thigh goes down to 5.5, so a knee bending at height 6
            // shows no gap.
            model.Box(x, 5, 0, 4.2f, 3.4f, 4.4f, costume.Trousers);
            model.Box(x, 2, 0, 4.6f, 4, 5, costume.Boots);
            model.Box(x, 1, 3.2f, 4.2f, 2, 2, costume.Boots);
        });
    });
}
