/*
 * Once the network reports that it has started, one interstitial and one rewarded advert are
 * requested, and each is kept in its property when it arrives. An advert that closes or fails to
 * open is disposed of and the next one requested, so each property holds one advert or null. The
 * banner runs apart from this cycle: entering a scene shows or destroys it.
 */
namespace Harrowmark.Game;

// The advertising network: two full-screen adverts, each loaded anew once it has been shown, and the banner.
public sealed partial class sc_ads
{
    private const string Keyword = "strategy";

    public NetworkAds network_ads = new();

    /// <summary>The units of <see cref="test_mode"/>.</summary>
    public NetworkAdsID TestUnits { get; init; } = new();

    public IAdvertNetwork Network { get; init; } = new NoAdverts();

    public INetworkAdvert? interstitialAd { get; private set; }

    public INetworkAdvert? rewardedAd { get; private set; }

    public INetworkBanner? bannerView { get; private set; }

    /// <summary>
    /// Read afresh at each use, so the mode decides for starting, loading and the banner alike.
    /// </summary>
    private NetworkAdsID Units => test_mode ? TestUnits : network_ads.primary_id;

    /// <summary>
    /// An advert that has not arrived is null and counts as not ready.
    /// </summary>
    public bool NW_InterstitialAdIsReady() => interstitialAd is { CanShow: true };

    public bool NW_RewardAdIsReady() => rewardedAd is { CanShow: true };

    public void ShowBannerAd()
    {
        if (!IsSuppressed && Units.banner_id != "")
        {
            LoadBannerView();
        }
    }

    public void DestroyBanner()
    {
        // Makes repeated calls harmless, as happens when several scenes without a banner follow
        // each other. Clearing the field lets the next ShowBannerAd create a new view.
        if (bannerView is not null)
        {
            Log.Info("Destroying banner ad.");
            bannerView.Dispose();
            bannerView = null;
        }
    }

    private static void RegisterEventHandlers(INetworkAdvert advert, string name, Action reload) =>
        advert.Happened += (happening, detail) =>
    {
        // Either event ends an advert, which can be shown once. The reload disposes of it while
        // its own event is still being raised, so an INetworkAdvert must bear being disposed of
        // from inside Happened.
        if (happening is AdvertEvent.Closed or AdvertEvent.FailedToOpen)
        {
            reload();
        }

        Action<string> log = happening == AdvertEvent.FailedToOpen ? Log.Error : Log.Info;
        // The last arm serves FailedToOpen, since the other five events are named above it.
        log(happening switch
        {
            AdvertEvent.Paid => $"{name} paid {detail}.",
            AdvertEvent.Impression => $"{name} recorded an impression.",
            AdvertEvent.Clicked => $"{name} was clicked.",
            AdvertEvent.Opened => $"{name} full screen content opened.",
            AdvertEvent.Closed => $"{name} full screen content closed.",
            _ => $"{name} failed to open full screen content with error : {detail}",
        });
    };

    private void NW_Initialize()
    {
        // One unit that is set is enough to start the network, even if it is only the banner's.
        if (Units is not { inter_id: "", reward_id: "", banner_id: "" })
        {
            Network.Initialize(NW_InitializeComplete);
        }
    }

    /// <summary>
    /// The network calls this when it is ready, so no full-screen advert is requested before then.
    /// </summary>
    private void NW_InitializeComplete()
    {
        Log.Info("NETWORKADSInitializeComplete");
        NW_LoadInterstitialAd();
        NW_LoadRewardedAd();
    }

    private void NW_LoadInterstitialAd()
    {
        // Empties the property before the request, so readiness is false until Keep stores the new
        // advert.
        NW_DestroyInterstitialAd();
        if (Units.inter_id != "")
        {
            Log.Info("Loading the interstitial ad.");
            // A failure is logged and leaves the property null.
            Network.Load(EnumAdType.Interstitial, Units.inter_id, Keyword, Keep, error =>
                Log.Error($"interstitial ad failed to load an ad with error : {error}"));
        }

        void Keep(INetworkAdvert advert)
        {
            Log.Info($"Interstitial ad loaded with response : {advert.Response}");
            // The assignment happens first, so the advert is already in its property when its
            // events start to arrive.
            RegisterEventHandlers(interstitialAd = advert, "Interstitial ad", NW_LoadInterstitialAd);
        }
    }

    private void NW_LoadRewardedAd()
    {
        NW_DestroyRewardAd();
        if (Units.reward_id != "")
        {
            Log.Info("Loading the rewarded ad.");
            Network.Load(EnumAdType.Rewarded, Units.reward_id, Keyword, Keep, error =>
                Log.Error($"Rewarded ad failed to load an ad with error : {error}"));
        }

        void Keep(INetworkAdvert advert)
        {
            Log.Info($"Rewarded ad loaded with response : {advert.Response}");
            RegisterEventHandlers(rewardedAd = advert, "Rewarded ad", NW_LoadRewardedAd);
        }
    }

    private void NW_ShowInterstitialAd()
    {
        Log.Info("Showing interstitial ad.");
        // An interstitial earns nothing, so the reward callback is empty.
        interstitialAd?.Show(static (_, _) => { });
    }

    /// <summary>
    /// The reward hangs on the network's callback and not on the closing of the advert, so a player
    /// who leaves before earning it gets nothing.
    /// </summary>
    private void NW_ShowRewardedAd() => rewardedAd?.Show(static (type, amount) =>
    {
        Log.Info($"Rewarded ad rewarded the user. Type: {type}, amount: {amount}.");
        sc_ads_reward.instance?.Reward();
    });

    private void NW_DestroyInterstitialAd()
    {
        interstitialAd?.Dispose();
        interstitialAd = null;
    }

    private void NW_DestroyRewardAd()
    {
        rewardedAd?.Dispose();
        rewardedAd = null;
    }

    private void LoadBannerView()
    {
        // A view that already stands is kept and only filled with a new advert. The unit and
        // position are therefore read when a view is created, and a change to them shows after
        // DestroyBanner.
        bannerView ??= CreateBannerView();
        Log.Info("Loading banner ad.");
        bannerView.Load(Keyword);
    }

    private INetworkBanner CreateBannerView()
    {
        Log.Info("Creating banner view");
        return Network.CreateBanner(Units.banner_id, banner.position);
    }
}
