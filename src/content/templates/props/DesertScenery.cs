/*
 * Builds desert set pieces as templates, each from a lambda that adds a model to the root it is
 * handed. The camel and the stone head also get a layer, a tag and a box collider. Movement comes
 * from looping clips or a Spin component.
 */
namespace Brimlock.Content;

/// <summary>Desert scenery that is made of models.</summary>
public static class DesertScenery
{
    /// <summary>Enemies' paths take no account of it, so tether it away from the fights.</summary>
    public static readonly Template Camel = new("Camel", root =>
    {
        // The last key is at 6 seconds and the loop lasts 6 to 9, so even the shortest loop ends
        // with the neck back at zero.
        DesertModels.Camel.AddTo(root.OnLayer(Layers.WorldLayer).Tagged(Tags.Dirt)).With(
            new BoxCollider { Center = Vector3.Up * 1.2f, Size = new Vector3(0.9f, 2.4f, 1.8f) },
            Motions.Looping(Dice.Range(6f, 9f), clip =>
                clip.Turn(DesertModels.Neck, (0, 0, 0, 0), (2, 6, 20, 0), (4, 30, -12, 0), (6, 0, 0, 0))));
        root.WithShadow(1.1f);
    });

    /// <summary>
    /// First and last keys match, so the loop has no jump: the crank's 360 degrees meets its 0.
    /// </summary>
    public static readonly Template PumpJack = new("Pump Jack", root => DesertModels.PumpJack.AddTo(root).Add(
        Motions.Looping(4, clip => clip
            .Turn(DesertModels.Beam, (0, -11, 0, 0), (2, 11, 0, 0), (4, -11, 0, 0))
            .Turn(DesertModels.Crank,
                (0, 0, 0, 0, Ease.Linear), (1, 90, 0, 0, Ease.Linear), (2, 180, 0, 0, Ease.Linear),
                (3, 270, 0, 0, Ease.Linear), (4, 360, 0, 0, Ease.Linear)))));

    public static readonly Template Derrick = new("Derrick", root => DesertModels.Derrick.AddTo(root));

    public static readonly Template StoneHead = new("Stone Head", root => DesertModels.StoneHead
        .AddTo(root.OnLayer(Layers.WorldLayer).Tagged(Tags.Stone)).Add(DesertModels.StoneHead.Box()));

    public static readonly Template Propeller = new("Propeller", root => DesertModels.Propeller.AddTo(root));

    public static readonly Template Radar = new("Radar Dish", root =>
        DesertModels.RadarDish.AddTo(root).Add(new Spin { speed = 40 }));
}
