namespace Brimlock.Game;

/// <summary>Hears how a rewarded video of the <see cref="StandbyAdManager"/> ended.</summary>
public interface AdStatusCallback
{
    void onVideoAdWatched(VideoResult result);

    void onVideoFailed();
}
