namespace Brimlock.Content;

/// <summary>Where an exhibit is built; all of it goes when the exhibit is closed.</summary>
/// <param name="Floor">The middle of the yard, which the camera sees from the south.</param>
public sealed record Showroom(GameObject Floor, Canvas Screen)
{
    /// <summary>Says what to look for, at the foot of the screen.</summary>
    public Text Hint(string text) =>
        Screen.Plate("Hint", 900, 48).At(Anchor.Bottom, 0, 24).Label("Text", text, 24).Fill(6).OneLine();

    /// <summary>A crate with a sign before it. Returns the place on top of it.</summary>
    public GameObject Stand(string name, float x, string? sign = null)
    {
        PropModels.Crate.Create(Floor.Transform).At(x, 0.5f, 0);
        if (sign is not null) Sign(new Vector3(x, -0.15f, -0.8f), sign);
        return Floor.Child(name).At(x, 1, 0);
    }

    public Text Sign(Vector3 place, string text) =>
        Ui.WorldCanvas("Sign", Floor.Transform, place).Label("Text", text, 24).Size(196, 70);
}
