/*
 * Builds the advert wrapper from stored preferences and puts it on an "Adverts" entity. The
 * overload without parameters fills in the unit ids, the test mode and the game's own advert, then
 * hands over to the one that takes a finished wrapper. BonusButton and OwnAdvert read ProbeAddress
 * and OwnLink by the same keys.
 */
namespace Harrowmark.Content;

/// <summary>The preferences that switch adverts on. While they are missing the game shows none and makes no request.</summary>
public static class AdvertSettings
{
    public const string OwnPercent = "ads_own_percent";
    public const string OwnLink = "ads_own_link";
    public const string ProbeAddress = "ads_probe_address";

    /// <summary>Adds the wrapper, which stays for the rest of the run.</summary>
    public static sc_ads AddWrapper()
    {
        var wrapper = new sc_ads
        {
            network_ads = { primary_id = UnitsUnder("ads_network") },
            serviceads =
            {
                primary_id = Preferences.GetString("ads_service_game"),
                inter_id = Preferences.GetString("ads_service_interstitial"),
                reward_id = Preferences.GetString("ads_service_rewarded"),
            },
            TestUnits = UnitsUnder("ads_network_test"),
            test_mode = Preferences.IsOn("ads_test_mode"),
            custom_ads = { percent = Preferences.GetInt(OwnPercent), ads = [OwnAdvert.Record()] },
        };
        return AddWrapper(wrapper);
    }

    /// <summary>
    /// The countdown is created first and switched off, so it is already under the root when the
    /// wrapper joins.
    /// </summary>
    public static sc_ads AddWrapper(sc_ads wrapper)
    {
        var root = new Entity("Adverts");
        root.AddChild("Countdown").Add(new sc_ad_starting_gui()).Activate(false);
        return root.Add(wrapper);
    }

    /// <summary>
    /// The prefix "ads_network_test", for example, reads its banner from "ads_network_test_banner".
    /// </summary>
    private static NetworkAdsID UnitsUnder(string prefix) => new()
    {
        inter_id = Preferences.GetString($"{prefix}_interstitial"),
        reward_id = Preferences.GetString($"{prefix}_rewarded"),
        banner_id = Preferences.GetString($"{prefix}_banner"),
    };
}
