using System.Text.Json.Serialization;

namespace Brimlock.Game;

/// <summary>Names an asset of the <see cref="AssetStore"/>, or nothing.</summary>
public sealed class AssetReference
{
    public AssetReference()
    {
    }

    public AssetReference(object? asset) => SetFromObject(asset);

    public string? guid { get; set; }

    /// <summary>Assets are made by code, so none has a path.</summary>
    [JsonIgnore]
    public string path { get => ""; set { } }

    public bool IsNullAssetReference => string.IsNullOrEmpty(guid);

    /// <summary>Returns whether the store knows the asset.</summary>
    public bool SetFromObject(object? asset)
    {
        guid = AssetStore.Current.IdOf(asset);
        return !IsNullAssetReference;
    }

    public T? As<T>() where T : class => AssetStore.Current.Find<T>(guid);

    public override bool Equals(object? other) => other is AssetReference that && (guid ?? "") == (that.guid ?? "");

    public override int GetHashCode() => (guid ?? "").GetHashCode();
}
