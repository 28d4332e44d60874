using static Brimlock.Content.Blocks;

namespace Brimlock.Content;

/// <summary>What a building is made of. Start from a preset and change it with <c>with</c>.</summary>
/// <param name="Trim">Corners, the bands between storeys and the edges of the roof.</param>
/// <param name="Glass">Air leaves the windows open to shoot through.</param>
public sealed record HouseStyle(
    Block Wall, Block Trim, Block Plinth, Block Floor, Block Roof, Block Glass, RoofKind Top = RoofKind.Gable)
{
    public static readonly HouseStyle Cottage = new(Plaster, DarkPlanks, Cobble, Planks, RedRoof, DarkWindow);
    public static readonly HouseStyle Townhouse = new(Brick, Plaster, StoneBrick, Planks, SlateRoof, Window);
    public static readonly HouseStyle Farmhouse = new(Planks, OakLog, MossyCobble, DarkPlanks, Thatch, Window);
    public static readonly HouseStyle Barn = new(RedPlanks, Plaster, Cobble, Planks, SlateRoof, Air);
    public static readonly HouseStyle Cabin = new(Planks, OakLog, Cobble, DarkPlanks, DeepSnow, LitWindow);

    public static readonly HouseStyle Adobe =
        new(Blocks.Adobe, SandBrick, Turquoise, Planks, Planks, Air, RoofKind.Flat);

    public static readonly HouseStyle Keep =
        new(StoneBrick, Cobble, MossyCobble, DarkPlanks, Paving, Air, RoofKind.Battlements);

    public static readonly HouseStyle Bunker = new(Concrete, DarkSteel, Concrete, Paving, Concrete, Air, RoofKind.Flat);

    public static readonly HouseStyle Tenement =
        new(Brick, Concrete, DarkBrick, Planks, Asphalt, LitWindow, RoofKind.Flat);

    public static readonly HouseStyle Factory =
        new(Cladding, DarkSteel, Hazard, Concrete, TreadPlate, Bars, RoofKind.Flat);
}
