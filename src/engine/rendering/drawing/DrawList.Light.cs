/*
 * Chooses the air and the point lights of a picture. Collect calls ChooseAir and ChooseFlashes
 * once View is set, since both measure from the eye; Record then uses the held sunlight and asks
 * Reaches which meshes the chosen lights touch.
 */
namespace Brimlock.Engine;

public sealed partial class DrawList
{
    private const float UnderWaterSight = 24, UnderWaterTint = 0.35f;

    /// <summary>What is laid over the picture may really stick into a wall, so it takes the light at the eye.</summary>
    private float? heldSunlight;

    public Climate Climate { get; private set; } = Climate.Day;

    public Fog Fog { get; private set; }

    public bool ShowsSky { get; private set; }

    /// <summary>What the picture is wiped to, when the camera wipes colour at all.</summary>
    public Color Background { get; private set; }

    public Light? FirstFlash { get; private set; }

    public Light? SecondFlash { get; private set; }

    private bool IsUnderWater { get; set; }

    /// <summary>
    /// The order matters: IsUnderWater decides ShowsSky and Fog, and a camera that clears to sky
    /// takes its background from Fog.
    /// </summary>
    private void ChooseAir(Camera camera, Stage stage)
    {
        Climate = camera.Climate ?? stage.Climate;
        heldSunlight = camera.Clear == CameraClear.Depth ? stage.SunlightAt(View.Position) : null;
        bool outdoors = camera.Clear == CameraClear.Sky && !camera.Orthographic;
        IsUnderWater = outdoors && stage.Surroundings?.IsUnderWater(View.Position) == true;
        ShowsSky = outdoors && !IsUnderWater;
        Fog = IsUnderWater ? new Fog(Climate.UnderWaterColor, 0, UnderWaterSight)
            : outdoors ? new Fog(Climate.HorizonColor, Climate.FogStart, Climate.FogEnd)
            : new Fog(Climate.HorizonColor, 0, 0);
        Background = camera.Clear == CameraClear.Sky ? Fog.Color : camera.BackgroundColor;
    }

    private void ChooseFlashes(Stage stage)
    {
        FirstFlash = SecondFlash = null;
        foreach (Light light in stage.Lights)
        {
            if (!View.Sees(Bounds.Around(light.Transform.Position, new Vector3(light.Range * 2)))) continue;

            // A stronger light pushes the first into second place: strengths 3, 5 and 4 in turn
            // leave 5 and 4. Ties keep the earlier light, and a strength of 0 is not chosen.
            if (Strength(light) > Strength(FirstFlash)) (FirstFlash, SecondFlash) = (light, FirstFlash);
            else if (Strength(light) > Strength(SecondFlash)) SecondFlash = light;
        }
    }

    /// <summary>
    /// Intensity 2 and range 9 at 5 metres give 18 / 6 = 3. The added 1 keeps the divisor above
    /// zero for a light at the eye.
    /// </summary>
    private float Strength(Light? light) => light is null
        ? 0
        : light.Intensity * light.Range / (1 + Vector3.Distance(light.Transform.Position, View.Position));

    private static bool Reaches(Light? light, Bounds bounds) => light is not null
        && Vector3.Distance(bounds.ClosestPoint(light.Transform.Position), light.Transform.Position) < light.Range;
}
