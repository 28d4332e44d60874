using static Brimlock.Content.Coats;

namespace Brimlock.Content;

public static partial class PropModels
{
    /// <summary>Its origin is where its lines meet.</summary>
    public static Model Parachute => Made(nameof(Parachute), 0.05f, parachute =>
    {
        Coat silk = 0xFFF6E4;
        parachute.Box(0, 26, 0, 10, 4, 10, Crimson);
        parachute.Box(0, 24, 9, 10, 4, 8, silk).Ring(4, Vector3.Up);
        parachute.Box(8.5f, 22.5f, 8.5f, 7, 4, 7, Crimson).Ring(4, Vector3.Up);
        parachute.Box(0, 20.5f, 14.5f, 10, 5, 3, Crimson).Ring(4, Vector3.Up);
        parachute.Beam(Vector3.Zero, new Vector3(10, 21, 10), 0.6f, 0.6f, silk).Ring(4, Vector3.Up);
    });

    /// <summary>The bullet of the special shot, far larger than life, with streaks of air behind it.</summary>
    public static Model Slug => Made(nameof(Slug), Centimetre, slug =>
    {
        Coat copper = 0xE08A3C;
        slug.Rod(-14, 8, 0, 11, Gold);
        slug.Rod(-10, -7, 0, 12, copper);
        slug.Rod(8, 17, 0, 8.5f, copper);
        slug.Rod(17, 24, 0, 4.5f, copper.Lighter);
        slug.Box(7, 7, -34, 0.5f, 0.5f, 46, new Coat(0xFFFFFF).Glow).Ring(4, Vector3.Forward);
    });

    /// <summary>The tutorial's arrow, a metre long, which points along +Z.</summary>
    public static Model GuideArrow => Made(nameof(GuideArrow), BlockPixel, arrow =>
    {
        Coat bright = new Coat(0xFFD23C).Glow, rim = 0xC8661A;
        arrow.Box(0, 0, -4, 3, 2.4f, 8, bright);
        arrow.Box(0, -0.5f, -4.5f, 4.2f, 2, 8.2f, rim);
        for (int step = 0; step < 5; step++)
        {
            arrow.Box(0, 0, 0.8f + 1.6f * step, 10 - 2.2f * step, 2.4f, 1.6f, bright);
            arrow.Box(0, -0.5f, 0.6f + 1.8f * step, 11.4f - 2.2f * step, 2, 1.8f, rim);
        }
    });
}
