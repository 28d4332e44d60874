namespace Brimlock.Game;

/// <summary>A sample that shows how a screen uses the <see cref="StandbyAdManager"/>.</summary>
public sealed class ExampleScript : Component, AdStatusCallback
{
    public StandbyAdManager? adManager;

    public void ShowAd() => adManager?.ShowRewardedAd(this);

    public void ShowInterstitialAd() => adManager?.ShowInterstitial();

    public void onVideoAdWatched(VideoResult result)
    {
    }

    public void onVideoFailed()
    {
    }

    public void RewardFunction()
    {
    }

    protected override void OnStart() => adManager = Find.OfType<StandbyAdManager>();
}
