/*
 * Packs the camera, fog, sunlight, ambient light and two flashes of a draw list into one block for
 * the shaders. The field initialisers do all the work at construction, and the order of the fields
 * is the memory layout, so moving one here means moving it in the shader too. Flash positions and
 * the view matrix are relative to the eye, so vertices must be as well.
 */
using System.Runtime.InteropServices;

namespace Brimlock.Desktop;

/// <summary>What all shaders know of a picture, laid out as <c>frame</c> in common.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct FrameUniforms(DrawList list)
{
    public const int Entries = 12;

    public readonly Vector4 EyeAndTime = new(list.View.Position, Clock.Now);
    public readonly Color FogColor = list.Fog.Color;
    public readonly Vector4 FogRange = new(list.Fog.Start, list.Fog.PerMetre, 0, 0);
    public readonly Vector4 SunDirection = new(list.Climate.SunDirection, Climate.SunWrap);
    public readonly Color SunColor = list.Climate.SunColor;
    public readonly Color AmbientColor = list.Climate.AmbientColor;

    public readonly Vector4 AmbientShares =
        new(Climate.AmbientOnWalls, Climate.AmbientFromAbove, Climate.AmbientAlongZ, 0);

    public readonly Color ZenithColor = list.Climate.ZenithColor;
    public readonly Vector4 FirstFlashPlace = PlaceOf(list.FirstFlash, list.View);
    public readonly Vector4 FirstFlashColor = ColorOf(list.FirstFlash);
    public readonly Vector4 SecondFlashPlace = PlaceOf(list.SecondFlash, list.View);
    public readonly Vector4 SecondFlashColor = ColorOf(list.SecondFlash);

    /// <summary>
    /// From offsets to the eye into clip space: the one place where left-handed space meets OpenGL's.
    /// </summary>
    public readonly Matrix4x4 ViewProjection =
        Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, list.View.Forward, list.View.Up) * ProjectionOf(list.View);

    private static Matrix4x4 ProjectionOf(in CameraView view)
    {
        // Depth from Near to Far becomes -1 to 1. With Near 1 and Far 3, span and middle are both
        // 2: in perspective a depth of 1 gives (2 - 3) / 1 = -1, and 3 gives (6 - 3) / 3 = 1. M34
        // copies the depth into w, which makes that division happen.
        float span = view.Far - view.Near, middle = (view.Far + view.Near) / span;
        var projection = Matrix4x4.CreateScale(1 / view.HalfSize.X, 1 / view.HalfSize.Y, 2 / span);
        return view.Orthographic
            ? projection with { M43 = -middle }
            : projection with { M33 = middle, M34 = 1, M43 = -2 * view.Far * view.Near / span, M44 = 0 };
    }

    /// <summary>
    /// The last component is the inverse square of the range: a range of 4 gives 0.0625, which
    /// times the squared distance reaches 1 at the edge. A missing light gives zeros.
    /// </summary>
    private static Vector4 PlaceOf(Light? light, in CameraView view) => light is null
        ? default
        : new Vector4(light.Transform.Position - view.Position, 1 / (light.Range * light.Range));

    private static Vector4 ColorOf(Light? light) => light is null
        ? default
        : new Vector4(light.Color.R, light.Color.G, light.Color.B, 0) * (light.Intensity / Light.FullIntensity);
}
