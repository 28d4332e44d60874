/*
 * Turns a snapshot back into an object in the scene. PlaceInScene finds the template, has the
 * snapshot converted to that template's generation if needed, and pastes the values into a new
 * copy. Each failure leaves an empty object whose name tells the reason, and returns false so that
 * a group can count it.
 */
namespace Brimlock.Game;

public sealed partial class GameObjectProxy
{
    public static GameObject CreateEmptyPlaceholderObject(string name, Transform? parent) => new(name, parent);

    /// <summary>Makes a copy of the template with these values, or else a placeholder that says why not.</summary>
    public bool PlaceInScene(Transform? parent)
    {
        if (prefabDetails.FindPrefab() is not { } template)
        {
            string complaint = prefabDetails.ToHelpfulStringForMissingPrefab();
            Log.Error(complaint);
            CreateEmptyPlaceholderObject(complaint, parent);
            return false;
        }

        // Tested against the prototype before anything is made, so a snapshot that doesn't fit
        // leaves no half-filled copy.
        if (FittedTo(template) is not { } fitted)
        {
            CreateEmptyPlaceholderObject($"Could not paste settings from '{name}' into '{template.Name}'", parent);
            return false;
        }

        template.Create(configure: copy =>
        {
            fitted.PasteProxyObjectsIntoComponents(copy);
            copy.Transform.SetParent(parent);
        });
        return true;
    }

    /// <summary>This snapshot in the template's generation, or null when it can't be pasted onto that.</summary>
    public GameObjectProxy? FittedTo(Template template)
    {
        // Null from the converter means that there is no converted snapshot to use, so this one is
        // tested as it is.
        GameObjectProxy current = Converter.UpdateIfNeeded(this, template.Prototype) ?? this;
        return current.CanPasteOntoGameObject(template.Prototype) ? current : null;
    }

    public bool CanPasteOntoGameObject(GameObject target)
    {
        // Names must agree in number and order, with ignored entries included, because pasting
        // pairs entries and components by position.
        if (GetComponentNames().SequenceEqual(target.GetComponentNames())) return true;

        (string mine, string theirs) = (Listed(GetComponentNames()), Listed(target.GetComponentNames()));
        Log.Warning(
            $"Cannot paste values from proxy into gameobjects. (Click for details).\nProxy: {mine}\nGameObj: {theirs}");
        Log.Warning($"GameObjectContents: {theirs}, proxyContents: {mine}");
        return false;
    }

    public void PasteProxyObjectsIntoComponents(GameObject target)
    {
        // A target that doesn't fit is left untouched, name included, and the caller learns of it
        // only from the log.
        if (!CanPasteOntoGameObject(target)) return;
        target.Name = name;
        // Zip would silently drop the surplus of a longer list; the check above is what rules that
        // out.
        foreach ((ComponentDetails entry, Component component) in components.Zip(target.Components))
        {
            Log.Info($"PPOIC {entry.name} -> {component.TypeName()}");
            // The component keeps what the template gave it.
            if (entry.ignored) continue;
            Log.Info($"<color=blue><b>realCompoent {component.Name}</b></color>");
            entry.proxy?.PasteProxyValuesIntoComponent(component);
        }
    }
}
