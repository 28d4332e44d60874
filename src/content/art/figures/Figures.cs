namespace Brimlock.Content;

/// <summary>Makes the people of the game: feet at the origin, facing +Z.</summary>
public static class Figures
{
    /// <summary>The side of a head in metres, for its collider at <see cref="FigureJoints.Eyes"/>.</summary>
    public const float HeadSize = 0.58f;

    /// <summary>Guns are larger than life in a figure's hands, to match its limbs and to show from afar.</summary>
    private const float WeaponScale = 1.7f;

    /// <summary>How far into a clip a picture catches it: past the first frame, which is often the rest pose.</summary>
    private const float PictureMoment = 0.15f;

    private static readonly Dictionary<(FigureKind, Outfit), Model> Models = [];

    /// <summary>A figure with a <see cref="SkinnedMeshRenderer"/> and a player that holds its clips.</summary>
    /// <param name="weapon">In place of the kind's usual one.</param>
    public static GameObject Create(
        FigureKind kind, Transform? parent = null, Outfit? outfit = null, WeaponID? weapon = null)
    {
        var figure = new GameObject("Figure", parent);
        ModelOf(kind, outfit).AddSkinnedTo(figure);

        weapon ??= WeaponOf(kind);
        bool isArmed = weapon != WeaponID.Unarmed;
        Transform? hand = figure.Transform.FindDescendant(FigureJoints.Hand);
        if (isArmed) WeaponModels.Of(weapon.Value).Create(hand).Scaled(WeaponScale);

        return figure.With(FigureClips.Player(isArmed ? FigureClips.Armed : FigureClips.Unarmed));
    }

    /// <summary>A picture of a figure, standing as it was made or caught in one of its clips.</summary>
    public static Texture Picture(FigureKind kind, ModelPicture camera, string? pose = null)
    {
        GameObject figure = Create(kind);
        if (pose is not null) figure.Require<AnimationPlayer>()[pose].Clip.Sample(figure.Transform, PictureMoment);
        Texture picture = camera.Of(figure);
        figure.DestroyNow();
        return picture;
    }

    /// <summary>The weapon that a kind carries, and so the one that it should drop.</summary>
    public static WeaponID WeaponOf(FigureKind kind) => Costumes.Of(kind, Outfit.Field).Weapon;

    public static Model ModelOf(FigureKind kind, Outfit? outfit = null)
    {
        Outfit worn = outfit ?? Outfit.Field;
        return Models.GetOrMake((kind, worn), () => new FigureBody(kind.ToString(), Costumes.Of(kind, worn)).Build());
    }
}
