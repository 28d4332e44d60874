namespace Brimlock.Game;

/// <summary>Asks for one to five stars: few lead to a feedback mail, many to the store.</summary>
public sealed partial class RateUsManager : Component, IPopup
{
    public const int StarCount = 5;

    private const int FirstHappyStar = 3;
    private const float SecondsToAnswer = 7;

    // The places in m_Faces.
    private const int UnsureFace = 0;
    private const int HappyFace = 1;
    private const int SadFace = 2;

    public LaunchController? launchController;
    public PointSystemManager? PSM;
    public UIGamePlay? gameplayUI;
    public UIManager? UI;

    /// <summary>The chosen star, counted from 0.</summary>
    public int m_IndexHolder;

    public bool dontAsk;
    public bool fromSettings;

    /// <summary>The page with the stars.</summary>
    public GameObject panelA = null!;

    /// <summary>The page with the answer.</summary>
    public GameObject panleB = null!;

    public Text message = null!;

    /// <summary>For one star, for two or three, for four, for five; the last follows the two happy ones.</summary>
    public string[] messageText = [];

    public Image m_Face = null!;
    public Sprite[] m_Faces = [];
    public Sprite m_GreyStar = null!;
    public Sprite m_GoldStar = null!;
    public GameObject[] m_Stars = [];

    /// <summary>Listeners that run once, when the popup is next shown or hidden.</summary>
    public Action? onEnable, onDisable;

    public void SetStars(int index)
    {
        for (int star = 0; star < StarCount; star++) Preferences.SetBool(SavedKeys.Star(star), star <= index);
        Preferences.SetBool(SavedKeys.DontAsk, true);
        LoadStars();
        m_IndexHolder = index;

        WriteAnswer(index);
        ShowAnswerPage(true);
        StartRoutine(StartEmailAutomation(), nameof(StartEmailAutomation));
    }

    public void LoadStars()
    {
        for (int star = 0; star < StarCount; star++)
            m_Stars[star].Require<Image>().Sprite = Preferences.GetBool(SavedKeys.Star(star)) ? m_GoldStar : m_GreyStar;
    }

    public void ConfirmEmail()
    {
        if (m_IndexHolder >= FirstHappyStar) OpenStorePage();
        else SendBadEmail();
        Close();
    }

    public void DontAskAgain()
    {
        Preferences.SetBool(SavedKeys.DontAsk, true);
        Close();
    }

    public void RemovePopup() => Close();

    /// <summary>To be called before the settings show the popup.</summary>
    public void Prompted() => fromSettings = true;

    public void OverrideDontAsk() => dontAsk = false;

    public void AddOnEnable(Action listener) => onEnable += listener;

    public void AddOnDisable(Action listener) => onDisable += listener;

    protected override void OnCreate()
    {
        gameplayUI = Locator.Get<UIGamePlay>();
        UI = Find.OfType<UIManager>();
    }

    protected override void OnEnable()
    {
        BackButton.AddPopup(this);
        launchController ??= Locator.Get<LaunchController>();
        ShowAnswerPage(false);
        Listeners.RunOnce(ref onEnable);
        ActiveGamePlayUIElements(false);

        dontAsk = Preferences.GetBool(SavedKeys.DontAsk);
        if (dontAsk && !fromSettings) Close();
        else LoadStars();
    }

    protected override void OnDisable()
    {
        BackButton.RemovePopup(this);
        Listeners.RunOnce(ref onDisable);
    }

    private void ShowAnswerPage(bool show)
    {
        panelA.SetActive(!show);
        panleB.SetActive(show);
    }

    private void WriteAnswer(int index) => (m_Face.Sprite, message.Value) = index switch
    {
        0 => (m_Faces[SadFace], messageText[0]),
        1 or 2 => (m_Faces[UnsureFace], messageText[1]),
        3 or 4 => (m_Faces[HappyFace], $"{messageText[index - 1]}\n\n{messageText[^1]}"),
        _ => (m_Face.Sprite, message.Value),
    };

    private IEnumerator<Wait> StartEmailAutomation()
    {
        yield return Wait.RealSeconds(SecondsToAnswer);
        ConfirmEmail();
    }
}
