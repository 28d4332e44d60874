/*
 * Build makes the window and shares its parts between two scripts: SaveLifeScript takes the choice
 * to revive or give up, and UISaveMe gets the objects to switch and the close button. Both end up
 * on the returned root and are also stored on the UIManager.
 */
namespace Brimlock.Content;

/// <summary>The offer to go on after a lethal hit or a fall.</summary>
public static class ContinuePopup
{
    public static Widget Build(Widget canvas, UIManager ui)
    {
        (Image root, Image window) = canvas.Popup("Continue", "你倒下了", 570, 450);
        SaveLifeScript choice = ui.m_SaveLifeButton = new SaveLifeScript();

        Image well = window.Well("Revival", 474, 156).At(Anchor.Top, 0, -66);
        AddBenefit(well, Icons.Heart, "生命回满", -111);
        AddBenefit(well, Icons.Shield, "短暂无敌", 111);
        Text question = window.Label("Question", "观看一段视频，立刻重返战场！").Size(490, 42).At(Anchor.Top, 0, -231);

        Button watch = window.Button("Revive", "观看视频复活", Icons.Video, Palette.Orange).Size(300, 72);
        watch.At(Anchor.Bottom, 0, 96).OnClick(choice.SaveLife);
        choice.saveText = watch.Caption();
        // Same size and place as the video button, so only one of the two should show at a time;
        // UISaveMe is given both.
        Text offline = window.Label("Offline", "没有网络连接", color: Palette.Gold).Size(300, 72).At(Anchor.Bottom, 0, 96);
        window.Link("Give Up", "放弃本次挑战", 22).At(Anchor.Bottom, 0, 45).OnClick(choice.DontSave);

        Button close = window.CloseButton();
        ui.saveMe = new UISaveMe
        {
            saveButtonGameObject = watch.GameObject,
            noInternetGameObject = offline.GameObject,
            selfDestructLabel = question,
            BackBtn = close.GameObject,
        };
        // This has to follow the assignment above, because the handler is bound to the new
        // UISaveMe.
        close.OnClick(ui.saveMe.MyClose);
        return root.With(ui.saveMe, choice, new Modal { stopsTime = true }).Announced(Sounds.Defeat);
    }

    /// <summary>
    /// The same x serves picture and label, so -111 and 111 put the two benefits evenly about the
    /// middle.
    /// </summary>
    private static void AddBenefit(Widget well, Sprite icon, string text, float x)
    {
        well.Picture("Icon", icon, 96).At(x, 21);
        well.Label("Benefit", text, 24, Palette.Cream).Size(200, 36).At(x, -51);
    }
}
