namespace Brimlock.Engine;

/// <summary>How a placed sound fades between its least and its greatest distance.</summary>
public enum Rolloff
{
    /// <summary>Half as loud at twice the distance, as in open air.</summary>
    Natural,

    Linear,
}
