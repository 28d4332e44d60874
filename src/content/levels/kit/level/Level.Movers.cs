namespace Brimlock.Content;

// Ways up and across that are more than blocks.
public abstract partial class Level
{
    private const int DeckSize = 3;
    private const float DeckThickness = 0.375f;

    /// <summary>A lift three columns square around a column, between the ground and a height.</summary>
    public void Lift(int x, int z, int top, float speed = 2)
    {
        var shaft = Area.Around(x, z, DeckSize, DeckSize);
        Pave(shaft.Grown(1), Blocks.Hazard);
        Pave(shaft, Blocks.DarkSteel);
        KeepClear(shaft.Grown(2));
        Spot foot = At(x, z);
        float rise = top - foot.Position.Y;
        foot.With(new Template("Lift", root =>
        {
            GameObject deck = Deck(root).At(0, rise, 0);
            deck.Add(new MovingElevator { pointB = root.Transform, speed = speed * Shuttle.PerSecond });
            LevelModels.Piston(deck, rise);

            // Counted as a fall too, or the player would be revived under the deck.
            var underside = Bounds.Around(Vector3.Down * 0.6f, new Vector3(DeckSize - 0.8f, 0.3f, DeckSize - 0.8f));
            Volumes.Trigger(deck, "Underside", underside)
                .With(new ElevatorCrushCollider { squishSnd = Sounds.Squish }, new Death());
        }));
    }

    /// <summary>A hovering deck that shuttles from over a column to some columns north-west of it.</summary>
    public void Ferry(int x, int height, int z, int columns, float speed = 2) =>
        At(x, height, z).With(new Template("Ferry", root =>
        {
            // Just proud of the ground that it docks against, with which it would otherwise flicker.
            GameObject deck = Deck(root).At(0, 0.03f, 0);
            LevelModels.Thrusters.Create(deck.Transform);
            deck.Add(new MovingPlatform
            {
                pointA = root.Transform,
                pointB = root.Child("Far End").At(-columns, 0, columns).Transform,
                speed = speed / MathF.Sqrt(2) * Shuttle.PerSecond,
            });
        }));

    /// <summary>A smooth slope of planks over an area. Only the player can use it.</summary>
    public void Ramp(Area area, Facing rising, int height)
    {
        Plot plot = Plot(area, rising.Opposite);
        float length = MathF.Sqrt(plot.Depth * plot.Depth + height * height);
        float pitch = -float.RadiansToDegrees(MathF.Atan2(height, plot.Depth));
        KeepClear(area.Grown(1));
        plot.Spot(plot.Width / 2f, 0, 0).Looking(rising).With(new Template("Ramp", root =>
        {
            GameObject slope = root.Child("Slope").Turned(pitch).OnLayer(Layers.WorldLayer).Tagged(Tags.Wood);
            var size = new Vector3(plot.Width, 0.25f, length);
            slope.Add(new BoxCollider { Size = size, Center = new Vector3(0, -size.Y, length) / 2 });
            LevelModels.Ramp(plot.Width, plot.Depth, height).Create(root.Transform);
        }));
    }

    /// <summary>A handhold on top of the wall beside a column: a jump catches it from three blocks below.</summary>
    public void Handhold(int x, int z, Facing wall)
    {
        Spot foot = At(x, z).Looking(wall);
        float top = OnTop(x + wall.StepX, z + wall.StepZ).Position.Y - foot.Position.Y;
        foot.With(new Template("Handhold", root =>
        {
            LevelModels.Handhold.Create(root.Transform).At(0, top, 0.5f);
            GameObject edge = Volumes.Trigger(root, "Edge", new(new(-0.7f, top - 0.4f, 0.1f), new(0.7f, top, 0.5f)));
            edge.Add(new EdgeClimbTrigger());
            Volumes.Trigger(root, "Foot", new(new(-1, 0, -3), new(1, 0.3f, 0.5f)))
                .Add(new EdgeClimbTriggerActivate { triggerToActivate = edge.Require<BoxCollider>() });
        }));
    }

    private static GameObject Deck(GameObject root)
    {
        GameObject deck = root.Child("Deck").OnLayer(Layers.PlatformLayer).Tagged(Tags.Metal);
        LevelModels.Deck.Create(deck.Transform);
        var size = new Vector3(DeckSize, DeckThickness, DeckSize);
        return deck.With(
            new BoxCollider { Size = size, Center = Vector3.Down * (DeckThickness / 2) },
            AudioSource.PlacedLoop(Sounds.LiftLoop, minDistance: 2));
    }
}
