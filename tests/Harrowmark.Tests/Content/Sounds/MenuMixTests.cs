/*
 * Opens the main menu, mixes one update's worth of sound after each frame, and measures when the
 * theme begins, how loud the mix is and how often it nears full scale.
 */
namespace Harrowmark.Tests;

public class MenuMixTests : EngineTest
{
    private const int SamplesPerFrame = SoundClip.SampleRate / Clock.UpdatesPerSecond * 2;

    [Fact]
    public void The_menu_at_the_default_volumes_starts_its_music_at_once_clearly_and_without_leaning_on_the_limiter()
    {
        var (mix, buffer, frames) = (new List<float>(), new float[SamplesPerFrame], 0);
        int? musicHeard = null;
        // Other clips give null and leave this unset, so the theme's first frame is kept; if it
        // never sounds, int.MaxValue fails the range below.
        Engine.Service<Mixer>().Heard += (clip, _, _) => musicHeard ??= clip == Playlists.MenuTheme ? frames : null;
        Player.FramePassed += () =>
        {
            Engine.Service<Mixer>().Mix(buffer);
            mix.AddRange(buffer);
            frames++;
        };

        // As the program does while it opens its window.
        _ = Playlists.MenuTheme.Samples;
        Player.Open(SceneNames.MainMenu);
        Player.WaitSeconds(4);

        var decibels = 10 * Math.Log10(mix.Average(sample => (double)sample * sample));
        Assert.InRange(musicHeard ?? int.MaxValue, 0, Clock.UpdatesPerSecond / 2);
        Assert.InRange(decibels, -26, -16);
        Assert.InRange(mix.Count(sample => MathF.Abs(sample) > 0.85f), 0, mix.Count / 1000);
    }
}
