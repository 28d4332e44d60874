namespace Brimlock.Game;

/// <summary>The level's pool of collectable cubes, into which the defeated burst.</summary>
public sealed class CubePickupManager : Component
{
    private const int CellsAcross = 64;
    private const int CellsUp = 32;
    private const int CellsPerBlock = 8;

    /// <summary>The rows of blocks of a skin that are painted, each with its range of columns.</summary>
    private static readonly (int Row, int FirstColumn, int EndColumn)[] PaintedBlocks =
        [(0, 1, 3), (1, 0, 4), (3, 0, 6)];

    public static int CubesPerEnemy = 10;

    public required Transform poolTransform;
    public required Template CubePrefab;
    public AudioClip? pickupSound;
    public AudioClip? explosionSound;
    public readonly List<CubePickup> pool = [];
    public bool activeCubes;

    private PointSystemManager? pointSystem;
    private AudioSource? audioSource;

    /// <summary>The score keeper's scene is added after the level's, so it is looked for until it is there.</summary>
    public PointSystemManager? PointSystem => pointSystem = pointSystem.OrNull() ?? Locator.Get<PointSystemManager>();

    /// <summary>A random colour from the painted part of a skin whose cells are of the given size in pixels.</summary>
    public static Color GetColorFromTexture(Texture? texture, int width, int height)
    {
        if (texture == null) return Color.White;
        (int row, int firstColumn, int endColumn) = Dice.Pick(PaintedBlocks);
        int column = Dice.Range(firstColumn, endColumn);
        int x = width * (Dice.Range(0, CellsPerBlock) + CellsPerBlock * column);
        int y = height * (Dice.Range(0, CellsPerBlock) + CellsPerBlock * row);
        return texture[x % texture.Width, y % texture.Height];
    }

    public void SpawnBlocks(Vector3 position, Material material)
    {
        audioSource?.PlayOneShot(explosionSound);
        int side = material.Texture?.Width ?? 0;
        for (int i = 0, spawned = 0; spawned < CubesPerEnemy; i++)
        {
            if (i == pool.Count) Adopt(CubePrefab.Create(poolTransform).Inactive());
            if (pool[i].GameObject.ActiveSelf) continue;
            pool[i].ActivateCube(position, GetColorFromTexture(material.Texture, side / CellsAcross, side / CellsUp));
            spawned++;
        }
    }

    public void PlaySound() => audioSource?.PlayOneShot(pickupSound);

    protected override void OnCreate()
    {
        Locator.Add(this);
        audioSource = Get<AudioSource>();
        foreach (Transform child in poolTransform.Children) Adopt(child.GameObject);
    }

    protected override void OnFrame() => activeCubes = pool.Exists(static cube => cube.GameObject.ActiveSelf);

    private void Adopt(GameObject cubeObject)
    {
        CubePickup cube = cubeObject.Require<CubePickup>();
        cube.manager = this;
        pool.Add(cube);
    }
}
