namespace Brimlock.Content;

/// <summary>The shop's row of weapon models, and the camera that looks at it.</summary>
internal static class Carousel
{
    /// <summary>The room, in metres, that every weapon is scaled to fit.</summary>
    private const float ShownLength = 2.7f, ShownHeight = 1.25f;

    /// <summary>A bow leans across its bounds and leaves their corners empty.</summary>
    private const float ShownBowHeight = 2;

    private const float CameraDistance = 6.2f;

    public static WeaponWorldSpacePage Build(UISwipe swipe)
    {
        new GameObject(ObjectNames.MainCamera).Tagged(Camera.MainTag)
            .At(ShopStall.Showcase + new Vector3(0, -0.1f, -CameraDistance)).Turned(pitch: 3)
            .With(new Camera(), new KeepsWidth(40), AudioSource.Music(Sounds.MenuMusic));

        GameObject row = new GameObject("Carousel").At(ShopStall.Showcase);
        row.Child("Halo").At(0, 0, 2.5f).Add(new SpriteRenderer
        {
            Shape = EffectShape.Glow,
            Size = new Vector2(8, 5),
            Color = Palette.Cream with { A = 0.75f },
        });
        WeaponDesign[] stock = [.. WeaponTable.Rows.Where(design => design.Id != WeaponID.Unarmed)];
        return row.Add(new WeaponWorldSpacePage
        {
            weapon = [.. stock.Select(design => AddWeapon(row, design))],
            swipe = swipe,

            // The first weapon for sale, with a neighbour on either side.
            selectedWeaponIndex = Array.FindIndex(stock, design => !design.IsCarriedFromStart),
            scrollTime = 0.045f,
            spacing = new Vector3(4.9f, 0.1f, -4.2f),
            diffuse = new Material(),
            transparent = new Material { Color = Color.White with { A = 0.5f }, Blending = Blending.Transparent },
        });
    }

    private static UIWeapon AddWeapon(GameObject row, WeaponDesign design)
    {
        // What the player carries from the start is owned, and so can be upgraded.
        if (design.IsCarriedFromStart) GameData.Data.WeaponUnlocked(design.Id, true);

        GameObject item = row.Child(design.Id.ToString()).Inactive();
        GameObject model = AddModel(item.Child("Float").With(Motions.Sway(new Vector3(0, 14, 0), 6)), design.Id);
        AddLock(item);
        UIWeapon weapon = item.Add(new UIWeapon
        {
            id = design.Id,
            _stats = Armoury.StatsOf(design.Id),
            attachmentManager = Armoury.AddAttachments(model, design.Id),
        });
        weapon.Set();
        return weapon;
    }

    /// <summary>Centres the model, turns it as in its picture, and scales it to the room that it has.</summary>
    private static GameObject AddModel(GameObject parent, WeaponID id)
    {
        Model model = WeaponModels.Of(id);
        Quaternion pose = Quaternion.Conjugate(Quaternion.FromEuler(WeaponModels.BestView(WeaponModels.HoldOf(id))));
        Vector3 size = model.Bounds.Size;
        Vector3 seen = Vector3.Abs(pose * (Vector3.Right * size.X)) + Vector3.Abs(pose * (Vector3.Up * size.Y))
            + Vector3.Abs(pose * (Vector3.Forward * size.Z));

        float height = WeaponModels.HoldOf(id) == WeaponHold.Bow ? ShownBowHeight : ShownHeight;
        GameObject stand = parent.Child("Stand").Scaled(Math.Min(ShownLength / seen.X, height / seen.Y));
        stand.Transform.LocalRotation = pose;
        return model.Create(stand.Transform).At(-model.Bounds.Center);
    }

    private static void AddLock(GameObject item)
    {
        var place = new Vector3(-1.05f, 0.5f, -0.9f);
        item.Child("Lock Plate").At(place)
            .Add(new SpriteRenderer { Sprite = Skins.Disc(Palette.Slate, 22), Size = new Vector2(0.42f) });
        item.Child("Lock").At(place + Vector3.Back * 0.02f)
            .Add(new SpriteRenderer { Sprite = Icons.Lock, Size = new Vector2(0.28f) });
    }
}
