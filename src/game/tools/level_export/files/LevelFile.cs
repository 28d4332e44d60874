/*
 * Turns JSON text into a level and refuses it unless each object in it can be placed. Read parses
 * and hands the level to Check, which walks the groups and then the player. For each object the
 * shape is checked first, as the later steps rely on it, then the template, the values and finally
 * the conversion. The checks go through Require, which throws at the first that fails.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Json;

namespace Brimlock.Game;

/// <summary>Reads and checks a level's record. The first fault is thrown as <see cref="JsonException"/>.</summary>
public static class LevelFile
{
    /// <summary>Far beyond any level's size or any health, and far below what would overflow in the physics.</summary>
    private const float LargestNumber = 1e6f;

    /// <summary>Objects that each span the level would all touch each other, and stall the physics.</summary>
    private const float LargestScale = 100;

    /// <summary>A level that can be placed in full. No scene is touched.</summary>
    public static LevelProxy Read(string text)
    {
        LevelProxy level = Json.Read<LevelProxy>(text);
        Check(level);
        return level;
    }

    public static void Check(LevelProxy level)
    {
        // The other groups and the player may be missing; they are then skipped.
        Require(level.enemies != null, "It has no \"enemies\", so it is no level.");
        foreach ((GameObjectProxyGroup? group, string parent) in level.Groups())
        {
            if (group == null) continue;
            Require(group.objects != null, $"A group for \"{parent}\" has no objects.");
            foreach (GameObjectProxy snapshot in group.objects) CheckObject(snapshot, isPlayer: false);
        }
        if (level.playerPosition != null) CheckObject(level.playerPosition, isPlayer: true);
    }

    private static void CheckObject(GameObjectProxy? snapshot, bool isPlayer)
    {
        Require(
            snapshot is { name: not null, prefabDetails.assetPath: not null, components: not null }
            && snapshot.components.All(entry => entry != null),
            "An object lacks its name, its template or a component.");
        (string name, string id) = (snapshot.name, snapshot.prefabDetails.guid);
        Template? template = snapshot.prefabDetails.FindPrefab();
        Require(template != null, $"\"{name}\" names no known template: \"{id}\".");
        // Both sides must agree: a template with PlayerWeapons in a group is a second player, and
        // one without them as the player is none.
        Require(
            (template.Prototype.GetInChildren<PlayerWeapons>() != null) == isPlayer,
            $"\"{name}\" is {(isPlayer ? "no" : "a second")} player.");

        // An ignored entry is read with its name alone, so it has no values to check.
        foreach (ComponentDetails entry in snapshot.components.Where(entry => !entry.ignored))
            CheckValue(entry.proxy, $"\"{name}\": {entry.name}");
        // A trial whose result is dropped, so that a failing conversion shows here and not halfway
        // through placing.
        Require(snapshot.FittedTo(template) != null, $"\"{name}\" can't be converted to the template \"{id}\".");
    }

    /// <summary>
    /// Descends through public instance fields and refuses null at any depth. The path grows with
    /// each step, as in "Name": Enemy._distance.stop, and ends up in the complaint.
    /// </summary>
    private static void CheckValue(object? value, string where)
    {
        Require(value != null, $"{where} is missing.");
        Require(IsInRange(value), $"{where} can't be {value}.");
        if (value is AssetReference { IsNullAssetReference: false } reference)
        {
            // The only assets that are no templates are the skins.
            bool isSkin = where.EndsWith(nameof(EnemyProxy.skinMaterial));
            object? asset = isSkin ? reference.As<Material>() : reference.As<Template>();
            Require(asset != null, $"{where} names no known asset: \"{reference.guid}\".");
        }

        foreach (FieldInfo field in value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
            CheckValue(field.GetValue(value), $"{where}.{field.Name}");
    }

    /// <summary>
    /// NaN fails the comparisons and is refused like infinity. A quaternion of no length gives no
    /// direction to turn. The scale is measured as a whole vector: 60 on each axis is about 104 and
    /// too large, while 57 is about 99 and passes.
    /// </summary>
    private static bool IsInRange(object value) => value switch
    {
        float number => MathF.Abs(number) <= LargestNumber,
        FloatRange range => IsInRange(range.Min) && IsInRange(range.Max),
        Quaternion turn => turn.LengthSquared() > float.Epsilon,
        TransformProxy pose => pose.scale.Length() <= LargestScale,
        Enum member => Enum.IsDefined(member.GetType(), member),
        _ => true,
    };

    /// <summary>
    /// The attribute tells the compiler that the condition holds afterwards, so callers can use a
    /// value they have required to be non-null.
    /// </summary>
    private static void Require([DoesNotReturnIf(false)] bool condition, string complaint)
    {
        if (!condition) throw new JsonException(complaint);
    }
}
