namespace KVR.Content;

public enum AppRewardType
{
    GetHint = 0,
    AutoResolve = 1,
}

/// <summary>The place of one kind of advertisement under the <see cref="AdsManager"/>. None is ever loaded.</summary>
public abstract class GameAd : Component
{
    public AdsManager? adManager;

    protected override void OnCreate() => adManager = Object.GetInParents<AdsManager>();
}

public sealed class IntersAds : GameAd;

public sealed class AppRewardAd : GameAd
{
    public AppRewardType rewardType;
}
