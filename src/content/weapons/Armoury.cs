namespace Brimlock.Content;

/// <summary>The weapon table in the forms that the game takes: templates, prices, upgrades and awards.</summary>
public static class Armoury
{
    private static readonly Dictionary<WeaponID, WeaponStats> Stats = [];

    /// <summary>The templates stand in the order of their ids, which is the order of the number keys.</summary>
    public static PlayerWeaponSettings Settings { get; } =
        new([.. LevelTable.Awards], [.. Enum.GetValues<WeaponID>().Select(TemplateOf)]);

    public static WeaponStats StatsOf(WeaponID id) => Stats.GetOrMake(id, () =>
    {
        WeaponDesign design = WeaponTable.Of(id);
        return new WeaponStats(id, design.Price, Settings[id]!, WeaponUpgrades.RowsOf(design));
    });

    /// <summary>Fixes all that can be bought for a weapon to its model, somewhere below the object, hidden.</summary>
    public static WeaponAttachmentManager AddAttachments(GameObject model, WeaponID id)
    {
        return new WeaponAttachmentManager([.. WeaponTable.Of(id).Attachments.Select(Fit)]) { id = id };

        WeaponAttachment Fit(WeaponAttachType type, int index) =>
            new(WeaponUpgrades.IdAt(index), type, WeaponAttachments.AddTo(model, id, type).Inactive());
    }

    private static WeaponTemplate TemplateOf(WeaponID id)
    {
        WeaponDesign design = WeaponTable.Of(id);
        var template = new Template(id.ToString(), root => new WeaponBuilder(design, root).Build());
        return new WeaponTemplate(id, design.IsCarriedFromStart, template);
    }
}
