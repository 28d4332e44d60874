/*
 * Builds each weapon in the first-person arms and checks the model from three sides. The first
 * test looks at geometry, muzzle point, clips and attachments, the second renders a tiny picture
 * around the line of sight, and the third compares a coloured icon with its grey copy. The first
 * two go through every WeaponID, so a new enum value is tested without a change here.
 */
namespace Brimlock.Tests;

public sealed class WeaponArtTests
{
    private static readonly WeaponID[] Weapons = Enum.GetValues<WeaponID>();

    [Fact]
    public void EveryWeaponHasAShapeOfItsOwnAMuzzleAndClipsThatFitIt()
    {
        using var run = new TestRun();
        // Two weapons that shared one model would have equal bounds and fail here.
        Assert.Distinct(Weapons.Select(id => WeaponModels.Of(id).Bounds));
        Assert.All(Weapons, id =>
        {
            Transform holder = FirstPersonArms.AddTo(new GameObject("Holder"), id).Transform;
            Assert.NotNull(holder.FindDescendant(WeaponPoints.Muzzle));
            Assert.Empty(FirstPersonClips.Of(id).SelectMany(clip => clip.MissingPaths(holder)));
            Assert.True(id == WeaponID.Unarmed || WeaponAttachments.Fitting(id).Any());
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoWeaponOrAttachmentCoversTheCrosshair(bool aiming)
    {
        using var run = new TestRun();
        var crosshair = new ModelPicture(4, 4) { View = Vector3.Zero, Outline = 0 };
        Assert.All(Weapons, id =>
        {
            GameObject holder = FirstPersonArms.AddTo(new GameObject("Holder"), id)
                .At(aiming ? FirstPersonArms.AimPosition(id) : WeaponModels.HoldOf(id).Hip);
            foreach (WeaponAttachType type in WeaponAttachments.Fitting(id)) WeaponAttachments.AddTo(holder, id, type);

            // A front post may come close from below; the hip leaves a wide margin.
            Texture seen = crosshair.From(Vector3.Zero, fieldOfView: aiming ? 0.15f : 6, holder);
            // Any pixel that isn't fully transparent means that something was drawn in the narrow
            // view around the line of sight.
            Assert.DoesNotContain(seen.Pixels, pixel => pixel.A > 0);
        });
    }

    [Fact]
    public void TheGreyPictureKeepsTheShapeAndLosesTheColour()
    {
        Color32[] colored = WeaponModels.Picture(WeaponID.RedSword).Texture.Pixels;
        Color32[] grey = WeaponModels.GreyPicture(WeaponID.RedSword).Texture.Pixels;

        // This proves that the source has strong red in it, without which the grey check below
        // would show nothing.
        Assert.Contains(colored, pixel => pixel is { R: > 150, G: < 80, A: 255 });
        Assert.Equal(colored.Select(pixel => pixel.A), grey.Select(pixel => pixel.A));
        Assert.DoesNotContain(grey, pixel => pixel.R != pixel.G || pixel.G != pixel.B);
    }
}
