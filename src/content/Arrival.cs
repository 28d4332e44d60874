namespace Brimlock.Content;

/// <summary>The way from the start of the program to a chosen scene: start-up, then the menus' road.</summary>
public sealed class Arrival
{
    private const int MostFrames = 1200;

    private readonly string? scene;
    private int frames;

    /// <summary>Starts the game up. Without a scene, the way ends where start-up does.</summary>
    public Arrival(string? scene)
    {
        this.scene = scene;
        GameContent.StartUp();
    }

    public bool HasStartedUp { get; private set; }

    public bool IsComplete { get; private set; }

    /// <summary>To be called after every frame. It throws when the way turns out to lead nowhere.</summary>
    public void Advance()
    {
        if (IsComplete) return;
        if (!HasStartedUp && GameContent.HasStartedUp)
        {
            HasStartedUp = true;
            if (scene != null) GameContent.Enter(scene);
        }

        IsComplete = HasStartedUp && (scene == null || Scenes.Active.Name == scene);
        if (!IsComplete && ++frames > MostFrames)
            throw new InvalidOperationException($"Start-up went no further than the scene \"{Scenes.Active}\".");
    }
}
