namespace Brimlock.Game;

/// <summary>Asks for the wave mode's interstitial once its object has shown for a second.</summary>
public sealed class WaveInsertAd : Component
{
    private const float SecondsBeforeAsking = 1;
    private const float AdDelay = 1.5f;

    protected override void OnEnable() => StartRoutine(ShowInsertAd(), nameof(ShowInsertAd));

    protected override void OnDisable() => StopRoutines(nameof(ShowInsertAd));

    private static IEnumerator<Wait> ShowInsertAd()
    {
        yield return Wait.RealSeconds(SecondsBeforeAsking);
        MyAdsManager.Instance.ShowInsertAd(MyAdID.InsertAd_163, AdDelay);
    }
}
