/*
 * Shows one interstitial advert over a new campaign and photographs it at three moments, the first
 * two after fixed waits.
 */
namespace Harrowmark.Tools;

/// <summary>The countdown and the game's own promotional screen, over the map.</summary>
internal sealed class AdvertChapter : ITourChapter
{
    public string Name => "adverts";

    public void Play(Tour tour)
    {
        Preferences.SetString(AdvertSettings.OwnLink, "https://example.org/");
        new QuickCampaign().Start();
        var adverts = AdvertSettings.AddWrapper(new sc_ads
        {
            IsOnline = () => true,
            custom_ads = { percent = 100, open_app = 0, ads = [OwnAdvert.Record()] },
        });

        adverts.ShowInterstitialAd(start_timer: true);
        tour.Player.WaitSeconds(1);
        tour.Photograph("countdown");
        tour.Player.WaitSeconds(4);
        tour.Photograph("film");
        // The still picture is awaited by its own state, since how long the film before it lasts
        // is not fixed here.
        tour.Player.Until(() => adverts.ca_interstitial_ad!.img_ad.Enabled);
        tour.Photograph("picture");
    }
}
