namespace Brimlock.Game;

/// <summary>Light is baked in this engine, so these settings are only carried through files.</summary>
public sealed class MeshRendererProxy : ComponentProxy<MeshRenderer>
{
    [NotMirrored] public bool receiveShadows;
    [NotMirrored] public bool useLightProbes;
}
