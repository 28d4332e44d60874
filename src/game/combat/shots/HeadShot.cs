namespace Brimlock.Game;

/// <summary>Marks an enemy's head and links it to the enemy's health.</summary>
public sealed class HeadShot : Component
{
    public Stats? curEnemyDmg;

    /// <summary>Set by the first head shot, for good.</summary>
    public bool isHeadShot;

    public GameObject? headShotCanvas;

    public void Hit()
    {
        isHeadShot = true;
        headShotCanvas.OrNull()?.SetActive(true);
    }

    protected override void OnStart()
    {
        curEnemyDmg = GetInParents<Stats>();
        headShotCanvas = Locator.Get<UIManager>()?.m_HeadshotCanvas;
    }
}
