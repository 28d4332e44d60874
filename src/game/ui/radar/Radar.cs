/*
 * Draws a square radar of tagged objects around Player. OnFrame mends missing settings and works
 * out the corner; OnGui then draws the objects of each tag through DrawNav, followed by the
 * background and the compass. Positions are relative to Player, but the heading is that of this
 * component's own object.
 */
namespace Brimlock.Game;

/// <summary>The older radar, which draws tagged objects with the immediate-mode GUI.</summary>
public sealed class Radar : Component
{
    /// <summary>The top left corner, in pixels.</summary>
    public Vector2 inposition;

    public float Size;
    public float Distance = 100;

    /// <summary>One for each of <see cref="EnemyTag"/>.</summary>
    public Texture[] Navtexture = [];

    public string[] EnemyTag = [];
    public Texture? NavCompass;
    public Texture? NavBG;
    public Vector2 PositionOffset;
    public Alignment PositionAlignment;

    /// <summary>Metres to a pixel.</summary>
    public float Scale = 1;

    public float ScaleIndicator = 1;
    public bool MapRotation;
    public GameObject? Player;
    public bool Show = true;
    public Color ColorMult = Color.White;

    private Vector2 Center => inposition + new Vector2(Size / 2);

    /// <summary>
    /// LeftTop and None both give the screen's corner. For RightBot on a 1920 by 1080 screen with a
    /// Size of 480 the result is (1440, 600), to which OnFrame adds PositionOffset.
    /// </summary>
    private Vector2 AlignedCorner => PositionAlignment switch
    {
        Alignment.RightTop => new Vector2(Screen.Width - Size, 0),
        Alignment.LeftBot => new Vector2(0, Screen.Height - Size),
        Alignment.RightBot => new Vector2(Screen.Width - Size, Screen.Height - Size),
        Alignment.MiddleTop => new Vector2(Screen.Width / 2 - Size / 2, Size),
        Alignment.MiddleBot => new Vector2(Screen.Width / 2 - Size / 2, Screen.Height - Size),
        _ => Vector2.Zero,
    };

    /// <summary>The pixel at which a point of the world shows.</summary>
    public Vector2 ConvertToNavPosition(float x, float y, float z)
    {
        if (Player.IsMissing()) return Vector2.Zero;
        Vector3 player = Player.Transform.Position;
        // Z is subtracted the other way round because pixels count downwards. At a Scale of 2, a
        // target 20 metres along x and 40 along z shows 10 pixels right of the centre and 20 above
        // it.
        return Center + new Vector2(x - player.X, player.Z - z) / Scale;
    }

    public void DrawNav(IReadOnlyList<GameObject> objects, Texture texture)
    {
        if (Player.IsMissing()) return;
        for (int i = 0; i < objects.Count; i++)
        {
            Vector3 target = objects[i].Transform.Position;
            // The range grows with Scale: a Distance of 100 at a Scale of 2 reaches 200 metres.
            if (Vector3.Distance(target, Player.Transform.Position) > Distance * Scale) continue;

            Vector2 point = ConvertToNavPosition(target.X, target.Y, target.Z);
            // Keeps the picture inside the circle. With a Size of 480 and a texture 32 wide, the
            // point must be less than 224 pixels from the centre.
            bool fits = Vector2.Distance(point, Center) + texture.Width / 2 < Size / 2;
            // Zooming out shrinks the pictures, a Scale of 2 halving them, but a Scale below 1
            // doesn't enlarge them.
            if (fits) DrawCentered(texture, point, ScaleIndicator / Math.Max(Scale, 1));
        }
    }

    /// <summary>
    /// Replaces whatever Size was set before with a quarter of the screen's width.
    /// </summary>
    protected override void OnStart() => Size = Screen.Width / 4;

    protected override void OnFrame()
    {
        if (Player.IsMissing()) Player = GameObject;
        // ConvertToNavPosition divides by Scale, so it must be above zero.
        if (Scale <= 0) Scale = 1;
        inposition = PositionOffset + AlignedCorner;
    }

    protected override void OnGui()
    {
        if (!Show) return;
        float yaw = Transform.Euler.Y;
        Gui.Color = ColorMult;
        if (MapRotation) Gui.RotateAround(-yaw, Center);
        // Navtexture needs an entry for each tag, or the index throws.
        for (int i = 0; i < EnemyTag.Length; i++) DrawNav(AllTagged(EnemyTag[i]), Navtexture[i]);
        if (NavBG != null) Gui.DrawTexture(new Rect(inposition, new Vector2(Size)), NavBG);

        // With MapRotation this cancels the earlier turn and the compass stands still; without it
        // the compass alone turns.
        Gui.RotateAround(yaw, Center);
        if (NavCompass != null) DrawCentered(NavCompass, Center, 1);
    }

    /// <summary>An enemy shows once, though its round target carries its tag too.</summary>
    private static List<GameObject> AllTagged(string tag)
    {
        List<GameObject> tagged = Find.AllTagged(tag);
        tagged.RemoveAll(Layers.IsRoundTarget);
        return tagged;
    }

    private static void DrawCentered(Texture texture, Vector2 center, float scale)
    {
        Vector2 size = new Vector2(texture.Width, texture.Height) * scale;
        Gui.DrawTexture(new Rect(center - size / 2, size), texture);
    }
}
