namespace Brimlock.Game;

/// <summary>Tilts the helicopter back as it takes off and forward as it attacks.</summary>
public sealed class HelicopterAnimations : VehicleTilts
{
    public void SetUpHelicopterAnimations()
    {
        sidesTiltDegrees = 12;
        frontTiltDegrees = 20;
        backTiltDegrees = 12;
    }

    protected override void OnStart() => helicopterTransform ??= this.Part(ObjectNames.HelicopterTilt);
}
