/*
 * Pairs the name of a component's kind with the proxy that holds its values. A component that is
 * ignored still gets an entry, because snapshots are recognised and pasted by the full ordered
 * list of names.
 */
using System.Text.Json.Serialization;

namespace Brimlock.Game;

/// <summary>One component of a snapshot: its kind and, unless it is ignored, its values.</summary>
[JsonConverter(typeof(ComponentDetailsJson))]
public sealed record ComponentDetails
{
    public string name = "None";
    public bool ignored = true;
    public ComponentProxy? proxy;

    public ComponentDetails()
    {
    }

    public ComponentDetails(ComponentProxy proxy) =>
        (name, ignored, this.proxy) = (ComponentProxy.KindOf(proxy.GetType()), false, proxy);

    public ComponentDetails(Component component, IEnumerable<string> kindsToIgnore)
    {
        name = component.TypeName();
        // A listed kind leaves here with ignored still true and no proxy, and without the warning
        // below.
        if (kindsToIgnore.Contains(name)) return;

        proxy = ComponentProxy.For(name);
        proxy?.CopyComponentValuesIntoProxy(component);
        ignored = proxy == null;
        if (ignored) Log.Warning($"There is no proxy class for \"{name}\"");
    }

    public override string ToString() => ignored ? $"ignored {name}" : name;
}
