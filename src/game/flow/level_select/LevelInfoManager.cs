/*
 * SetInfo stores the tapped position, and TableIndex combines it with the two screen flags into an
 * index for the time tables, names, weapons and sprites. The flags must therefore be right before
 * SetInfo is called, and the lists must share one level order.
 */
namespace Brimlock.Game;

/// <summary>Fills the level select's information panel.</summary>
public sealed class LevelInfoManager : Component
{
    public required PlayerWeaponSettings playerWeaponSettings;
    public required Text levelNameTxt;
    public required Text missionDescriptionTxt;
    public required Text permanentWeaponTxt;
    public required Image permanentWeaponImg;

    // One entry for each level of the campaign.
    public required IReadOnlyList<string> levelsNameList;
    public required IReadOnlyList<Sprite> lockedWeaponsSprites;
    public required IReadOnlyList<Sprite> unlockedWeaponsSprites;

    public required GameObject difficulty;

    /// <summary>The start button.</summary>
    public required GameObject nextBtn;

    public bool isSecondScreen;
    public bool isThirdScreen;

    /// <summary>The position on the screen, from 1.</summary>
    public int level;

    /// <summary>
    /// The campaign counts levels from 1 and the lists from 0, so level 8 reads entry 7.
    /// </summary>
    private int TableIndex => Campaign.LevelAt(Campaign.Screen(isSecondScreen, isThirdScreen), level) - 1;

    public void SetInfo(int position, bool isLocked)
    {
        // Leaves before anything is changed, so the panel keeps its earlier content.
        if (TimeManager.Instance is not { } table)
        {
            Log.Info("<Color=blue>You need to run from menu level</Color>");
            return;
        }

        // Must come before the lookups below, since TableIndex is computed from it at each read.
        level = position;
        int minutes = table.m_MinutesToBeat[TableIndex];
        int seconds = table.m_SecondsToBeat[TableIndex];
        string secondsText = seconds == 0 ? "00" : $"{seconds}";
        levelNameTxt.Value = levelsNameList[TableIndex];
        missionDescriptionTxt.Value = $"击败 {table.m_EnemiesInLevel[TableIndex]} 敌人";
        permanentWeaponTxt.Value = $"在{minutes}:{secondsText} 分钟内完成任务，即可获得这件永久武器。";
        SetPermanentWeaponImage();
        HideWhenLocked(isLocked);
    }

    public void SetPermanentWeaponImage()
    {
        bool isWon = GameData.Data.WeaponUnlocked(playerWeaponSettings.Unlockables[TableIndex]);
        permanentWeaponImg.Sprite = (isWon ? unlockedWeaponsSprites : lockedWeaponsSprites)[TableIndex];
    }

    /// <summary>
    /// Call it only after the name has been written afresh, as SetInfo does: the locked suffix is
    /// appended, so a repeated call would add it twice.
    /// </summary>
    public void HideWhenLocked(bool isLocked)
    {
        difficulty.SetActive(!isLocked);
        nextBtn.SetActive(!isLocked);
        if (isLocked) levelNameTxt.Value += " - 已锁定";
    }

    protected override void OnEnable() => NewLevelSelectManager.instance.OrNull()?.SelectEasyMode();
}
