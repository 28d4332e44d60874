using System.Collections;

namespace Brimlock.Content;

/// <summary>The picture of each level's award, painted only when it is asked for.</summary>
public sealed class AwardPictures(Func<WeaponID, Sprite> pictureOf) : IReadOnlyList<Sprite>
{
    public int Count => Awards.Length;

    private static WeaponID[] Awards => Locator.Get<PlayerWeapons>()?.UnlockableIDs ?? [];

    public Sprite this[int level] => pictureOf(Awards[level]);

    public IEnumerator<Sprite> GetEnumerator() => Awards.Select(pictureOf).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
