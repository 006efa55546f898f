/*
 * The first instance registers itself, survives scene changes and starts the providers. Each
 * update looks for a new scene, which may bring an advert or a banner, and runs the countdown. A
 * request to show an advert either picks a ready provider at once or first holds the game for the
 * countdown and picks when it ends. Readiness is asked at the moment of picking, so nothing is
 * reserved during the countdown.
 */
using System.Net.NetworkInformation;

namespace Harrowmark.Game;

/// <summary>The one component that shows adverts, from a network, a service or the game's own. It outlives scenes.</summary>
public sealed partial class sc_ads : Component
{
    private const float CountdownSeconds = 3;

    public bool test_mode;
    public bool use_adblock = true;
    public bool have_adblock;

    /// <summary>The scenes that open with an advert, by name.</summary>
    public string[] ads_scenes = [];

    public Banner banner = new();
    public ClassStartAdTimer start_ad_timer = new();

    /// <summary>
    /// Null at first, so the first update counts as entering a scene.
    /// </summary>
    private string? current_scene;

    public static sc_ads? instance => Engine.Service<Registry>().Wrapper.Alive();

    /// <summary>Of the game's own adverts: 0 English, 1 Russian.</summary>
    public static int language => SystemShell.Language is "ru" or "uk" or "be" ? 1 : 0;

    public Func<bool> IsOnline { get; init; } = NetworkInterface.GetIsNetworkAvailable;

    /// <summary>
    /// Holds back interstitials and new banners; ShowRewardedAd does not ask for it.
    /// </summary>
    private bool IsSuppressed => use_adblock && have_adblock;

    public void EnableAdBlock() => have_adblock = true;

    public void DisableAdBlock() => have_adblock = false;

    public bool GetAdBlock() => have_adblock;

    public bool InterstitialAdIsReady() => SV_InterstitialAdIsReady() || NW_InterstitialAdIsReady() || CA_InterstitialAdIsReady();

    /// <summary>
    /// The game's own adverts are missing here because they give no reward.
    /// </summary>
    public bool RewardedAdIsReady() => SV_RewardAdIsReady() || NW_RewardAdIsReady();

    /// <param name="start_timer">A countdown announces it.</param>
    public void ShowInterstitialAd(bool start_timer)
    {
        if (IsSuppressed)
        {
            return;
        }

        if (!start_timer)
        {
            // With no provider to choose, the result is null and the call does nothing.
            ChooseInterstitial()?.Invoke();
        }
        else if (InterstitialAdIsReady())
        {
            // Reached only with an advert ready, so that the game is not held for a countdown to
            // nothing.
            StartCountdown(EnumAdType.Interstitial);
        }
    }

    /// <inheritdoc cref="ShowInterstitialAd"/>
    public void ShowRewardedAd(bool start_timer)
    {
        if (!start_timer)
        {
            ChooseRewarded()?.Invoke();
        }
        else if (RewardedAdIsReady())
        {
            StartCountdown(EnumAdType.Rewarded);
        }
    }

    /// <summary>Stops time, sound and touches. Afterwards time runs as the scene wants it, so a window keeps its pause.</summary>
    public void Pause(bool pause) => Clock.IsHeld = Sound.Paused = sc_settings.gui_input_disabled = pause;

    protected override void OnCreated()
    {
        // A further instance, such as one in a scene that is loaded again, removes itself and
        // leaves the registered one in place.
        if (instance is not null)
        {
            Enabled = false;
            Entity.Destroy();
            return;
        }

        Engine.Service<Registry>().Wrapper = this;
        Entity.KeptAcrossLoads = true;
        // The overlay is expected on the first child. Without one the countdown still runs, but
        // unseen.
        start_ad_timer.ad_starting_gui = Entity.Children is [var first, ..] ? first.Get<sc_ad_starting_gui>() : null;
    }

    protected override void OnFirstActive()
    {
        // Each provider is guarded by itself, so a failure of one keeps neither the other from
        // starting nor the program start from being counted.
        Guarded(NW_Initialize);
        Guarded(SV_Initialize);
        CA_Initialize();
    }

    protected override void OnUpdate()
    {
        // Scenes are compared by name, so loading the same scene again is not an entry.
        if (Scene.Name != current_scene)
        {
            EnterScene(current_scene = Scene.Name);
        }

        // Time is taken off only while the countdown runs, and in real seconds, since Pause holds
        // the game's clock.
        if (start_ad_timer.draw && (start_ad_timer.time -= Clock.RealDelta) <= 0)
        {
            EndCountdown();
        }
    }

    /// <summary>A provider that cannot start is no reason to stop the game.</summary>
    private static void Guarded(Action initialize)
    {
        try
        {
            initialize();
        }
        catch (Exception failure)
        {
            Log.Error(failure.ToString());
        }
    }

    private void EnterScene(string scene)
    {
        if (ads_scenes.Contains(scene))
        {
            ShowInterstitialAd(start_timer: false);
        }

        if (banner.scenes.Contains(scene))
        {
            ShowBannerAd();
        }
        else
        {
            DestroyBanner();
        }
    }

    private Action? ChooseInterstitial()
    {
        Action? network = NW_InterstitialAdIsReady() ? NW_ShowInterstitialAd : null;
        Action? service = SV_InterstitialAdIsReady() ? SV_InterstitialAdShow : null;
        Action? own = CA_InterstitialAdIsReady() ? CA_ShowInterstitialAd : null;
        // A provider that is not ready is null here. The first "only" flag that is set decides
        // alone, even if its provider has nothing. Otherwise an own advert goes first in the given
        // percentage of cases, then the network, then the service, and an own one again as the
        // last resort: at 30 percent with all three ready, about 70 of 100 go to the network.
        return network_ads.only_network_ads ? network
            : serviceads.only_service_ads ? service
            : custom_ads.only_custom_ads ? own
            : (CA_CalculatePercents() ? own : null) ?? network ?? service ?? own;
    }

    private Action? ChooseRewarded()
    {
        Action? network = NW_RewardAdIsReady() ? NW_ShowRewardedAd : null;
        Action? service = SV_RewardAdIsReady() ? SV_RewardAdShow : null;
        // The network goes before the service unless a flag names one of them.
        return network_ads.only_network_ads ? network : serviceads.only_service_ads ? service : network ?? service;
    }

    private void StartCountdown(EnumAdType type)
    {
        (start_ad_timer.draw, start_ad_timer.time, start_ad_timer.type) = (true, CountdownSeconds, type);
        start_ad_timer.ad_starting_gui?.Activate(true, CountdownSeconds);
        // Holds time, sound and input until EndCountdown releases them.
        Pause(true);
    }

    private void EndCountdown()
    {
        (start_ad_timer.draw, start_ad_timer.time) = (false, 0);
        start_ad_timer.ad_starting_gui?.Activate(false);
        // Must come before the advert is shown: an own advert pauses the game itself, and
        // releasing it afterwards would undo that.
        Pause(false);
        if (start_ad_timer.type == EnumAdType.Rewarded)
        {
            // Passes false, since true would begin another countdown.
            ShowRewardedAd(start_timer: false);
        }
        else
        {
            ShowInterstitialAd(start_timer: false);
        }
    }

    /// <summary>
    /// Gives the engine's service lookup a private type, so that the instance can be replaced only
    /// from within this class.
    /// </summary>
    private sealed class Registry
    {
        public sc_ads? Wrapper { get; set; }
    }
}
