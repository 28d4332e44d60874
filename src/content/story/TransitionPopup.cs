/*
 * Builds a popup in two halves, both off at first: a gift with a falling block, and a canvas of
 * rewards. Showing the gift plays Invitation, whose event calls ShowEther on the gift's steps.
 * Once the block's object is shown, Fall brings it down and reports to EtherBlock, which holds
 * those steps and through them the rewards canvas. There Conversion drives the panel by events.
 * Clips find children by name and call methods on components beside the animator, so object names
 * and placement must stay in step with them.
 */
namespace Brimlock.Content;

/// <summary>The gift for the studio's next title: a block to tap, then what the cubes are worth there.</summary>
public static class TransitionPopup
{
    private const float BlockDistance = 5;
    private const float FloatHeight = 0.15f;
    private const string Medals = "Medals", Coins = "Coins", Chest = "Chest";

    /// <summary>
    /// The block starts 4 above its place, lands with a bounce at 0.9 and reports at 0.95, so the
    /// report can't come before it is down. BuildGift must keep a child called "Block" under this
    /// animator.
    /// </summary>
    private static readonly AnimationClip Fall = new AnimationClip("Fall", 1)
        .Offset("Block", (0, 0, 4, 0), (0.9f, 0, 0, 0, Ease.Bounce))
        .Event(0.95f, nameof(EtherBlock.AfterFalling2));

    private static readonly AnimationClip Invitation =
        new AnimationClip("Invitation", 0.5f).Event(0.3f, nameof(TransitionAnimationsManager2.ShowEther));

    /// <summary>Stops after each reward, until the panel lets it go on.</summary>
    private static readonly AnimationClip Conversion = new AnimationClip("Conversion", 2.6f)
        .Event(0.4f, nameof(TransitionAnimationsManager.CubesCounter))
        .Event(0.7f, nameof(TransitionAnimationsManager.PauseAnimation))
        .Event(0.9f, nameof(TransitionAnimationsManager.HideParticles))
        .Active(Coins, (0, false), (1, true))
        .Event(1.3f, nameof(TransitionAnimationsManager.SecondCubesCounter))
        .Event(1.6f, nameof(TransitionAnimationsManager.PauseAnimation))
        .Event(1.8f, nameof(TransitionAnimationsManager.HideParticles))
        .Active(Chest, (0, false), (2, true))
        .Event(2, nameof(TransitionAnimationsManager.StartCounting))
        .Event(2.1f, nameof(TransitionAnimationsManager.SaveData));

    /// <summary>Builds it shut. The block floats in front of the main camera.</summary>
    /// <param name="behind">What the popup hides while it is open.</param>
    public static TransitionPopupManager Build(Transform? parent, params GameObject[] behind)
    {
        // Both halves are made off, so their clips can't run down unseen before the popup opens.
        var root = new GameObject("Transition", parent);
        GameObject gift = root.Child("Gift").Inactive();
        Canvas rewards = Ui.Canvas("Rewards", UiRoot.PopupOrder, root.Transform).Hidden();
        TransitionPopupManager popup = root.Add(new TransitionPopupManager
        {
            objectsToDisable = behind,
            firstTransitionCanvas = gift,
            mainTransitionCanvas = rewards.GameObject,
            musicPlayerThingy = root.Child("Music").Inactive().With(AudioSource.Music(Sounds.ComicMusic)),
        });
        BuildGift(gift, rewards.GameObject);
        BuildRewards(rewards, popup);
        return popup;
    }

    /// <summary>
    /// A graph of one state and no transitions, so the clip runs as soon as the animator does, with
    /// no flag to set.
    /// </summary>
    private static Animator Playing(AnimationClip clip) => new() { Graph = new AnimatorGraph().State(clip) };

    private static void BuildGift(GameObject gift, GameObject rewards)
    {
        Canvas words = Ui.Canvas("Invitation", UiRoot.PopupOrder, gift.Transform);
        words.Ribbon("Title", "送给你的礼物", 460, Palette.Purple).At(0, 240);
        words.Label("Hint", "点击方块，打开礼物！", Ui.LargeText).Size(600, 54).At(0, -230).With(Motions.Breathe(1.08f, 1));

        GameObject ether = gift.Child("Ether").Inactive();
        // Made before the block, which keeps a reference to these steps.
        var steps =
            new TransitionAnimationsManager2 { etherObject = ether, transitionCanvas = rewards, parentCanvas = gift };
        gift.With(steps, Playing(Invitation));

        GameObject model = ether.Child("Block");
        StoryModels.Ether.Create(model.Transform).Scaled(1.3f).With(Motions.Turn(Vector3.Up, 6));
        var block = new EtherBlock
        {
            animator = Playing(Fall),
            transitionAnimations = steps,
            etherParent = model,
            etherParticles = ether.Effect(Blasts.Magic(Palette.Sky, Palette.Purple), 0, 0, 0).Inactive()
                .With(new AudioSource { Clip = Sounds.CubeBurst }, new PlayAudio()),
            Yspeed = 0.25f,
            timeToWaitForRewards = 6,
        };
        // Placing waits until the object is first shown, because the camera may have moved since
        // the popup was built. The callback needs the block attached, which the next line does
        // while the object is still inactive.
        ether.With(new WhenFirstShown(() => PutInView(block)), new BoxCollider { Size = new Vector3(1.6f) });
        ether.With(block.animator, block);
    }

