namespace Brimlock.Content;

/// <summary>How a building ends. All but a gable can be walked on, and get stairs up to them.</summary>
public enum RoofKind
{
    Gable,
    Flat,
    Battlements,
}
