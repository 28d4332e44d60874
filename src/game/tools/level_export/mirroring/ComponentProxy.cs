using System.Reflection;

namespace Brimlock.Game;

/// <summary>The plain record of one component's tunable values.</summary>
public class ComponentProxy
{
    /// <summary>Follows the name of a kind of component in the name of its proxy class.</summary>
    public const string Suffix = "Proxy";

    /// <summary>The proxy classes, by the kind of component that each records. A file can name no other.</summary>
    public static IReadOnlyDictionary<string, Type> Classes { get; } = typeof(ComponentProxy).Assembly.GetTypes()
        .Where(type => type.IsSealed && type.IsSubclassOf(typeof(ComponentProxy)))
        .ToDictionary(KindOf);

    public static string KindOf(Type proxyClass) => proxyClass.Name[..^Suffix.Length];

    /// <summary>A proxy with its defaults, or null for a kind of component that has none.</summary>
    public static ComponentProxy? For(string kind) =>
        Classes.TryGetValue(kind, out Type? type) ? (ComponentProxy?)Activator.CreateInstance(type) : null;

    /// <summary>A non-public field of the object's actual type.</summary>
    public static FieldInfo GetField(object owner, string name) =>
        owner.GetType().GetField(name, BindingFlags.Instance | BindingFlags.NonPublic)
        ?? throw new MissingFieldException(owner.GetType().Name, name);

    public static object? GetFieldValue(object owner, string name) => GetField(owner, name).GetValue(owner);

    public static void SetFieldValue(object owner, string name, object? value) =>
        GetField(owner, name).SetValue(owner, value);

    public virtual Component CopyComponentValuesIntoProxy(Component component) =>
        throw new SubclassResponsibilityException();

    public virtual Component PasteProxyValuesIntoComponent(Component component) =>
        throw new SubclassResponsibilityException();

    public virtual AssetReference[] GetAllAssetReferences() => [];
}
