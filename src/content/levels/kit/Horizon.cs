namespace Brimlock.Content;

/// <summary>What closes a place in and stands beyond it.</summary>
public enum Horizon
{
    /// <summary>Nothing, and no invisible walls: a slab of land to be looked at from outside.</summary>
    None,
    Mountains,
    Mesas,
    Towers,
}
