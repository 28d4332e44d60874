using System.Reflection;

namespace Brimlock.Game;

/// <summary>What one field of a proxy stands for in one component.</summary>
internal sealed record Counterpart(Func<object?> Read, Action<object?> Write)
{
    private const BindingFlags AnyMember =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.IgnoreCase;

    /// <summary>Null for a field that is marked as standing for nothing.</summary>
    public static Counterpart? Of(FieldInfo field, Component component)
    {
        if (field.IsDefined(typeof(NotMirroredAttribute))) return null;
        if (field.IsDefined(typeof(MirrorsSkinAttribute))) return SkinOf(component.GameObject);
        return MemberOf(component, field.GetCustomAttribute<MirrorsAttribute>()?.Member ?? field.Name);
    }

    private static Counterpart SkinOf(GameObject owner) => new(
        owner.FindPrimaryMaterial,
        skin => owner.SetPrimaryMaterial(AssetStore.Current.Tailored((Material?)skin, owner.FindPrimaryMaterial())));

    /// <summary>A property that can be set comes first, as the engine's react to a change.</summary>
    private static Counterpart MemberOf(Component component, string name)
    {
        Type kind = component.GetType();
        if (kind.GetProperty(name, AnyMember) is { CanWrite: true } property)
            return new(() => property.GetValue(component), value => property.SetValue(component, value));

        FieldInfo member = kind.GetField(name, AnyMember) ?? throw new MissingMemberException(kind.Name, name);
        return new(() => member.GetValue(component), value => member.SetValue(component, value));
    }
}
