/*
 * Open fills in the texts and the weapon's picture before it shows the popup; OnEnable then hooks
 * up the buttons, restores the saved difficulty and registers with the back button. OnDisable
 * undoes the hooks and the registration. Both ways out go through LeaveFor, which hides the popup
 * and loads a scene.
 */
namespace Brimlock.Game;

/// <summary>The older difficulty popup, which offers the level after the active one.</summary>
public sealed class UIDifficultySelection : Component, IPopup
{
    /// <summary>The offered level, counted from 0.</summary>
    public int level;

    public DynamicDifficultyManager? manager;
    public required Text title;
    public required Text content1;
    public required Text content2;
    public required Image imageWeapon;
    public required UIButton playButton;
    public required UIButton closeButton;

    /// <summary>One for each range, in order.</summary>
    public required UIDifficultyButton[] difficultyButton;

    public UIWeaponReward weaponReward;

    public UIWeaponReward WeaponReward => weaponReward;

    public void Open()
    {
        // The active level's number, counted from 1, is also the next level's index counted from
        // 0: in level 3 this gives 3, shown and loaded as level 4. The clamp makes the last level
        // offer itself again.
        level = Math.Clamp(SceneManagement.LevelIndex, 0, Campaign.LevelCount - 1);
        UIWeaponReward.Element award = weaponReward.GetElement(level);
        title.Value = $"关卡 {level + 1}";
        content1.Value = $"任务: 击败 {TimeManager.Enemies(level)}  名敌人";
        content2.Value = GameData.Data.WeaponUnlocked(award.id)
            ? "你已经解锁了永久武器"
            : $"完成任务 {TimeManager.FormatTimeRequire(level)} 获得永久武器";
        imageWeapon.Sprite = award.GetSprite();
        GameObject.SetActive(true);
    }

    public void Close() => LeaveFor(SceneNames.LevelSelect);

    public void Play() => LeaveFor(SceneNames.Level(level + 1));

    public void RemovePopup() => Close();

    public void SetMode(int mode)
    {
        manager ??= Locator.Get<DynamicDifficultyManager>();
        manager?.DifficultySelected(mode);
        foreach (UIDifficultyButton button in difficultyButton) button.Unselect();
        // The clamp only protects the array index; the manager itself ignores a mode that names no
        // range.
        difficultyButton[Math.Clamp(mode, 0, difficultyButton.Length - 1)].Select();
        GameData.Data.DifficultySelected(mode);
    }

    protected override void OnStart()
    {
        // Hooked up once, as OnDisable does not remove these handlers; doing it in OnEnable would
        // add another set at each showing.
        foreach ((int mode, UIDifficultyButton button) in difficultyButton.Index()) button.AddOnUp(() => SetMode(mode));
    }

    protected override void OnEnable()
    {
        playButton.AddOnUp(Play);
        closeButton.AddOnUp(Close);
        SetMode(GameData.Data.DifficultySelected());
        BackButton.AddPopup(this);
    }

    protected override void OnDisable()
    {
        playButton.RemoveOnUp(Play);
        closeButton.RemoveOnUp(Close);
        BackButton.RemovePopup(this);
    }

    private void LeaveFor(string scene)
    {
        GameObject.SetActive(false);
        UIManager.LoadScene(scene);
    }
}
