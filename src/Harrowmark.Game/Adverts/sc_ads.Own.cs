/*
 * Each program start and each showing is counted in the preferences, and these counts decide
 * whether an own advert may appear. Showing one spawns its template, blocks the game's interface
 * and pauses the game. Closing it destroys the screen and lifts the pause a moment later.
 */
namespace Harrowmark.Game;

// The game's own promotional screens.
public sealed partial class sc_ads
{
    public const string StartCountKey = "CA_open_app";

    /// <summary>The click that closes an advert must not reach what lies beneath it.</summary>
    private const float SecondsBeforeResuming = 0.01f;

    public ClassCustomAds custom_ads = new();

    /// <summary>The own advert that is on screen.</summary>
    public sc_custom_ads? ca_interstitial_ad { get; private set; }

    public bool CA_InterstitialAdIsReady() => custom_ads.percent > 0 && CA_IsInterstitialAdViews() && IsOnline();

    public bool CA_IsInterstitialAdViews() =>
        Preferences.GetInt(StartCountKey) >= custom_ads.open_app && custom_ads.ads.Exists(advert => advert.HasViewsLeft);

    /// <summary>
    /// With percent at 30, a draw of 29 passes and a draw of 30 does not.
    /// </summary>
    public bool CA_CalculatePercents() => Chance.Range(0, 100) < custom_ads.percent;

    public void CA_ShowInterstitialAd()
    {
        var candidates = custom_ads.ads.FindAll(advert => advert.HasViewsLeft);
        // An advert already on screen is not replaced.
        if (candidates.Count == 0 || ca_interstitial_ad is not null)
        {
            return;
        }

        var chosen = Chance.Pick(candidates);
        ca_interstitial_ad = Resources.Load<Template>(chosen.template_path)?.Spawn().Get<sc_custom_ads>();
        if (ca_interstitial_ad is not null)
        {
            sc_settings.is_custom_ads = sc_settings.gui_disabled = true;
            // The number is the place in the full list, not among the candidates: if the first of
            // three is used up and the second is chosen, it is 1.
            ca_interstitial_ad.ad_number = custom_ads.ads.IndexOf(chosen);
            Pause(true);
        }

        Preferences.SetInt(chosen.view_count_key, Preferences.GetInt(chosen.view_count_key) + 1);
    }

    public void CA_CloseInterstitialAd()
    {
        sc_settings.is_custom_ads = sc_settings.gui_disabled = false;
        ca_interstitial_ad?.Entity.Destroy();
        ca_interstitial_ad = null;
        Run(ResumeShortly());
    }

    private static void CA_Initialize() => Preferences.SetInt(StartCountKey, Preferences.GetInt(StartCountKey) + 1);

    private IEnumerable<Wait> ResumeShortly()
    {
        // Waits in real time, because the game's clock is still held.
        yield return Wait.RealSeconds(SecondsBeforeResuming);
        Pause(false);
    }
}
