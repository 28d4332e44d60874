/*
 * Holds the builders that the other decor templates share: each fetches its model when the
 * template's action runs, and differs in whether it adds a collider, scales the model or sinks it.
 */
namespace Brimlock.Content;

/// <summary>Things that only make a place look lived in. The solid ones are cover, and paths go round them.</summary>
public static partial class Decor
{
    private static Template Shown(string name, Func<Model> model) => new(name, root => model().AddTo(root));

    private static Template Solid(string name, Func<Model> model, string surface, Vector3 size) => new(name, root =>
    {
        model().AddTo(root.OnLayer(Layers.WorldLayer).Tagged(surface)).WithShadow(size.X * 0.7f);
        root.Add(EnemyParts.Standing(size.X, size.Y, size.Z));
    });

    /// <summary>
    /// The root sits on top of the block and the model starts one unit lower, at the block's foot.
    /// That drop stays 1 at any scale.
    /// </summary>
    private static Template Hiding(Func<Model> model, float scale = 1) =>
        new("Scenery", root => model().Create(root.Transform).Scaled(scale).At(0, -1, 0));

    private static GameObject Giant(GameObject root, Model model) =>
        model.Create(root.Transform).Scaled(MachineModels.GiantScale);

    private static void AddSolids(GameObject root, params Bounds[] boxes)
    {
        foreach (Bounds box in boxes)
        {
            root.Child("Solid").OnLayer(Layers.WorldLayer).Tagged(Tags.Metal)
                .Add(new BoxCollider { Center = box.Center, Size = box.Size });
        }
    }
}
