namespace Brimlock.Game;

/// <summary>Something that threatens the player but does not count among the level's enemies.</summary>
public interface IStandsDown
{
    /// <summary>Leaves the player alone for good.</summary>
    void StandDown();
}
