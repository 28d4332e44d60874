namespace Brimlock.Content;

// What stands about in yards and squares.
public static partial class Decor
{
    public static readonly Template LogPile = Solid("Logs", () => FarmModels.LogPile, Tags.Wood, new(2.4f, 1.6f, 5));
    public static readonly Template Scarecrow = Shown("Scarecrow", () => FarmModels.Scarecrow);
    public static readonly Template MineWarning = Shown("Mine Warning", () => FarmModels.MineWarning);
    public static readonly Template ClockFace = Shown("Clock Face", () => TownModels.ClockFace);

    public static readonly Template TowerClock = new("Clock", root =>
        TownModels.ClockDial.Create(root.Transform).Scaled(2.6f));

    /// <summary>Stands on a block, which it hides.</summary>
    public static readonly Template Snowman = Hiding(() => TownModels.Snowman);

    public static readonly Template StoneHead = new("Stone Head", root => DesertModels.StoneHead
        .AddTo(root.OnLayer(Layers.WorldLayer).Tagged(Tags.Stone)).Add(DesertModels.StoneHead.Box()));

    /// <summary>Pennants strung from their spot the way it looks.</summary>
    public static Template Bunting(int length) => Shown("Bunting", () => TownModels.Bunting(length));
}
