/*
 * Identifies the generation of a snapshot and of its template, and runs the one conversion that
 * leads from the first to the second. The routes form a table searched by the exact pair of types.
 * The chosen operation fills a new snapshot of the template from the old one, and that becomes the
 * result.
 */
using static Brimlock.Game.RecognizedType;

namespace Brimlock.Game;

/// <summary>Chooses the conversion from a snapshot's generation to that of its template.</summary>
public static class Converter
{
    /// <summary>
    /// Routes are not chained. A C10AmmoPickup on a C20AmmoPickup template finds nothing, although
    /// there are routes from C10 to C17 and from C17 to C20.
    /// </summary>
    private static readonly Route[] Routes =
    [
        new(C10Enemy, C16Enemy, C10toC16Enemy.ConvertC10ToC16Enemy),
        new(C16Enemy, C18Enemy, C18toC18_1Enemy.ConvertC18ToC18_1Enemy),
        new(C10AmmoPickup, C17AmmoPickup, C10toC17AmmoPickup.ConvertC10ToC17AmmoPickup),
        new(C10AmmoPickupStyle2, C17AmmoPickupStyle2, C10toC17AmmoPickup1.ConvertC10ToC17AmmoPickup1),
        new(C10WeaponPickup, C17WeaponPickup, C10toC17WeaponPickup.ConvertC10ToC17WeaponPickup),
        new(C17WeaponPickup, C18WeaponPickup, C17toC18WeaponPickup.ConvertC17ToC18WeaponPickup),
        new(C10SpiderBot, C16SpiderBot, C10toC16SpiderBot.ConvertC10toC16SpiderBot),
        new(C18SpiderBot, C18_1SpiderBot, C18toC18_1SpiderBot.ConvertC18toC18_1SpiderBot),
        new(C16SpiderBot, C18aSpiderBot, C16toC18aSpiderBot.ConvertC16toC18aSpiderBot),
        new(C16_3SpiderBot, C16SpiderBot, C16_3toC16SpiderBot.ConvertC16_3toC16SpiderBot),
        new(C10ExplosiveBarrel, C16ExplosiveBarrelType2, C10toC16Barrel.ConvertC10ToC16Barrel, "Converting Barrels"),
        new(C10HealthPickup, C20HealthPickup, C10toC20HealthPickup.ConvertC10Toc20HealthPickup,
            "Converting Health pickups"),
        new(C17AmmoPickup, C20AmmoPickup, C17toC20AmmoPickup.ConvertC17ToC20AmmoPickup,
            "Converting C17 to C20 Ammo pickups"),
    ];

    private delegate GameObjectProxy Operation(GameObjectProxy old, GameObjectProxy fresh);

    /// <summary>The converted snapshot; null when none is needed, and when none is possible.</summary>
    public static GameObjectProxy? UpdateIfNeeded(GameObjectProxy snapshot, GameObject template)
    {
        RecognizedType from = GameObjectIdentifier.Identify(snapshot), to = GameObjectIdentifier.Identify(template);
        // This null means that the snapshot fits as it is; the one further down means failure, and
        // only the log tells them apart.
        if (from == to) return null;

        if (Array.Find(Routes, route => route.From == from && route.To == to) is not { } found)
        {
            Log.Error($"Could not import object \"{snapshot.name}\" (type: {from}) onto prefab type {to}");
            return null;
        }

        if (found.Notice != null) Log.Info(found.Notice);
        // The operation writes into its second argument and returns it, so each call needs a
        // snapshot of its own.
        return found.Convert(snapshot, new GameObjectProxy(template));
    }

    /// <summary>
    /// Being a class, a route that isn't found comes back from Array.Find as null, which the search
    /// relies on.
    /// </summary>
    private sealed record Route(RecognizedType From, RecognizedType To, Operation Convert, string? Notice = null);
}
