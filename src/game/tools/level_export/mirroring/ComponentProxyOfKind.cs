using System.Reflection;

namespace Brimlock.Game;

/// <summary>
/// A proxy that only has to declare its fields. Each public field mirrors the component's member of that name, in
/// whatever case, and is copied, pasted, compared and written to files without being named again.
/// </summary>
public abstract class ComponentProxy<TComponent> : ComponentProxy where TComponent : Component
{
    private FieldInfo[] Fields => GetType().GetFields(BindingFlags.Instance | BindingFlags.Public);

    public sealed override Component CopyComponentValuesIntoProxy(Component component)
    {
        Copy((TComponent)component);
        return component;
    }

    public sealed override Component PasteProxyValuesIntoComponent(Component component)
    {
        Paste((TComponent)component);
        return component;
    }

    public override bool Equals(object? other) =>
        other?.GetType() == GetType() && Fields.All(member => Equals(member.GetValue(this), member.GetValue(other)));

    // The values change with every copy, so they stay out of the hash.
    public override int GetHashCode() => GetType().GetHashCode();

    protected virtual void Copy(TComponent component)
    {
        foreach (FieldInfo field in Fields)
        {
            if (Counterpart.Of(field, component) is not { } counterpart) continue;
            object? value = counterpart.Read();
            field.SetValue(this, field.FieldType == typeof(AssetReference) ? new AssetReference(value) : value);
        }
    }

    protected virtual void Paste(TComponent component)
    {
        foreach (FieldInfo field in Fields)
        {
            if (Counterpart.Of(field, component) is not { } counterpart) continue;
            object? value = field.GetValue(this);

            // An asset that the store doesn't know can't be recorded, so the component keeps the one it has.
            counterpart.Write(value is AssetReference asset ? asset.As<object>() ?? counterpart.Read() : value);
        }
    }
}
