/*
 * Makes every change to the save disk throw, then saves a running campaign and photographs the
 * notice.
 */
namespace Harrowmark.Tools;

/// <summary>What the player sees when a save fails.</summary>
internal sealed class SaveNoticeChapter : ITourChapter
{
    public string Name => "save-notice";

    public void Play(Tour tour)
    {
        var game = new QuickCampaign { Nation = Clans.England }.Start();
        tour.Player.RunMap(seconds: 2);
        // Set only once the campaign is running, so that starting it does not meet the failure.
        Engine.Service<SaveDisk>().Changing = _ => throw new IOException("No space left on device.");
        game.script_info.Save();
        tour.Player.WaitFrames();
        tour.Photograph("not-saved");
    }
}
