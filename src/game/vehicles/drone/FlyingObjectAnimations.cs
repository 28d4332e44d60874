namespace Brimlock.Game;

/// <summary>Tilts a drone. Setting one of the flags asks for that movement in the next frame.</summary>
public sealed class FlyingObjectAnimations : VehicleTilts
{
    public bool startFrontTilt;
    public bool startBackTilt;
    public bool startLeftTilt;
    public bool startRightTilt;
    public bool returnToOriginalRotation;

    protected override void OnFrame()
    {
        if (startFrontTilt) StartFrontTilt();
        if (startBackTilt) StartBackTilt();
        if (startLeftTilt) StartLeftTilt();
        if (startRightTilt) StartRightTilt();
        if (returnToOriginalRotation) StopTilts();
        startFrontTilt = startBackTilt = startLeftTilt = startRightTilt = returnToOriginalRotation = false;
    }
}
