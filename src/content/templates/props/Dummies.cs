/*
 * Builds a shooting target whose separate head and body colliders both serve one Stats component,
 * which TargetDummy requires when it starts.
 */
namespace Brimlock.Content;

/// <summary>Figures that stand still to be shot at.</summary>
public static class Dummies
{
    /// <summary>
    /// The body box is centred at half this height, so it spans 0 to 1.26, and the head box starts
    /// exactly there: changing it moves both without a gap or overlap.
    /// </summary>
    private const float ShoulderHeight = 1.26f;

    public static readonly Template Target = new("Target Dummy", root =>
    {
        root.OnLayer(Layers.EnemyBodyLayer).Tagged(Tags.Flesh).WithShadow(0.6f);
        GameObject figure = Figures.Create(FigureKind.Dummy, root.Transform);
        var head = new HeadShot();
        root.Child("Head").At(0, ShoulderHeight + Figures.HeadSize / 2, 0).OnLayer(Layers.EnemyHeadLayer)
            .Tagged(Tags.Flesh).With(new BoxCollider { Size = new Vector3(Figures.HeadSize) }, head);
        Ui.WorldCanvas(ObjectNames.DamageCanvas, root.Transform, Vector3.Up * 2.2f);
        root.With(
            new BoxCollider { Center = Vector3.Up * ShoulderHeight / 2, Size = new(0.95f, ShoulderHeight, 0.45f) },
            new Stats { MaxHealth = 100, hShot = head, CBTprefab = Effects.DamageNumber },
            new TargetDummy { Skin = figure.Require<SkinnedMeshRenderer>() });
    });
}
