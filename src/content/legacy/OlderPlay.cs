/*
 * Builds the shop, the radar and the key lamps inside the showroom passed in, while the death
 * popup and the mouse look go through InProvingGround, which loads the range and runs their action
 * on arrival. The shop's purse and its earning button share the Gold property, which keeps its
 * value in the saved preferences. Gold earned here therefore stays when the exhibit is closed.
 */
namespace Brimlock.Content;

/// <summary>The exhibits that used to be part of a level. Those that need a player go to the range.</summary>
public static class OlderPlay
{
    private const int GoldPerClick = 100;

    private static readonly (WeaponID Gun, int Price)[] Wares =
        [(WeaponID.MP5, 100), (WeaponID.Shotgun, 200), (WeaponID.AK47, 300)];

    /// <summary>
    /// There is no cached copy: each read goes to the preferences, so a change made elsewhere under
    /// the same key shows too.
    /// </summary>
    private static int Gold
    {
        get => Preferences.GetInt(SavedKeys.Currency);
        set => Preferences.SetCount(SavedKeys.Currency, value);
    }

    public static void GoldShop(Showroom room)
    {
        room.Hint("点击武器，用金币买下");
        foreach ((int place, (WeaponID gun, int price)) in Wares.Index())
        {
            // Subtracting 1 centres three wares, at x = -3, 0 and 3. A fourth would stand at 6 and
            // put the row off centre.
            GameObject stand = room.Stand($"Gold Shop {gun}", 3 * (place - 1));
            WeaponModels.Of(gun).Create(stand.Transform).At(-0.3f, 0.5f, 0).Turned(yaw: 90).Scaled(2.6f);
            stand.With(new BoxCollider { Size = new Vector3(2.4f, 2, 1) }, new BuyGun
            {
                gunCost = price,
                offsety = 1.3f,
                GunNameStyle = new GuiStyle { Alignment = Anchor.Center, TextColor = Palette.Gold, Bold = true },
                GunBGStyle = new GuiStyle { Alignment = Anchor.Center, TextColor = Palette.Ink, Bold = true },
                GunClicked = Sounds.ButtonClick,
                CashRegister = Sounds.Buy,
                FailSound = Sounds.Refuse,
            });
        }
        Text purse = room.Screen.Counter("Gold", Icons.GoldMedal, "").At(-140, 260).Caption();
        purse.With(new EachFrame(() => purse.Write($"{Gold}")));
        room.Screen.Button("Earn", $"金币 +{GoldPerClick}", Icons.Plus).At(100, 260).OnClick(() => Gold += GoldPerClick);
    }

    public static void Radar(Showroom room)
    {
        // The sizes are worked out from the screen once, here, and don't follow a later resize. At
        // a width of 1280, Scale is 0.0625, Distance 160 and ScaleIndicator 2.
        var radar = new Radar
        {
            PositionAlignment = Alignment.RightTop,
            PositionOffset = new Vector2(-18, 0.12f * Screen.Height),
            Scale = 80f / Screen.Width,
            Distance = Screen.Width / 8f,
            ScaleIndicator = Screen.Width / 640f,
            EnemyTag = [Tags.Enemy],
            Navtexture = [Icons.Skull.Texture],
            NavCompass = OlderPictures.Enlarged(Icons.ArrowUp, 3),
            NavBG = Skins.Disc(Palette.Navy with { A = 0.4f }, 80).Texture,
        };
        room.Floor.Actor(FigureKind.Hero, 0, 0, 0).With(new Rotate(), radar);

        // The figures are children of a turning object, so they circle the hero at 4.5, 3 and 5
        // units without moving by themselves. Their tag must match the radar's EnemyTag.
        GameObject patrol = room.Floor.Child("Patrol").With(Motions.Turn(Vector3.Up, 20));
        patrol.Actor(FigureKind.Rifleman, -4.5f, 0, 0, FigureClips.Walk).Tagged(Tags.Enemy);
        patrol.Actor(FigureKind.Heavy, 3, 0, 180, FigureClips.Walk).Tagged(Tags.Enemy);
        patrol.Spider(SpiderKind.Crawler, 0, 5, 90).Tagged(Tags.Enemy);

        room.Screen.Plate("Options", 300, 60).At(Anchor.Bottom, 0, 24)
            .Toggle("Turning", "地图随人物转动").OnChange(isOn => radar.MapRotation = isOn);
    }

    public static void Keyboard(Showroom room)
    {
        InputControlKeyboard keys = room.Floor.Add(new InputControlKeyboard());
        Image window = room.Screen.Window("Keys", "按下按键试试", 840, 330);
        AddLamps(42, ("W 前进", () => keys.forwardHold), ("S 后退", () => keys.backHold),
            ("A 向左", () => keys.leftHold), ("D 向右", () => keys.rightHold));
        AddLamps(-60, ("空格 跳跃", () => keys.jumpHold), ("Shift 冲刺", () => keys.sprintHold),
            ("左键 开火", () => keys.fireHold), ("右键 瞄准", () => keys.zoomHold));

        // Each lamp keeps a delegate, not a value, so its light follows the key's state as it
        // changes. Four lamps and their gaps take 4 * 177 + 3 * 12 = 744 of the row's 750.
        void AddLamps(float y, params (string Title, Func<bool> IsHeld)[] lamps)
        {
            Widget row = window.Group("Lamps").Size(750, 84).At(0, y);
            foreach ((string title, Func<bool> isHeld) in lamps)
            {
                Image lamp = row.Well(title, 177, 84);
                lamp.Skin("Light", Skins.Raised(Palette.Green)).SeenWhile(isHeld);
                lamp.Label("Title", title, 24);
            }
            row.Row(gap: 12);
        }
    }

    public static void DeathPopup() =>
        InProvingGround(static () => UIManager.instance!.removeAds.GameObject.SetActive(true));

    public static void Look() => InProvingGround(static () =>
    {
        // The old component is disabled before its replacement is added, so that the two don't
        // both turn the view. The replacement takes over its sensitivity.
        SmoothMouseLook current = Locator.Get<FPSPlayer>()!.MouseLookComponent;
        current.Enabled = false;
        current.GameObject.Add(new SmoothMouseLookKeyboard { sensitivity = current.sensitivity });
    });

    /// <summary>
    /// The action is handed to the scene load, so it may look up objects that exist only in the
    /// range, such as the player.
    /// </summary>
    private static void InProvingGround(Action onArrival)
    {
        GameContent.StartPlaying();
        UIManager.LoadScene(SceneNames.Range, onArrival);
    }
}
