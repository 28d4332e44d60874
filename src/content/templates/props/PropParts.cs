namespace Brimlock.Content;

/// <summary>The parts that props, pickups and projectiles share.</summary>
internal static class PropParts
{
    /// <summary>Explosions are heard at full strength this far off.</summary>
    private const float BangReach = 16;

    extension(Model model)
    {
        public BoxCollider Box() => new() { Center = model.Bounds.Center, Size = model.Bounds.Size };
    }

    extension(GameObject root)
    {
        /// <summary>Lifts a template with its origin in its middle, so that it stands on its spot.</summary>
        public GameObject Standing(Bounds shape) => root.At(0, -shape.Min.Y, 0);

        public GameObject WithShadow(float radius)
        {
            root.Child("Shadow").Add(new BlobShadow { Radius = radius });
            return root;
        }
    }

    public static AudioSource Bang(AudioClip? clip) => AudioSource.Placed(clip, BangReach);
}
