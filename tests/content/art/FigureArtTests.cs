/*
 * Checks the bodies, skins and clips that Figures and SpiderBots make. The skin test needs models
 * only; the others open a TestRun first and create their figures inside it, letting time pass
 * where a clip has to play. Movement is judged by the direction or height of a named joint, not by
 * comparing pictures.
 */
namespace Brimlock.Tests;

public sealed class FigureArtTests
{
    private static readonly FigureKind[] Kinds = Enum.GetValues<FigureKind>();

    [Fact]
    public void EverySkinIsPaintedAllOverForTheCubesToSample()
    {
        Outfit[] outfits = [Outfit.Field, Outfit.Desert, Outfit.Snow];
        IEnumerable<Model> models = Kinds.SelectMany(kind => outfits.Select(outfit => Figures.ModelOf(kind, outfit)))
            .Concat(Enum.GetValues<SpiderKind>().Select(SpiderBots.ModelOf));

        Assert.All(models, model =>
        {
            Texture skin = model.Material.Texture!;
            Assert.Equal((64, 64), (skin.Width, skin.Height));
            // One pixel with an alpha of 254 is enough to fail, as the skin must be fully opaque.
            Assert.DoesNotContain(skin.Pixels, pixel => pixel.A < byte.MaxValue);
        });
    }

    [Fact]
    public void EveryBodyStandsOnItsOriginAndItsClipsFindTheirJoints()
    {
        using var run = new TestRun();
        // The query is lazy, so the bodies are created only when the assertion goes through them,
        // which must happen while the run is open.
        IEnumerable<GameObject> bodies = Kinds.Select(kind => Figures.Create(kind))
            .Concat(Enum.GetValues<SpiderKind>().Select(kind => SpiderBots.CreateWithClips(kind)));

        Assert.All(bodies, body =>
        {
            Assert.InRange(body.Require<SkinnedMeshRenderer>().Bounds.Min.Y, -0.02f, 0.02f);
            Assert.Empty(body.Require<AnimationPlayer>().States.SelectMany(s => s.Clip.MissingPaths(body.Transform)));
        });
    }

    [Fact]
    public void OneColourChangeFlashesOneWholeFigure()
    {
        using var run = new TestRun();
        (GameObject struck, GameObject bystander) =
            (Figures.Create(FigureKind.Dummy), Figures.Create(FigureKind.Dummy));

        // The colour is set once, on the skinned renderer, and has to reach the separate pieces.
        // The second figure is of the same kind, so a material shared between figures would show
        // up as red on the bystander.
        struck.Require<SkinnedMeshRenderer>().Material.Color = Color.Red;

        // Distinct leaves a single entry only if all pieces agree; a piece that kept its old
        // colour would add a second.
        Assert.Equal([Color.Red], ColorsOf(struck));
        Assert.Equal([Color.White], ColorsOf(bystander));
        static IEnumerable<Color> ColorsOf(GameObject figure) =>
            figure.GetAllInChildren<MeshRenderer>().Select(piece => piece.SharedMaterial.Color).Distinct();
    }

    [Fact]
    public void AnAimingFigureKeepsItsGunLevelWhileItsLegsRun()
    {
        using var run = new TestRun();
        GameObject figure = Figures.Create(FigureKind.Rifleman);
        Transform muzzle = figure.Transform.FindDescendant(WeaponPoints.Muzzle)!;
        Transform leg = figure.Transform.FindDescendant(FigureJoints.LeftLeg)!;
        run.Frames(2);
        // The gun must point down before it is aimed, or finding it level later would prove
        // nothing about the clip.
        Assert.True(muzzle.Forward.Y < -0.2f);

        figure.Require<AnimationPlayer>().CrossFade(FigureClips.OlderRun);
        // Started right after the run, the aim must take over the gun without stopping the legs.
        figure.Require<AnimationPlayer>().CrossFade(FigureClips.Aim);
        run.Seconds(1);

        // Waits for a moment in the stride when the leg is tilted by more than 30 degrees, whose
        // sine is 0.5. At that moment the muzzle may be at most about 8 degrees off straight
        // ahead.
        run.Until(() => leg.Forward.Y > 0.5f, limit: 1);
        Assert.True(muzzle.Forward.Z > 0.99f);
    }

    [Fact]
    public void ASpiderBotLeapsOnItsParentsTrigger()
    {
        using var run = new TestRun();
        var bot = new GameObject("Bot");
        Transform eyes =
            SpiderBots.Create(SpiderKind.Jumper, bot.Transform).Transform.FindDescendant(FigureJoints.Eyes)!;
        // Measured before the animator is added, so it is the height at rest.
        float restingHeight = eyes.Position.Y;

        // The animator sits on the parent while the joints belong to the child, so the trigger has
        // to work down through the hierarchy.
        bot.Add(new Animator { Graph = SpiderClips.Graph(SpiderKind.Jumper) }).SetTrigger(SpiderClips.Jump);
        run.Seconds(0.5);

        Assert.True(eyes.Position.Y > restingHeight + 0.7f);
    }
}
