namespace Brimlock.Content;

/// <summary>The shop's three bars, each with its number.</summary>
internal static class StatBars
{
    /// <summary>Above what the best weapon reaches with every upgrade.</summary>
    public static readonly Weapon.Values Most = new(damage: 700, fireRate: 1, range: 400, fov: 0);

    private const float MostShotsPerSecond = 28;

    public static Slider[] Build(Widget well)
    {
        Slider damage = AddBar(well, "伤害", Icons.Bullet, Palette.Red, value => (value / Most.damage, $"{value:0}"));
        Slider rate = AddBar(well, "射速", Icons.Bolt, Palette.Gold, value =>
            (1 / (1 - value) / MostShotsPerSecond, $"{1 / (1 - value):0.#}/秒"));
        Slider range = AddBar(well, "射程", Icons.Crosshair, Palette.Blue, value => (value / Most.range, $"{value:0}米"));
        well.Column(gap: 6);

        // The value is one second less the interval, and the slowest weapons take longer than a second.
        rate.Min = -1;
        return [damage, rate, range];
    }

    /// <summary>
    /// Returns the slider that takes the value. What shows is the root of its share: the strongest weapon is thirty
    /// times the weakest, which would otherwise have no bar to speak of.
    /// </summary>
    private static Slider AddBar(
        Widget parent, string caption, Sprite icon, Color color, Func<float, (float Share, string Text)> read)
    {
        Slider source = parent.Child<Slider>(caption).Size(366, 48);
        source.Picture("Icon", icon, 32).At(Anchor.Left, 0, 0);
        source.Label("Label", caption, 22).Size(56, 40).At(Anchor.Left, 34, 0).OneLine();
        Slider bar = source.Bar("Bar", color).Size(186, 27).At(Anchor.Left, 96, 0);
        Text number = source.Label("Number", "", Ui.SmallText, Palette.Cream)
            .Size(80, 40).At(Anchor.Right, 0, 0).OneLine();
        source.Interactable = false;
        return source.OnChange(value =>
        {
            (float share, number.Value) = read(value);
            bar.Value = MathF.Sqrt(share);
        });
    }
}
