/*
 * Sets out two moving exhibits: a sentry that walks between a tower and the street, and a stack of
 * loose crates left to physics. The static templates say how each object is put together, while
 * Exhibits chooses the places.
 */
namespace Brimlock.Content;

public sealed partial class ProvingGround
{
    private static readonly Template LooseCrate = new("Crate", root =>
    {
        Model crate = PropModels.Crate;
        crate.AddTo(root);
        root.Tag = Tags.Wood;
        root.Add(new BoxCollider { Center = crate.Bounds.Center, Size = crate.Bounds.Size });
        root.Add(new Rigidbody { Mass = 10 });
        root.Add(new BlobShadow { Radius = 0.9f });
    });

    private static readonly Template Sentry = new("Sentry", root =>
    {
        Figures.Create(FigureKind.Rifleman, root.Transform);
        root.Add(new NavMeshAgent { Speed = 2, AngularSpeed = 360 });
        root.Add(new BlobShadow());
        root.Add(new Patrol());
    });

    private void Exhibits()
    {
        Structure tower = Watchtower(57, 31, Facing.North, height: 5);
        Spot street = At(49, 21);
        // The template adds a Patrol without stops, so they are given here, where the tower's spot
        // is known.
        street.With(Sentry, sentry => sentry.Require<Patrol>().Stops = [tower.Top, street]);

        // A column that leans too far to stand, so that it topples as the scene opens.
        for (int crate = 0; crate < 5; crate++)
        {
            // The last crate, number 4, is 0.8 east, 0.4 north and 5.8 up.
            Spot spot = At(45, 26).Moved(0.2f * crate, 0.1f * crate).Raised(0.6f + 1.3f * crate);
            (spot with { Yaw = 17 * crate }).With(LooseCrate);
        }
    }
}
