namespace Brimlock.Game;

/// <summary>The picture of the weapon that each level awards. Levels are counted from 0.</summary>
public readonly record struct UIWeaponReward(PlayerWeaponSettings settings, UIWeaponReward.Element[] element)
{
    /// <summary>An empty element when there is none for the level's weapon.</summary>
    public Element GetElement(int level)
    {
        if (element is not { Length: > 0 }) return default;
        WeaponID award = settings.Unlockables[level];
        return Array.Find(element, candidate => candidate.id == award);
    }

    public Sprite? GetSprite(int level) => GetElement(level).GetSprite();

    public void SetWeaponsID(WeaponID[] ids)
    {
        for (int i = 0; i < Math.Min(ids.Length, element.Length); i++) element[i].id = ids[i];
    }

    /// <summary>One weapon's pictures.</summary>
    public record struct Element(WeaponID id, Sprite? sprUnlock, Sprite? sprLock)
    {
        public readonly Sprite? GetSprite() => GameData.Data.WeaponUnlocked(id) ? sprUnlock : sprLock;
    }
}
