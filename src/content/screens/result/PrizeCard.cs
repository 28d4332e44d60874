/*
 * Refills the weapon card whenever it is enabled, from the TimeManager's level and times and the
 * saved unlocks. Without a TimeManager, or in wave mode, it shrinks itself to nothing.
 */
namespace Brimlock.Content;

/// <summary>Tells whether the level's time was beaten and its weapon won. The wave mode has neither.</summary>
public sealed class PrizeCard : Component
{
    public required Image picture;
    public required Text time;
    public required Text verdict;

    protected override void OnEnable()
    {
        // Scaling to zero hides the card even though the Summary clip activates and moves it,
        // since that clip never scales it.
        if (TimeManager.Instance is { } table && !SceneManagement.IsWaveMode) Show(table);
        else Transform.LocalScale = Vector3.Zero;
    }

    private void Show(TimeManager table)
    {
        WeaponID prize = Armoury.Settings.Unlockables[table.m_LevelIndex];
        bool isOwned = GameData.Data.WeaponUnlocked(prize);
        picture.Sprite = isOwned ? WeaponModels.Picture(prize) : WeaponModels.GreyPicture(prize);
        time.Value = $"{TimeManager.FormatTime(table.m_MinutesToTest, table.m_SecondsToTest)}"
            + $" / {TimeManager.FormatTimeRequire(table.m_LevelIndex)}";
        (verdict.Value, verdict.Color) =
            table.CompletedInTime() ? ("限时达成，已解锁!", Palette.Gold)
            : isOwned ? ("你已经有了永久武器", Palette.White)
            : ("再次尝试解锁永久武器", Palette.Silver);
    }
}
