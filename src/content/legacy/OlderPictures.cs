namespace Brimlock.Content;

/// <summary>The pictures of the immediate-mode screens, which take whole textures and no nine-slice skins.</summary>
public static class OlderPictures
{
    private const int PictureCount = 16;

    private static readonly Texture Back = Plaque(Icons.ArrowLeft, Palette.Blue, (256, 64), (60, 24));
    private static readonly Texture Next = Plaque(Icons.Play, Palette.Green, (96, 32), (90, 24));
    private static readonly Texture Retry = Plaque(Icons.Retry, Palette.Orange, (96, 32), (90, 24));

    /// <summary>Keeps the buttons' pictures for the whole run.</summary>
    public static readonly Template Keeper = new("Texture Manager", static root => root.Add(new TextureManager
    {
        m_DeathScriptTextureButtons = [Back, Retry],
        m_LevelWonTextureButtons = [Back, Next],
    }));

    /// <summary>In the places where <see cref="GuiTemp"/> looks for them.</summary>
    public static Texture[] OfScreens()
    {
        var pictures = new Texture[PictureCount];
        Array.Fill(pictures, Texture.Solid(Color.Clear));
        pictures[GuiTemp.BackPicture] = Back;
        pictures[GuiTemp.LeftPicture] = pictures[GuiTemp.RightPicture] =
            Plaque(Icons.Sound, Palette.Purple, (96, 32), (90, 24));
        pictures[GuiTemp.ScorePicture] = Plaque(Icons.Trophy, Palette.Gold, (96, 24), (90, 20));
        pictures[GuiTemp.GameOverPicture] = Plaque(Icons.Skull, Palette.Red, (96, 32), (90, 26));
        pictures[GuiTemp.NextPicture] = Next;
        pictures[GuiTemp.RetryPicture] = Retry;
        return pictures;
    }

    public static Texture Enlarged(Sprite icon, int times) => Texture.Paint(
        icon.Texture.Width * times, icon.Texture.Height * times, (x, y) => icon.Texture[x / times, y / times]);

    /// <summary>A bevelled plate with an icon, in the middle of a clear picture.</summary>
    private static Texture Plaque(Sprite icon, Color color, (int X, int Y) whole, (int X, int Y) plate)
    {
        Sprite skin = Skins.Raised(color);
        Texture sign = icon.Texture;
        return Texture.Paint(whole.X, whole.Y, (x, y) =>
        {
            Color onIcon = PixelOf(sign, x - (whole.X - sign.Width) / 2, y - (whole.Y - sign.Height) / 2 - 1);
            return onIcon.A > 0 ? onIcon : PixelOf(
                skin.Texture,
                Sliced(x - (whole.X - plate.X) / 2, plate.X, skin.Texture.Width, (int)skin.Border.X),
                Sliced(y - (whole.Y - plate.Y) / 2, plate.Y, skin.Texture.Height, (int)skin.Border.Y));
        });
    }

    /// <summary>Where a pixel of a stretched skin comes from: the one after the border fills the middle.</summary>
    private static int Sliced(int place, int stretched, int drawn, int border) =>
        place < border ? place : Math.Max(border, place - (stretched - drawn));

    private static Color PixelOf(Texture picture, int x, int y) =>
        x >= 0 && y >= 0 && x < picture.Width && y < picture.Height ? picture[x, y] : Color.Clear;
}
