namespace Brimlock.Game;

/// <summary>The loading screen: a bar, a percentage and one random tip, over a scene that loads.</summary>
public sealed class UILoading : Component, IPopup
{
    public const float FullBar = 100;

    /// <summary>The bar catches up with the load in half a second, which is the least that the screen shows.</summary>
    private const float CatchUpRate = 2;

    public int elementIndex;
    public UIManager? managerUI;
    public Action? onLoaded;
    public Action? onClose;
    public Text loadingLabel = null!;
    public Slider loadingBar = null!;

    /// <summary>The pictures or tips, of which each load shows one.</summary>
    public GameObject[] element = [];

    private Routine? loadingCoroutine;
    private SceneLoad? asyncOperation;

    public void LoadAsync(string sceneName, Action? action = null)
    {
        asyncOperation = SceneManagement.LoadAsync(sceneName);
        GameObject.SetActive(true);
        onLoaded += action;
        InternalLoadAsync();
    }

    /// <summary>Starts the bar again for the current load.</summary>
    public void InternalLoadAsync()
    {
        if (asyncOperation is null) return;
        loadingCoroutine?.Stop();
        loadingBar.Value = 0;
        loadingCoroutine = StartRoutine(ShowProgress(asyncOperation));
    }

    public void AddOnClose(Action action)
    {
        Log.Info($"Level Select Manager: {NewLevelSelectManager.instance?.level}");
        onClose += action;
    }

    public void SetLoadingBar(float from, float to, float t) => loadingBar.Value = Maths.Lerp(from, to, t);

    public void OnLoadedInvoke() => Listeners.RunOnce(ref onLoaded);

    public void OnCloseInvoke() => Listeners.RunOnce(ref onClose);

    public void RemovePopup()
    {
        if (SceneManagement.IsLevel) SceneManagement.Load(LevelSelectToReturnTo());
        else if (SceneManagement.Name is SceneNames.Tutorial or SceneNames.LevelSelect)
            SceneManagement.Load(SceneNames.Menu);
    }

    protected override void OnCreate() => Locator.Add(this);

    protected override void OnStart()
    {
        managerUI = Locator.Get<UIManager>();
        if (managerUI is null) return;
        managerUI.lastScene = SceneManagement.Name;
        managerUI.m_TipSlider = loadingBar;
        managerUI.m_LoadingText = loadingLabel;
    }

    protected override void OnEnable()
    {
        MyAdsManager.Instance.ShowInsertAd(MyAdID.InsertAd_Loading, 0, null);
        BackButton.AddPopup(this);
        elementIndex = Dice.Range(0, element.Length);
        ShowElement(true);
    }

    protected override void OnDisable()
    {
        ShowElement(false);
        BackButton.RemovePopup(this);
        OnCloseInvoke();

        // Hiding the screen ends its routine, so whoever hides it, the listeners are due now.
        if (!GameObject.ActiveSelf) CallLater(OnLoadedInvoke, 0);
    }

    private static string LevelSelectToReturnTo()
    {
        if (Find.OfType<PointSystemManager>() != null) return LevelSelectScenes.OfActiveLevel();
        Log.Info("Level index not found");
        return SceneNames.LevelSelect;
    }

    private void ShowElement(bool shown)
    {
        if (element.Length > 0) element[elementIndex].SetActive(shown);
    }

    // On real time, so that a load begun in a pause ends too.
    private IEnumerator<Wait> ShowProgress(SceneLoad load)
    {
        for (float t = 0; loadingBar.Value < FullBar;)
        {
            t += CatchUpRate * Clock.RealFrameTime;
            float target = load.Progress * FullBar;
            SetLoadingBar(0, target, t);
            loadingLabel.Write($"加载中 {Maths.RoundToInt(target)}%");
            yield return Wait.NextFrame;
        }

        GameObject.SetActive(false);
        CancelCalls(nameof(OnLoadedInvoke));
        OnLoadedInvoke();
    }
}
