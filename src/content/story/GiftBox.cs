namespace Brimlock.Content;

/// <summary>A gift to click, out of which a trophy springs while a flag of its animator is set.</summary>
public static class GiftBox
{
    private const string Shut = "Shut";

    private static readonly AnimationClip Opening = new AnimationClip("Opening", 0.5f)
        .Scale("Face/Icon", (0, 1f), (0.15f, 1.3f), (0.25f, 0f))
        .Active("Face/Prize", (0, false), (0.25f, true))
        .Scale("Face/Prize", (0.25f, 0.2f), (0.5f, 1f, Ease.Back));

    public static Button Build(Widget parent, string name, string openFlag)
    {
        Button box = parent.IconButton(name, Icons.Gift, Palette.Purple, 84);
        box.Face().Picture("Prize", Icons.Trophy).Hidden();
        return box.With(new Animator
        {
            Graph = new AnimatorGraph().State(Shut).State(Opening)
                .Transition(Shut, Opening.Name, When.Bool(openFlag))
                .Transition(Opening.Name, Shut, When.Bool(openFlag, false)),
        });
    }
}
