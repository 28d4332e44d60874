/*
 * Builds the models of ammunition and thrown things through Made, which keeps them by name. Shapes
 * are drawn in handy units, and the unit passed to Made sets the real size, so enlarging a model
 * means changing that factor and not its boxes.
 */
using static Brimlock.Content.Coats;

namespace Brimlock.Content;

// What flies points along +Z.
public static partial class PropModels
{
    public static Model Grenade => Made(nameof(Grenade), 1.4f * Centimetre, grenade =>
    {
        grenade.Ball(0, -1, 0, 9, Olive.Vented);
        grenade.Column(0, -1.6f, -0.4f, 0, 9.4f, Gold);
        grenade.Box(0, 4.4f, 0, 3, 3, 3, Gunmetal);
        // The lever's points are pairs of Z and height. It starts over the fuse and comes down at
        // 5.4, clear of the ball, whose radius is 4.5.
        grenade.Strut(2, 0.7f, Silver, (-1, 6), (3, 5.8f), (5.4f, 2), (5.4f, -2));
        grenade.Tube(-0.3f, 0.3f, 4.4f, 2, 0.5f, Crimson).Shift(-3);
    });

    public static Model LauncherRound => Made(nameof(LauncherRound), 1.6f * Centimetre, round =>
    {
        round.Rod(-5, 0, 0, 5.4f, Brass);
        round.Rod(0, 4, 0, 5, Olive);
        round.Box(0, 0, 4.6f, 2.6f, 2.6f, 2, FireGlow);
    });

    /// <summary>
    /// From tail to tip 56 units, which at 1.5 centimetres each is 0.84 metres.
    /// </summary>
    public static Model Arrow => Made(nameof(Arrow), 1.5f * Centimetre, arrow => arrow.Arrow(-28, 28, Silver, Crimson));

    public static Model Casing => Made(nameof(Casing), Centimetre, casing =>
    {
        // The narrow neck lies towards +Z, so the casing points the way its bullet went.
        casing.Slab(-1.8f, 1, -0.6f, 0.6f, 1.2f, Gold);
        casing.Slab(1, 1.8f, -0.4f, 0.4f, 0.8f, Brass);
    });

    public static Model ShotgunShell => Made(nameof(ShotgunShell), Centimetre, shell =>
    {
        shell.Slab(-1.6f, 3, -0.9f, 0.9f, 1.8f, Crimson);
        // The brass is 0.2 wider than the shell and lies at the back, which makes the rim.
        shell.Slab(-3, -1.6f, -1, 1, 2, Brass);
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
}
