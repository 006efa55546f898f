/*
 * After the service has started, both placements are loaded, and a condition for each records
 * whether it can be shown. Showing one clears its condition and loads it again, whatever the
 * outcome. The callbacks know an advert only by its placement name, which AdvertisementCondition
 * matches to the right field.
 */
namespace Harrowmark.Game;

// The advertising service: two placements, each loaded anew after it was shown or has failed.
public sealed partial class sc_ads
{
    private const float SecondsBetweenTries = 30;

    public ServiceAds serviceads = new();
    public EnumAdCondition sv_inter_condition;
    public EnumAdCondition sv_reward_condition;

    public IAdvertService Service { get; init; } = new NoAdverts();

    public bool SERVICE_ADS_ENABLED() => Service is not NoAdverts;

    public bool SV_InterstitialAdIsReady() => sv_inter_condition == EnumAdCondition.IsReady;

    public bool SV_RewardAdIsReady() => sv_reward_condition == EnumAdCondition.IsReady;

    private void SV_Initialize()
    {
        // Without a game name or a supported platform nothing is loaded, and both conditions stay
        // None.
        if (serviceads.primary_id == "" || !Service.IsSupported)
        {
            return;
        }

        Service.Initialize(serviceads.primary_id, test_mode, succeeded =>
        {
            Log.Info(succeeded ? "SERVICEADS_InitializationComplete" : "SERVICEADS_OnInitializationFailed");
            if (succeeded)
            {
                AdvertisementLoad(serviceads.inter_id);
                AdvertisementLoad(serviceads.reward_id);
            }
        });
    }

    /// <summary>
    /// The result is ignored, because an interstitial gives no reward.
    /// </summary>
    private void SV_InterstitialAdShow() => Service.Show(serviceads.inter_id, _ => Reload(serviceads.inter_id));

    private void SV_RewardAdShow() => Service.Show(serviceads.reward_id, watchedToTheEnd =>
    {
        // Reloading happens in either case, the reward only after a full viewing.
        Reload(serviceads.reward_id);
        if (watchedToTheEnd)
        {
            sc_ads_reward.instance?.Reward();
        }
    });

    private void Reload(string placement)
    {
        // Cleared before the load is requested, so the placement does not count as ready while its
        // next advert is on the way.
        AdvertisementCondition(placement, EnumAdCondition.None);
        AdvertisementLoad(placement);
    }

    private void AdvertisementLoad(string placement)
    {
        // A placement that is switched off ends here and never starts the retries below.
        if (placement == "")
        {
            return;
        }

        Log.Info("SERVICEADS_AdvertisementLoad");
        Service.Load(placement, ready =>
        {
            Log.Info(ready ? "SERVICEADS_AdsAdLoaded" : "SERVICEADS_FailedToLoad");
            AdvertisementCondition(placement, ready ? EnumAdCondition.IsReady : EnumAdCondition.None);
            if (!ready)
            {
                // Calls this method again, so the tries go on until one succeeds.
                After(SecondsBetweenTries, () => AdvertisementLoad(placement));
            }
        });
    }

    private void AdvertisementCondition(string placement, EnumAdCondition condition)
    {
        // Both fields are checked, so a name used for both placements changes both conditions, and
        // an unknown name changes neither.
        sv_inter_condition = placement == serviceads.inter_id ? condition : sv_inter_condition;
        sv_reward_condition = placement == serviceads.reward_id ? condition : sv_reward_condition;
    }
}
