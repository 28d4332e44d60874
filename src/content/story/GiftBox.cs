namespace Brimlock.Content;

/// <summary>A gift to click, out of which a prize springs while a flag of its animator is set.</summary>
public static class GiftBox
{
    private const string Shut = "Shut";

    private static readonly AnimationClip Opening = new AnimationClip("Opening", 0.5f)
        .Turn("Face", (0, Vector3.Zero))
        .Scale("Face/Icon", (0, 1f), (0.15f, 1.3f), (0.25f, 0f))
        .Active("Face/Prize", (0, false), (0.25f, true))
        .Scale("Face/Prize", (0.25f, 0.2f), (0.5f, 1f, Ease.Back));

    /// <summary>A shake now and then, to ask for a click.</summary>
    private static readonly AnimationClip Wiggling = new AnimationClip("Wiggling", 1.4f, WrapMode.Loop)
        .Turn("Face", (0, Vector3.Zero), (0.1f, new Vector3(0, 0, 14)), (0.2f, new Vector3(0, 0, -14)),
            (0.3f, new Vector3(0, 0, 8)), (0.4f, Vector3.Zero), (1.4f, Vector3.Zero));

    /// <summary>With a wiggle flag, the shut box shakes while that flag is set.</summary>
    public static Button Build(
        Widget parent, string name, string openFlag, string? wiggleFlag = null, Sprite? prize = null)
    {
        Button box = parent.IconButton(name, Icons.Gift, Palette.Purple, 84);
        box.Face().Picture("Prize", prize ?? Icons.Trophy).Hidden();
        AnimatorGraph graph = new AnimatorGraph().State(Shut).State(Opening)
            .Transition(Shut, Opening.Name, When.Bool(openFlag))
            .Transition(Opening.Name, Shut, When.Bool(openFlag, false));
        if (wiggleFlag is not null)
        {
            graph.State(Wiggling)
                .Transition(Shut, Wiggling.Name, When.Bool(wiggleFlag))
                .Transition(Wiggling.Name, Shut, When.Bool(wiggleFlag, false))
                .Transition(Wiggling.Name, Opening.Name, When.Bool(openFlag));
        }

        return box.With(new Animator { Graph = graph });
    }
}
