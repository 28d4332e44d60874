using System.Collections;

namespace Brimlock.Content;

/// <summary>The picture of each level's weapon, painted only when it is asked for.</summary>
public sealed class PrizePictures(Func<WeaponID, Sprite> paint) : IReadOnlyList<Sprite>
{
    public int Count => Armoury.Settings.Unlockables.Length;

    public Sprite this[int index] => paint(Armoury.Settings.Unlockables[index]);

    public IEnumerator<Sprite> GetEnumerator() => Armoury.Settings.Unlockables.Select(paint).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
