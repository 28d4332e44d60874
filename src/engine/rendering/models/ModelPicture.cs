namespace Brimlock.Engine;

/// <summary>Paints models into textures with a transparent background. It needs no drawing device.</summary>
public sealed record ModelPicture(int Width, int Height)
{
    /// <summary>Pictures are painted this many times too large and then shrunk, which smooths their edges.</summary>
    private const int Oversampling = 2;

    /// <summary>The way the viewer looks, as Euler angles. The default shows a model's front.</summary>
    public Vector3 View { get; init; } = new(15, 205, 0);

    /// <summary>In pixels; 0 for none.</summary>
    public int Outline { get; init; } = 2;

    public Color32 OutlineColor { get; init; } = new(22, 24, 34);

    /// <summary>The model as large as fits, without perspective.</summary>
    public Texture Of(Model model) => Fitted([.. model.Surfaces]);

    /// <summary>An object's tree as it is posed now, as large as fits, without perspective.</summary>
    public Texture Of(GameObject root) => Fitted([.. ModelSurface.Under(root)]);

    /// <summary>An object's tree in perspective, from a point of the world; the field of view is vertical.</summary>
    public Texture From(Vector3 eye, float fieldOfView, GameObject root)
    {
        float focalLength = Height * Oversampling / 2 / MathF.Tan(float.DegreesToRadians(fieldOfView / 2));
        return Paint(ModelSurface.Under(root), Matrix4x4.CreateTranslation(-eye) * ToView, focalLength, true);
    }

    /// <summary>A copy in dim shades of grey, for what is still locked.</summary>
    public static Texture Greyed(Texture picture)
    {
        var grey = new Texture(picture.Width, picture.Height) { Smooth = picture.Smooth };
        for (int i = 0; i < grey.Pixels.Length; i++)
        {
            Color color = picture.Pixels[i];
            float shade = 0.08f + color.Luminance * 0.7f;
            grey.Pixels[i] = new Color(shade, shade, shade, color.A);
        }

        return grey;
    }

    private Matrix4x4 ToView => Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.FromEuler(View)));

    private Texture Fitted(ModelSurface[] surfaces)
    {
        Matrix4x4 toView = ToView;
        var seen = Bounds.Of([.. surfaces.SelectMany(each => each.Points).Select(p => Vector3.Transform(p, toView))]);
        int margin = 2 * (Outline + 1);
        float scale = Oversampling * Math.Min((Width - margin) / seen.Size.X, (Height - margin) / seen.Size.Y);
        Vector3 eye = seen.Center with { Z = seen.Min.Z - 1 };
        return Paint(surfaces, toView * Matrix4x4.CreateTranslation(-eye), scale, false);
    }

    private Texture Paint(IEnumerable<ModelSurface> surfaces, Matrix4x4 toView, float scale, bool perspective)
    {
        var large = new Texture(Width * Oversampling, Height * Oversampling);
        var rasteriser = new Rasteriser(large, scale, perspective);
        foreach (ModelSurface surface in surfaces) rasteriser.Draw(surface with { Place = surface.Place * toView });
        if (Outline > 0) AddOutline(large);
        return Shrink(large);
    }

    private void AddOutline(Texture picture)
    {
        (Color32[] pixels, int width) = (picture.Pixels, picture.Width);
        bool[] solid = Array.ConvertAll(pixels, pixel => pixel.A > 0);
        int reach = Outline * Oversampling;
        for (int y = 1; y < picture.Height - 1; y++)
        {
            for (int x = 1; x < width - 1; x++)
            {
                int i = y * width + x;
                if (solid[i] && !(solid[i - 1] && solid[i + 1] && solid[i - width] && solid[i + width])) Blot(x, y);
            }
        }

        void Blot(int centerX, int centerY)
        {
            for (int y = Math.Max(0, centerY - reach); y <= Math.Min(picture.Height - 1, centerY + reach); y++)
            {
                int half = (int)MathF.Sqrt(reach * reach - (y - centerY) * (y - centerY));
                for (int x = Math.Max(0, centerX - half); x <= Math.Min(width - 1, centerX + half); x++)
                {
                    if (!solid[y * width + x]) pixels[y * width + x] = OutlineColor;
                }
            }
        }
    }

    private Texture Shrink(Texture large)
    {
        const int Samples = Oversampling * Oversampling;
        var picture = new Texture(Width, Height) { Smooth = true };
        for (int i = 0; i < picture.Pixels.Length; i++)
        {
            int corner = (i / Width * large.Width + i % Width) * Oversampling;
            int red = 0, green = 0, blue = 0, covered = 0;
            for (int sample = 0; sample < Samples; sample++)
            {
                Color32 pixel = large.Pixels[corner + sample / Oversampling * large.Width + sample % Oversampling];
                if (pixel.A == 0) continue;
                (red, green, blue, covered) = (red + pixel.R, green + pixel.G, blue + pixel.B, covered + 1);
            }

            picture.Pixels[i] = covered == 0
                ? OutlineColor with { A = 0 }
                : new Color32(Mean(red), Mean(green), Mean(blue), (byte)(byte.MaxValue * covered / Samples));

            byte Mean(int sum) => (byte)(sum / covered);
        }

        return picture;
    }
}