    private static void PutInView(EtherBlock block)
    {
        Transform eye = Camera.Main!.Transform;
        block.Transform.Position = eye.Position + eye.Forward * BlockDistance;
        // Read after the move, since the bounds hang on it: with the camera at height 1.7 and
        // looking level, they are 1.55 and 1.85.
        block.yValue = block.Transform.Position.Y;
        (block.minY, block.maxY) = (block.yValue - FloatHeight, block.yValue + FloatHeight);
    }

    private static void BuildRewards(Canvas canvas, TransitionPopupManager popup)
    {
        Image window = canvas.Popup("Conversion", "带去下一款游戏", 780, 600).Window;
        window.CloseButton().OnClick(popup.ClosePopUp);
        Overlay.Cover(canvas, popup.ClosePopUp);

        Widget purse = window.Group("Purse").Size(660, 48).At(0, 204);
        Text cubes = purse.Counter("Cubes", Icons.Cube, "0").Caption();
        Text medals = purse.Counter("Medals", Icons.GoldMedal, "0").Caption();
        Text coins = purse.Counter("Coins", Icons.Star, "0").Caption();
        purse.Row(gap: 48);

        // Rows are 90 tall with centres 102 apart, which leaves 12 between them. The coins row
        // isn't hidden here: Conversion's key at 0 keeps it off until 1, while the medals row
        // shows from the start.
        Exchange forMedals = AddExchange(window, Medals, "奖章", Icons.GoldMedal, y: 117);
        Exchange forCoins = AddExchange(window, Coins, "星币", Icons.Star, y: 15);
        Widget chest = window.Group(Chest).Size(660, 200).At(0, -144).Hidden();
        Button next = chest.Button("Continue", "继续", Icons.Play).At(0, -66);
        Button store = chest.Button("Store", "前往商店", Icons.Gift, Palette.Orange).At(0, -66).Hidden();
        // The confetti are listed in the order of the rewards, medals before coins. AddChest
        // builds the offer's row while this initialiser runs.
        var panel = new TransitionAnimationsManager
        {
            panelAnimator = Playing(Conversion),
            generalCurrencyText = cubes,
            timeForNextReward = 2,
            cubesText = forMedals.Cubes,
            medalsDivider = 50,
            medalsText = forMedals.Result,
            containerMedalsText = medals,
            secondCubesText = forCoins.Cubes,
            coinsMultiplier = 3,
            coinsText = forCoins.Result,
            containerCoinsText = coins,
            finalChest = "Starter",
            continueButton = next.GameObject,
            openURLButton = store.GameObject,
            timerText = AddChest(chest),
            secondsToEnd = 299,
            particles = [forMedals.Confetti, forCoins.Confetti],
        };
        // Both buttons lie on the same spot and the store's starts hidden, so the first press can
        // only be this one's.
        next.OnClick(panel.ChangeButtons);
        store.OnClick(panel.OpenGameURL);
        // The animator belongs on the window, because Conversion's paths name the window's
        // children and its events name methods of the panel.
        window.With(panel.panelAnimator, panel);
    }

    private static Exchange AddExchange(Widget window, string name, string unit, Sprite icon, float y)
    {
        Image row = window.Well(name, 660, 90).At(0, y).With(new PopIn()).Announced(Sounds.Earn);
        row.Picture("Cube", Icons.Cube, 64).At(-276, 0);
        row.Picture("Arrow", Icons.ArrowRight).At(-40, 0);
        row.Picture("Prize", icon, 64).At(48, 0);
        row.Label("Unit", unit).Size(80, 48).At(276, 0);
        return new Exchange(
            row.Label("Cubes", "0", 40).Size(150, 60).At(-156, 0).OneLine(),
            row.Label("Result", "?", 40, Palette.Gold).Size(140, 60).At(160, 0).OneLine(),
            row.Group("Confetti").With(new Confetti()).GameObject);
    }

    /// <summary>Returns the text of the countdown.</summary>
    private static Text AddChest(Widget chest)
    {
        // The click handler looks for the animator on the box itself, where GiftBox.Build puts it.
        // The flag given to Build comes from BoxOpen, so opener and graph agree on its name.
        Image row = chest.Well("Offer", 660, 108).At(0, 48).With(new PopIn());
        var opener = new BoxOpen();
        Button box = GiftBox.Build(row, "Box", BoxOpen.GiftOpenFlag).At(-264, 0).With(opener);
        box.OnClick(() => opener.OnMouseDown(box.Require<Animator>()));
        row.Label("Text", "还有一个新手宝箱，限时领取").Size(360, 48).At(-24, 0).OneLine();
        return row.Counter("Timer", Icons.Clock, "", 132).At(246, 0).Caption();
    }

    private readonly record struct Exchange(Text Cubes, Text Result, GameObject Confetti);
}
