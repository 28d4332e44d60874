namespace Brimlock.Game;

/// <summary>Whether a watched video has earned its reward.</summary>
public enum VideoResult
{
    RewardPlayer,
    DoNotRewardPlayer,
}
