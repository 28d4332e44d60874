namespace Brimlock.Game;

/// <summary>On a tank's root: ties the tank, its second child, to the level's player and cubes.</summary>
public sealed class GetTankReferences : Component
{
    public GetVelocity? _gv;
    public TankStateController? _tsc;
    public TankAIController? _taic;

    public void SetTankReferences()
    {
        _gv = Get<GetVelocity>();
        _tsc = Transform.Child(1).Get<TankStateController>();
        _taic = Transform.Child(1).Get<TankAIController>();
        Log.Info("Setting Tank References");
        GameObject? player = FindPlayer();

        if (_gv != null) _gv.player = player?.Get<Rigidbody>();
        else Log.Info("GetVelocity component not found");

        if (_tsc != null) _tsc.player = player;
        else Log.Info("TankStateController component not found");

        if (_taic != null) _taic.CubeManager = VehicleRig.Cubes;
        else Log.Info("Tank AI Controller component not found");
    }

    /// <summary>Where a rig tags its root as well as its body, the body comes second.</summary>
    private static GameObject? FindPlayer()
    {
        List<GameObject> tagged = Find.AllTagged(Tags.Player);
        foreach ((int index, GameObject item) in tagged.Index()) Log.Info($"name: {item.Name}, index: {index}");
        return tagged.Take(2).LastOrDefault();
    }
}
