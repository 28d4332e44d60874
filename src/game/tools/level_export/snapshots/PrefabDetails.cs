namespace Brimlock.Game;

/// <summary>Names the template that an object was made from.</summary>
public sealed record PrefabDetails
{
    public bool hasPrefab;

    /// <summary>The template's id in the <see cref="AssetStore"/>.</summary>
    public string guid = "";

    /// <summary>Which of the <see cref="SceneVariants"/> of that template it was, if any.</summary>
    public string assetPath = "";

    public void SetDetailsForPrefabOfObject(GameObject item)
    {
        guid = AssetStore.Current.IdOfKind(item.Template) ?? "";
        hasPrefab = guid != "";
        assetPath = hasPrefab ? SceneVariants.Current.PathOf(item.Template!) ?? "" : "";
    }

    /// <summary>The scene's variant while it has one and that is of the kind named, else the plain template.</summary>
    public Template? FindPrefab()
    {
        if (!hasPrefab) return null;
        Template? variant = SceneVariants.Current.At(assetPath);
        return AssetStore.Current.IdOfKind(variant) == guid ? variant : AssetStore.Current.Find<Template>(guid);
    }

    public string ToHelpfulStringForMissingPrefab() => $"Could not find prefab at assetPath: {assetPath}, guid: {guid}";

    public override string ToString() =>
        $"[PrefabDetails] hasPrefab: {hasPrefab}, assetPath: {assetPath}, guid: {guid}";
}
