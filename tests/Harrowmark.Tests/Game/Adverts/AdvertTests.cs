/*
 * Drives sc_ads through a ScriptedProvider that plays both the network and the service, and reads
 * from its list of calls what was loaded and shown. Start builds the wrapper with units whose
 * names tell the two apart, such as "network" and "service", and by default gives its own adverts
 * 0 percent. The tests then change settings, request adverts and let time pass.
 */
namespace Harrowmark.Tests;

public class AdvertTests : EngineTest
{
    private readonly ScriptedProvider provider = new();

    private IEnumerable<string> Shown => provider.Calls.Where(call => call.StartsWith("show", StringComparison.Ordinal));

    [Fact]
    public void With_the_settings_as_shipped_nothing_shows_or_pauses_and_a_start_counts_once()
    {
        Preferences.SetInt(sc_ads.StartCountKey, 20);
        Player.Open(SceneNames.MainMenu).Open(SceneNames.MainMenu);

        sc_ads.instance!.ShowInterstitialAd(start_timer: true);

        // The main menu was opened twice, yet the count rises only from 20 to 21.
        Assert.Equal((1, 21), (Clock.Scale, Preferences.GetInt(sc_ads.StartCountKey)));
        Assert.Single(Scene.All<sc_ads>());
    }

    [Theory]
    [InlineData(false, false, "show network")]
    [InlineData(true, false, "show service")]
    [InlineData(false, true, null)]
    public void An_interstitial_comes_from_the_first_provider_allowed(bool onlyService, bool blocked, string? expected)
    {
        var adverts = Start();
        (adverts.serviceads.only_service_ads, adverts.have_adblock) = (onlyService, blocked);

        adverts.ShowInterstitialAd(start_timer: false);

        Assert.Equal(expected, Shown.SingleOrDefault());
        // Both providers have an advert ready in each case, so the settings alone decide which is
        // shown, or that none is.
        Assert.True(adverts.NW_InterstitialAdIsReady() && adverts.SV_InterstitialAdIsReady());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_countdown_pauses_for_three_real_seconds_and_gives_back_the_scale_it_found(float scale)
    {
        var adverts = Start();
        Clock.Scale = scale;
        adverts.ShowInterstitialAd(start_timer: true);
        // This second request, made during the countdown, takes the place of the first: at the end
        // only "show network reward" is noted.
        adverts.ShowRewardedAd(start_timer: true);

        Player.WaitSeconds(2);
        Assert.True(Player.Sees("Showing ad in 1") && Clock.Scale == 0 && Sound.Paused && sc_settings.gui_input_disabled);

        Player.WaitSeconds(1.1f);
        Assert.Equal((scale, false, "show network reward"), (Clock.Scale, sc_settings.gui_input_disabled, Shown.Single()));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_reward_is_paid_only_for_an_advert_watched_to_its_end(bool fromService, bool watched)
    {
        var adverts = Start();
        var reward = new Entity("Reward").Add(new sc_ads_reward());
        (adverts.serviceads.only_service_ads, provider.PlayerWatches) = (fromService, watched);

        adverts.ShowRewardedAd(start_timer: false);

        // The provider reports an end in both cases; only its answer, set by PlayerWatches, makes
        // the difference.
        Assert.Equal(watched, reward.is_rewarded);
    }

    [Fact]
    public void A_placement_that_fails_to_load_is_tried_again_after_a_while()
    {
        provider.HasAdverts = false;
        var adverts = Start();
        Player.WaitSeconds(10);
        // The failed load is not repeated within ten seconds, so the provider is not asked again
        // in every frame.
        Assert.Single(provider.Calls, "load service");

        provider.HasAdverts = true;
        Player.Until(adverts.SV_InterstitialAdIsReady, seconds: 30);
    }

    [Fact]
    public void Scenes_bring_their_advert_and_banner_and_take_the_banner_away()
    {
        var adverts = Start();
        // One array serves both lists, so opening the main menu must bring the interstitial and
        // the banner together.
        adverts.ads_scenes = adverts.banner.scenes = [SceneNames.MainMenu];

        Player.Open(SceneNames.MainMenu).WaitSeconds(1);
        Player.Open(SceneNames.Loading);

        Assert.Equal(["show network"], Shown);
        Assert.Equal(
            ["load banner", "drop banner"], provider.Calls.Where(call => call.EndsWith("banner", StringComparison.Ordinal)));
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void An_own_advert_waits_for_the_fifth_start_outlives_a_scene_and_closes_after_three_seconds()
    {
        var adverts = Start(ownPercent: 100);
        Assert.False(adverts.CA_InterstitialAdIsReady());
        // The count is looked up when an advert is requested, so raising it now makes the own
        // advert ready without a new wrapper.
        Preferences.SetInt(sc_ads.StartCountKey, 5);
        adverts.ShowInterstitialAd(start_timer: false);
        var advert = adverts.ca_interstitial_ad!;
        Player.Open(SceneNames.MainMenu);

        // This click comes before the three seconds are over and must change nothing; the same
        // click after the wait closes the advert.
        Player.ClickAt(advert.img_close.Area.Center);
        Assert.True(advert.IsAlive() && sc_settings.gui_disabled);

        Player.WaitSeconds(3);
        Player.ClickAt(advert.img_close.Area.Center);
        Assert.Equal((true, false, 1), (advert.IsDestroyed, sc_settings.is_custom_ads, Clock.Scale));
    }

    [Fact]
    public void Following_an_own_adverts_link_ends_its_showings()
    {
        Preferences.SetString(AdvertSettings.OwnLink, "https://example.org/");
        Preferences.SetInt(sc_ads.StartCountKey, 5);
        var adverts = Start(ownPercent: 100);
        adverts.ShowInterstitialAd(start_timer: false);
        Player.WaitFrames(3);

        Player.ClickAt(adverts.ca_interstitial_ad!.txt_button_install.Area.Center);

        Assert.Single(((RecordingShell)Player.Engine.Options.Shell).OpenedLinks);
        // The start count is still 5, so it is the click that ends the readiness.
        Assert.False(adverts.CA_InterstitialAdIsReady());
    }

    private sc_ads Start(int ownPercent = 0)
    {
        var adverts = AdvertSettings.AddWrapper(new sc_ads
        {
            Network = provider,
            Service = provider,
            IsOnline = () => true,
            network_ads = { primary_id = { inter_id = "network", reward_id = "network reward", banner_id = "banner" } },
            serviceads = { primary_id = "game", inter_id = "service", reward_id = "service reward" },
            custom_ads = { percent = ownPercent, ads = [OwnAdvert.Record()] },
        });
        Player.WaitFrames();
        return adverts;
    }
}
