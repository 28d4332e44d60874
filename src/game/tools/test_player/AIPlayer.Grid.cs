namespace Brimlock.Game;

public sealed partial class AIPlayer
{
    private const int CellCount = 9;
    private const int FrontCell = 0;
    private const int RightCell = 2;
    private const int LeftCell = 6;
    private const int CenterCell = 8;
    private const float CellHeight = 2;

    private const float MarkerHeight = 100;
    private const float MarkerScale = 10;
    private const float MapCameraHeight = 105;
    private const float MapHalfHeight = 105;

    /// <summary>The cells around the player: clockwise from the front, then the centre.</summary>
    public readonly float[] gridX = [0, 1, 1, 1, 0, -1, -1, -1, 0];
    public readonly float[] gridZ = [1, 1, 0, -1, -1, -1, 0, 1, 0];
    public readonly GameObject?[] gridObjects = new GameObject?[CellCount];

    /// <summary>What last entered each cell, until something leaves it.</summary>
    public readonly GameObject?[] detectionArray = new GameObject?[CellCount];

    public float gridSize = 1;
    public GameObject? GridPivot;

    /// <summary>The marker of the overview map.</summary>
    public Sprite? circle;

    public void createColliderGrid()
    {
        using var building = BuildScope.Begin();
        GridPivot = GameObject.Child(ObjectNames.Grid);
        for (int cell = 0; cell < gridObjects.Length; cell++)
        {
            gridObjects[cell] = GridPivot.Child($"{ObjectNames.GridCellPrefix}{cell}")
                .At(gridX[cell] * gridSize, 0, gridZ[cell] * gridSize)
                .OnLayer(Layers.IgnoreRaycastLayer)
                .With(
                    new BoxCollider { Size = new Vector3(gridSize, CellHeight, gridSize), IsTrigger = true },
                    new Rigidbody { UseGravity = false, Frozen = FrozenAxes.All },
                    new GridObjectController());
            Log.Info($"Grid cell {cell} created");
        }

        // The cells touch side by side: sensing one another, they would fill the grid with themselves.
        List<BoxCollider> cells = [.. gridObjects.Select(cell => cell!.Require<BoxCollider>())];
        for (int cell = 0; cell < cells.Count; cell++)
        {
            for (int other = cell + 1; other < cells.Count; other++) Physics.IgnoreCollision(cells[cell], cells[other]);
        }
    }

    /// <summary>Marks where ammunition ran out and where the player died, and uploads the view from above.</summary>
    public void createMap(List<Vector3> ammoPositions, List<Vector3> deathPositions)
    {
        var markers = new GameObject(ObjectNames.MapPoints);
        foreach (Vector3 place in ammoPositions) Mark(place, Color.Blue);
        foreach (Vector3 place in deathPositions) Mark(place, Color.Red);

        Vector3[] points = [.. ammoPositions, .. deathPositions];
        Vector3 center = points.Length > 0 ? points.Aggregate(Vector3.Add) / points.Length : Transform.Position;

        // Disabled, since it takes one picture and must not draw over the game.
        LookingDown(new GameObject(ObjectNames.MapCamera), center, MapCameraHeight)
            .Add(new Camera { Orthographic = true, OrthographicSize = MapHalfHeight, Enabled = false });
        MapScreenShot();

        void Mark(Vector3 place, Color color) => LookingDown(markers.Child("Marker"), place, MarkerHeight)
            .Scaled(MarkerScale)
            .Add(new SpriteRenderer { Sprite = circle, Color = color });
    }

    private GameObject LookingDown(GameObject item, Vector3 place, float height) =>
        item.At(place with { Y = Transform.Position.Y + height }).Turned(pitch: 90);

    private bool HoldsEnemy(int cell) => detectionArray[cell].OrNull()?.Tag == Tags.Enemy;
}
