namespace Brimlock.Game;

/// <summary>Fades texts and images away and then hides its object.</summary>
public sealed class TextOrImageFader : Component
{
    /// <summary>Alpha lost in a second.</summary>
    public float FadeSpeed;

    public Text[] m_Texts = [];
    public Image[] m_Images = [];
    public bool bFadingOut;

    public void FadeOut()
    {
        bFadingOut = true;
        StartRoutine(Fade());
    }

    private IEnumerator<Wait> Fade()
    {
        for (float alpha = 1; alpha > 0;)
        {
            yield return Wait.EndOfFrame;
            alpha = Math.Max(0, alpha - Clock.FrameTime * FadeSpeed);
            foreach (Image image in m_Images) image.Alpha = alpha;
            foreach (Text text in m_Texts) text.Alpha = alpha;
        }
        GameObject.SetActive(false);
    }
}
