/*
 * Works through a queue that starts with the components of all loaded objects, and reports
 * required references that are null, references that lead into a template, and clips that cannot
 * find what they move. A template met among a component's references adds its prototype's
 * components to the queue, so templates reached only through other templates are checked too.
 * Settings are found by reflection once for each component type and then kept in a static
 * dictionary. Faults works lazily, so the scene is inspected while the caller enumerates.
 */
using System.Collections;
using System.Reflection;

namespace Brimlock.Tests;

/// <summary>Finds loose references and clips in all loaded objects, and in the templates that they can make.</summary>
internal static class WiringCheck
{
    private const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>
    /// Reads the nullable annotations, which a field's Type does not carry: string and string? have
    /// the same Type.
    /// </summary>
    private static readonly NullabilityInfoContext Nullability = new();
    private static readonly Dictionary<Type, Setting[]> Settings = [];

    public static IEnumerable<string> Faults()
    {
        var waiting = new Queue<Component>(Find.AllOfType<Component>(includeInactive: true));
        // Lets each template in once. Two templates that refer to each other would otherwise keep
        // the queue from ever running empty.
        HashSet<Template> seen = [];
        while (waiting.TryDequeue(out Component? component))
        {
            foreach (string fault in ReferenceFaults(component).Concat(ClipFaults(component)))
                yield return $"{PathOf(component.Transform)}: {fault}.";

            foreach (Template template in Referents(component).OfType<Template>().Where(seen.Add))
                template.Prototype.GetAllInChildren<Component>(includeInactive: true).ForEach(waiting.Enqueue);
        }
    }

    private static IEnumerable<string> ReferenceFaults(Component component)
    {
        // A component that has not run yet may still fill its fields by itself.
        bool hasRun = component.GameObject is { ActiveInHierarchy: true, IsPrototype: false } && component.Enabled;
        foreach (Setting setting in SettingsOf(component.GetType()))
        {
            if (hasRun && setting.IsRequired && setting.Read(component) is null)
                yield return $"{component.GetType().Name}.{setting.Name} is not set";
        }

        if (component is MeshFilter { Mesh: null }) yield return "its mesh is not set";
        // Inside a template, references to its own parts are in order, so the search for strays is
        // for scene objects only.
        if (component.GameObject.IsPrototype) yield break;
        foreach (object referent in Referents(component))
        {
            // A referent may be a game object or a component on one, and both lead to a game
            // object. Anything else, such as a template or a mesh, gives null here and passes.
            if ((referent as GameObject ?? (referent as Component)?.GameObject) is { IsPrototype: true } stray)
                yield return $"{component.GetType().Name} refers to \"{stray.Name}\" of a template, not of the scene";
        }
    }

    private static IEnumerable<string> ClipFaults(Component component)
    {
        // A player with no clip to start passes; only a name that it does not know is a fault.
        if (component is AnimationPlayer { AutoPlay: { } first } player && !player.Has(first))
            yield return $"it has no clip \"{first}\" to start with";

        IEnumerable<AnimationClip> clips = component switch
        {
            AnimationPlayer { States: var states } => states.Select(state => state.Clip),
            Animator { Graph: { } graph } => graph.Clips,
            _ => [],
        };
        foreach (AnimationClip clip in clips)
        {
            foreach (string path in clip.MissingPaths(component.Transform))
                yield return $"the clip \"{clip.Name}\" finds no \"{path}\" to move";
        }
    }

    /// <summary>
    /// Lists are opened into their entries and single values are wrapped as a list of one, so both
    /// flow on alike. OfType drops the nulls: an unset field and a list of a and null together give
    /// just a.
    /// </summary>
    private static IEnumerable<object> Referents(Component component) => SettingsOf(component.GetType())
        .Select(setting => setting.Read(component))
        .SelectMany(value => value is IList list ? list.Cast<object?>() : [value])
        .OfType<object>();

    /// <summary>The public references of a kind of component. One that is not declared nullable is required.</summary>
    private static Setting[] SettingsOf(Type kind) => Settings.TryGetValue(kind, out Setting[]? known)
        ? known
        : Settings[kind] =
        [
            .. kind.GetFields(Public).Where(field => !field.FieldType.IsValueType)
                .Select(field => new Setting(field.Name, field.GetValue, Nullability.Create(field))),
            .. kind.GetProperties(Public)
                .Where(property => property is { CanWrite: true, PropertyType.IsValueType: false })
                .Select(property => new Setting(property.Name, property.GetValue, Nullability.Create(property))),
        ];

    private static string PathOf(Transform node) =>
        node.Parent is { } parent ? $"{PathOf(parent)}/{node.GameObject.Name}" : node.GameObject.Name;

    /// <summary>
    /// Read is the GetValue of either a field or a property, so the checks need not tell the two
    /// apart.
    /// </summary>
    private sealed record Setting(string Name, Func<object?, object?> Read, NullabilityInfo Declaration)
    {
        /// <summary>
        /// Only a declaration known to exclude null is required. One from code without nullable
        /// annotations has the state Unknown and is let through.
        /// </summary>
        public bool IsRequired => Declaration.ReadState == NullabilityState.NotNull;
    }
}
