/*
 * Plans a walled yard before a shut keep gate, with Describe placing the pieces and Stage naming a
 * spot inside it.
 */
namespace Brimlock.Content;

/// <summary>A courtyard before a keep, for showing the closing clip outside its level.</summary>
public sealed class FortressYard() : Place(Landscape.Country, 48, 48, seed: 6)
{
    /// <summary>
    /// Lies on the paved strip, x 21 to 27 and z 8 to 32, so a moved strip needs a moved stage.
    /// </summary>
    public static readonly Vector3 Stage = new(24, 0, 20);

    protected override void Describe()
    {
        Pave((12, 8, 24, 24), Blocks.Cobble);
        Pave((21, 8, 6, 24), Blocks.Paving);
        Gate(24, 33, Facing.South, isShut: true);
        Wall(5, (15, 33), (19, 33));
        Wall(5, (28, 33), (32, 33));
        Wall(5, (9, 28), (9, 5), (38, 5), (38, 28));
        Tower(10, 34, Facing.South, style: HouseStyle.Keep);
        Tower(38, 34, Facing.South, style: HouseStyle.Keep);
        Building((18, 38, 12, 8), floors: 3, HouseStyle.Keep);
        Flag(18, 29);
        Flag(29, 29);
        Heap(15, 24);
        Heap(32, 22, Blocks.Hay);
        Tent(14, 13, Facing.East);
    }
}
