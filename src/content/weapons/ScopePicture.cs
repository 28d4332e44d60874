/*
 * Builds the picture seen through a telescope as one canvas on the weapon. A round window, painted
 * once and shared, lies in the middle; AddTo surrounds it with dark bars out past the screen's
 * edge, then draws the cross hairs, range marks and centre dot. One local function lays out each
 * bar for the right, and the loop turns it to the other three sides.
 */
namespace Brimlock.Content;

/// <summary>The view through a telescope: a round window in the dark, with cross hairs and range marks.</summary>
internal static class ScopePicture
{
    private const int Pixels = 180;
    private const float Diameter = 720;

    /// <summary>Reaches the edge of a screen of any shape.</summary>
    private const float Far = 2400;

    /// <summary>
    /// Static fields are set in the order of the text, so this stays above Window, whose painting
    /// reads it.
    /// </summary>
    private static readonly Color Dark = Color.Hex(0x0B0D14);
    private static readonly Sprite Window = PaintWindow();

    /// <summary>Returns the picture, hidden.</summary>
    public static GameObject AddTo(GameObject weapon, WeaponDesign design)
    {
        Canvas canvas = Ui.Canvas("Scope", UiRoot.ScopeOrder, weapon.Transform);
        canvas.Picture("Window", Window, Diameter);
        foreach (Vector2 side in new Vector2[] { new(1, 0), new(-1, 0), new(0, 1), new(0, -1) })
        {
            void Bar(float from, float to, float width)
            {
                // The length runs along the side and the width across it; squaring drops the sign.
                // For (-1, 0), Bar(10, 190, 2) is 180 by 2 with its middle at -100.
                Vector2 size = Vector2.Abs(side) * (to - from) + new Vector2(side.Y * side.Y, side.X * side.X) * width;
                Vector2 middle = side * (from + to) / 2;
                canvas.Backdrop("Bar", Dark).Size(size.X, size.Y).At(middle.X, middle.Y);
            }

            // Starts 2 inside the window's edge to leave no gap. The side bars are as tall as the
            // window and the other two span the full width, which covers the corners.
            Bar(Diameter / 2 - 2, Far, side.X != 0 ? Diameter : 2 * Far);
            Bar(190, Diameter / 2, 8);
            Bar(10, 190, 2);
            for (int mark = 1; mark <= 4; mark++) Bar(mark * 38 - 1, mark * 38 + 1, mark % 2 == 0 ? 18 : 10);
        }
        canvas.Backdrop("Dot", Color.Hex(design.Family.IsRadiant ? design.Glow : 0xFF3030)).Size(4, 4);
        return canvas.GameObject.Inactive();
    }

    /// <summary>
    /// Works on the distance from the middle, with 1 at the edge. The shade grows in steps: radius
    /// 0.85 is 0.58 of the way from 0.74 to 0.93, so step 2 and an alpha of 0.22.
    /// </summary>
    private static Sprite PaintWindow() => new(Texture.Paint(Pixels, Pixels, static (x, y) =>
        (new Vector2(x + 0.5f, y + 0.5f) * 2 / Pixels - Vector2.One).Length() switch
        {
            > 0.98f => Dark,
            > 0.955f => Color.Hex(0x39415A),
            > 0.93f => Dark,
            float radius => Dark with { A = MathF.Floor(Maths.InverseLerp(0.74f, 0.93f, radius) * 4) * 0.11f },
        }));
}
