namespace Brimlock.Content;

/// <summary>A plate of the four power-ups, each in colour while the player owns it and grey while not.</summary>
public static class OwnedPowerUps
{
    private const float IconSize = 30;
    private const float Gap = 9;
    private const float Padding = 12;

    public const float Width = 4 * IconSize + 3 * Gap + 2 * Padding;
    public const float Height = 42;

    /// <summary>The offer shows the same pictures, so that a player knows each power-up again here.</summary>
    private static (PowerUp.Type Type, Sprite Colour, Sprite Grey)[] Kinds => field ??=
        [.. PowerUpIcons.Owned.Select(type => Kind(type, PowerUpIcons.Of(type)))];

    public static Image Build(Widget parent)
    {
        Image plate = parent.Plate("Power-ups", Width, Height);
        Widget icons = plate.Group("Icons");
        foreach ((PowerUp.Type type, Sprite colour, Sprite grey) in Kinds)
        {
            icons.Picture(type.ToString(), grey, IconSize)
                .With(new PowerUpSwapScript { m_Type = type, m_Colour = colour, m_Grey = grey });
        }

        icons.Row(Gap);
        return plate.With(new OwnedPowerUpsRefresh { icons = icons.GameObject });
    }

    private static (PowerUp.Type, Sprite, Sprite) Kind(PowerUp.Type type, Sprite icon) =>
        (type, icon, new Sprite(ModelPicture.Greyed(icon.Texture)));
}
