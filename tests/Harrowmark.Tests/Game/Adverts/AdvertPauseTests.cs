/*
 * Checks that the game stops while an advert counts down or is on screen, and goes on afterwards.
 * StartCountdown asks a new sc_ads wrapper, set to show its own advert, for an interstitial.
 * AssertPausesAndResumes compares readings of the game during the countdown, under the advert and
 * after it, and CloseAdvert waits until the advert may be closed and clicks its button.
 */
namespace Harrowmark.Tests;

public class AdvertPauseTests : EngineTest
{
    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void The_calendar_and_the_armies_stand_still_under_a_countdown_and_an_own_advert()
    {
        var game = new QuickCampaign().Start();
        Player.RunMap(seconds: 2);

        AssertPausesAndResumes(() => $"{game.time.day1} {game.time.hour} {game.time.minute}", PlacesOf<sc_global_unit>);
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void A_battle_stands_still_and_frees_the_pointer_under_a_countdown_and_an_own_advert()
    {
        Player.UntilMustered(new QuickBattle { Own = new(Clans.France, 6), Enemy = new(Clans.England, 6) }.Start());
        Player.TakeControl();
        Player.WaitSeconds(1);
        // Checked on every frame, since the pointer must be free for as long as the own advert is
        // up.
        Player.FramePassed += () => Assert.False(sc_settings.is_custom_ads && Input.PointerCaptured);

        AssertPausesAndResumes(PlacesOf<sc_man_new>);

        Assert.True(Input.PointerCaptured);
    }

    [Trait(Lane.Name, Lane.Long)]
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void A_window_that_opens_or_closes_under_the_countdown_has_its_way_only_afterwards(float before, float meanwhile)
    {
        Clock.Scale = before;
        StartCountdown();
        Clock.Scale = meanwhile;
        // The scale set under the countdown is held back: the clock still reads 0 and shows the
        // new value only once the advert is closed.
        Assert.Equal(0, Clock.Scale);

        CloseAdvert();
        Assert.Equal(meanwhile, Clock.Scale);
    }

    private static string PlacesOf<T>()
        where T : Component => string.Join(' ', Scene.All<T>().Select(thing => thing.Transform.Position));

    private static void StartCountdown() => AdvertSettings.AddWrapper(new sc_ads
    {
        IsOnline = () => true,
        custom_ads = { percent = 100, open_app = 0, ads = [OwnAdvert.Record()] },
    }).ShowInterstitialAd(start_timer: true);

    private void AssertPausesAndResumes(params Func<string>[] readings)
    {
        StartCountdown();
        Player.WaitFrames(2);
        var stopped = Array.ConvertAll(readings, read => read());

        Player.Until(() => sc_ads.instance!.ca_interstitial_ad is { can_close: true });
        Assert.Equal(stopped, readings.Select(read => read()));

        CloseAdvert();
        Assert.Equal((1, false, false), (Clock.Scale, Sound.Paused, sc_settings.gui_disabled));
        // The readings must all have left their stopped values at the same time, so each has to be
        // of something that moves by itself.
        Player.Until(() => readings.Zip(stopped).All(pair => pair.First() != pair.Second));
    }

    private void CloseAdvert()
    {
        Player.Until(() => sc_ads.instance!.ca_interstitial_ad is { can_close: true });
        Player.ClickAt(sc_ads.instance!.ca_interstitial_ad!.img_close.Area.Center);
    }
}
