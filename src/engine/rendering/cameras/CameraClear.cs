namespace Brimlock.Engine;

/// <summary>What a camera wipes from its viewport before it draws.</summary>
public enum CameraClear
{
    /// <summary>Everything; the sky fills what is left uncovered and fog fades things into it.</summary>
    Sky,

    /// <summary>Everything, to the background colour.</summary>
    Color,

    /// <summary>Only depth: the picture is laid over that of the cameras before it.</summary>
    Depth,

    Nothing,
}
