/*
 * Builds a popup that shows one power-up and lets the player accept or refuse it. The window holds
 * a showcase and two groups, one with the offer and one with the congratulations, which starts
 * hidden. A PowerUpManager on the canvas receives these parts and handles both answers. When it
 * raises Offered, the handler here fills in the name and effect.
 */
namespace Brimlock.Content;

/// <summary>The offer of a power-up, on the way from the menu to the first level select.</summary>
public static class PowerUpOffer
{
    /// <summary>The offer's logic sits on the canvas, so that closing it takes the whole canvas away.</summary>
    public static void Build(Canvas canvas, UIManager root)
    {
        root.m_PowerUpCanvas = canvas.GameObject;
        Image window = canvas.Popup("Offer", "免费强化", 600, 540).Window;
        Image well = window.Well("Showcase", 492, 264).At(0, 66);
        well.Picture("Disc", Skins.Disc(Palette.Purple, 52), 156).At(0, 42);
        // Left without a sprite here; the manager gets this image together with the four icons to
        // choose from.
        Image picture = well.Picture("Picture", null, 112).At(0, 42).With(Motions.Breathe(1.12f, 1.2f));
        Text name = well.Label("Name", "", Ui.LargeText, Palette.Gold).Size(460, 46).At(0, -64);
        Text effect = well.Label("Effect", "", 22, Palette.Cream).Size(460, 32).At(0, -104);

        Widget earn = window.Group("Earn");
        Text rule = earn.Label("Rule", "一直有效，直到你放弃复活", Ui.SmallText, Palette.Silver).Size(480, 32).At(0, -90);
        Button accept = earn.Button("Accept", "免费领取", Icons.Gift).Size(288, 72).At(0, -150);
        Button refuse = earn.Link("No Thanks", "不，谢谢", 22).At(0, -212);
        Text offline = earn.Label("No Internet", "没有网络连接，请稍后再试").Size(480, 48).At(0, -160).Hidden();

        Widget congratulations = window.Group("Congratulations").Hidden().Announced(Sounds.Reward);
        congratulations.Label("Text", "恭喜，强化到手！", 30).Size(480, 44).At(0, -102);
        // Belongs to the window and not to either group, so hiding a group leaves it alone; the
        // manager receives it separately.
        Button close = window.Button("Continue", "继续", Icons.Play).Size(288, 72).At(0, -178);

        PowerUpManager offer = canvas.GameObject.Add(new PowerUpManager
        {
            title = window.Caption(),
            image = picture,
            spriteSprint = PowerUpIcons.Of(PowerUp.Type.speed),
            spriteSpecialBullet = PowerUpIcons.Of(PowerUp.Type.bullet),
            spriteDoubleDamage = PowerUpIcons.Of(PowerUp.Type.bulletRIP),
            spriteBodyArmor = PowerUpIcons.Of(PowerUp.Type.armor),
            panelCongratulations = congratulations.GameObject,
            closeButton = close.GameObject,
            panelEarn = new(earn.GameObject, accept.GameObject, refuse.GameObject, offline.GameObject),
            watchVideoTextObject = rule.GameObject,
        });
        // Both texts are set from one type in one step, so name and effect cannot disagree.
        offer.Offered += type => (name.Value, effect.Value) = Describe(type);
        accept.OnClick(offer.EarnPowerUp);
        refuse.OnClick(offer.NoThanks);
        close.OnClick(() => canvas.Hidden());
        canvas.With(new ClosesOnEscape());
    }

    /// <summary>
    /// Speed has no case of its own and falls to the last one, as would a type added later, which
    /// would then show the speed text.
    /// </summary>
    private static (string Name, string Effect) Describe(PowerUp.Type type) => type switch
    {
        PowerUp.Type.bullet => ("强力子弹", "造成的伤害提高 25%"),
        PowerUp.Type.bulletRIP => ("穿甲子弹", "造成的伤害提高 50%"),
        PowerUp.Type.armor => ("防弹衣", "受到的伤害减少 33%"),
        _ => ("疾风战靴", "速度提高 25%，冲刺不再疲劳"),
    };
}
