namespace Brimlock.Content;

public sealed partial class ProvingGround
{
    private const float EyeHeight = 2;

    private static readonly Template FixedCamera = new("Main Camera", root =>
    {
        root.Tag = Camera.MainTag;
        root.Add(new Camera { FieldOfView = 65 });
    });

    private void Exhibits()
    {
        Watchtower(64, 33, Facing.North);
        Start.Raised(EyeHeight).With(FixedCamera);
    }
}
