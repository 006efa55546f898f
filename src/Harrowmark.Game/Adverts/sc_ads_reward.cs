namespace Harrowmark.Game;

/// <summary>What watching a rewarded advert earns in this scene.</summary>
public sealed class sc_ads_reward : Component
{
    public bool is_rewarded;

    public event Action? reward_event;

    public static sc_ads_reward? instance => Scene.All<sc_ads_reward>().LastOrDefault();

    public void Reward()
    {
        is_rewarded = true;
        reward_event?.Invoke();
    }
}

/// <summary>Shows its object, a button, whenever a rewarded advert can be watched.</summary>
public sealed class sc_ads_reward_button : Component
{
    private const float FirstCheck = 5;
    private const float CheckAgain = 3;
    private const float CheckAfterPress = 30;

    public void PressButton()
    {
        HideFor(CheckAfterPress);
        sc_ads.instance?.ShowRewardedAd(start_timer: true);
    }

    protected override void OnCreated() => HideFor(FirstCheck);

    private void CheckButton()
    {
        if (sc_ads.instance is { } adverts && adverts.RewardedAdIsReady() && adverts.IsOnline())
        {
            Entity.Shown = true;
        }
        else
        {
            HideFor(CheckAgain);
        }
    }

    private void HideFor(float seconds)
    {
        Entity.Shown = false;
        After(seconds, CheckButton);
    }
}

/// <summary>The calls that a scene's buttons can make to show an advert at once.</summary>
public sealed class sc_ads_events : Component
{
    public void ShowInterstitialAd() => sc_ads.instance?.ShowInterstitialAd(start_timer: false);

    public void ShowRewardedAd() => sc_ads.instance?.ShowRewardedAd(start_timer: false);
}
