namespace Brimlock.Content;

// Tanks, helicopters and drones, and the surfaces that they move on. None of them counts among the level's enemies.
public abstract partial class Level
{
    /// <summary>A helicopter flies round what stands higher than this above the mean ground.</summary>
    private const int HighestOverflown = 16;
    private const int RotorClearance = 6, FlightCell = 2;
    private const int TankLane = 7, PadSize = 9;

    private readonly List<Sortie> tanks = [], helicopters = [], drones = [];
    private readonly List<Area> closedSkies = [];

    /// <summary>A tank that starts on the first point and drives between them all, on flat lanes 6 wide.</summary>
    public Sortie Tank(params (int X, int Z)[] patrol)
    {
        foreach (((int X, int Z) from, (int X, int Z) to) in patrol.Zip([.. patrol[1..], patrol[0]]))
        {
            KeepLaneClear(new Vector2(from.X, from.Z), new Vector2(to.X, to.Z));
        }
        return Order(tanks, At(patrol[0].X, patrol[0].Z), patrol);
    }

    /// <summary>A helicopter that takes off from the spot as the level starts, and flies the points in turn.</summary>
    public Sortie Helicopter(Spot pad, params (int X, int Z)[] patrol) => Order(helicopters, pad, patrol);

    /// <summary>A drone that rises from the top of the first column and flies the points in turn.</summary>
    public Sortie Drone(params (int X, int Z)[] patrol) =>
        Order(drones, OnTop(patrol[0].X, patrol[0].Z), patrol.Length > 1 ? patrol : []);

    /// <summary>A marked pad on the ground, nine columns square round a column.</summary>
    public Spot Helipad(int x, int z)
    {
        var pad = Area.Around(x, z, PadSize, PadSize);
        KeepClear(pad.Grown(3));
        Pave(pad, Blocks.Hazard);
        Pave(pad.Grown(-1), Blocks.Asphalt);
        foreach (Area stroke in (Area[])[(x - 2, z - 2, 1, 5), (x + 2, z - 2, 1, 5), (x - 1, z, 3, 1)])
        {
            Pave(stroke, Blocks.WhiteMetal);
        }
        return At(x, z);
    }

    /// <summary>Keeps helicopters off something tall that is not made of blocks.</summary>
    public void CloseSky(Area area) => closedSkies.Add(area);

    private Sortie Order(List<Sortie> fleet, Spot start, (int X, int Z)[] patrol)
    {
        Vector3[] points = [.. patrol.Select(point => At(point.X, GroundAt(point.X, point.Z), point.Z).Position)];
        Vector3 ahead = points.FirstOrDefault(point => (point - start.Position).Flat != Vector3.Zero, Start);
        KeepClear(Area.Around((int)start.Position.X, (int)start.Position.Z, TankLane, TankLane));
        fleet.Add(new Sortie(start.LookingAt(ahead), points, Livery.For(Landscape)));
        return fleet[^1];
    }

    private void KeepLaneClear(Vector2 from, Vector2 to)
    {
        for (float along = 0; along < Vector2.Distance(from, to); along += TankLane / 2f)
        {
            Vector2 point = from + (to - from).Normalized * along;
            KeepClear(Area.Around((int)point.X, (int)point.Y, TankLane, TankLane));
        }
    }

    private void AddVehicles()
    {
        Transform parent = Group(ObjectNames.Vehicles).With(new FindAllVehicles()).Transform;
        if (tanks.Count > 0) AddTankSurface();
        float flightLevel = helicopters.Count > 0 ? AddFlightSurface() : 0;
        tanks.ForEach(sortie => TankTemplate.For(sortie).Create(parent));
        helicopters.ForEach(sortie => HelicopterTemplate.For(sortie, flightLevel).Create(parent));
        drones.ForEach(sortie => DroneTemplate.For(sortie).Create(parent));
    }

    private void AddTankSurface() => new GameObject("Tank Surface").Add(new NavMeshSurface
    {
        SurfaceName = TankTemplate.Surface,
        Layers = LayerMask.Of(Layers.WorldLayer),
        Settings = new() { Area = PlaySpace, Radius = TankTemplate.Radius, Height = 3, StepHeight = 0.55f },
    });

    /// <summary>A level sheet with a hole at everything that reaches the flying height. Returns its height.</summary>
    private float AddFlightSurface()
    {
        float level = (float)Whole.Columns.Average(column => GroundAt(column.X, column.Z));
        Area sky = Whole.Grown(RotorClearance);
        List<Bounds> sheet = [];
        for (int z = sky.Z; z < sky.MaxZ; z += FlightCell)
        {
            for (int x = sky.X; x < sky.MaxX; x += FlightCell)
            {
                var cell = new Area(x, z, FlightCell, FlightCell);
                bool isOpen = cell.Columns.All(at => OnTop(at.X, at.Z).Position.Y <= level + HighestOverflown);
                if (isOpen && !closedSkies.Any(cell.Overlaps)) sheet.Add(cell.Space(level - 1, level));
            }
        }

        new GameObject("Flight Surface").Add(new NavMeshSurface
        {
            SurfaceName = HelicopterTemplate.Surface,
            Boxes = sheet,
            Settings = new() { CellSize = FlightCell, Radius = RotorClearance },
        });
        return level;
    }
}
