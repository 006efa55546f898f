/*
 * Plays one scene with a scripted player, records its mix to a WAV file and prints the figures
 * measured from it. Define declares the options and passes their values to Run, which enters the
 * scene, lets the lead time pass, records, writes the file and then prints. The lead time must
 * pass before StartRecording.
 */
using System.CommandLine;

namespace Harrowmark.Tools;

/// <summary>
/// <c>./dev listen</c>: renders what a player would hear in a scene through the game's own mixer, without a sound device, to a
/// WAV file that can be measured and looked at.
/// </summary>
internal sealed class ListenCommand : IDevCommand
{
    private const float DefaultSeconds = 30;

    private readonly Argument<string> scene = new("scene") { Description = "The scene, such as MenuNew or Fight_forest." };
    private readonly Option<float> seconds =
        new("--seconds") { Description = "How long to record.", DefaultValueFactory = _ => DefaultSeconds };
    private readonly Option<FileInfo> output = new("--out") { Description = "The WAV file to write.", Required = true };
    /// <summary>
    /// When this is not given it is 0, so recording starts as soon as the scene is entered and the
    /// hero is not moved to the fight.
    /// </summary>
    private readonly Option<float> from =
        new("--from") { Description = "Seconds of the scene before the recording begins; then the hero joins a fight." };
    private readonly Option<bool> simulated = new("--simulated")
    {
        Description = "Run as fast as the machine can, as if in real time; sounds synthesised on other threads come sooner.",
    };

    public Command Define()
    {
        // ListeningPlaces.Enter expects exactly one scene of the given name, so other names are
        // refused while the arguments are parsed.
        scene.AcceptOnlyFromAmong([.. GameContent.Scenes.Select(definition => definition.Name)]);
        var command = new Command("listen", "Render a scene's sound to a file.") { scene, seconds, from, output, simulated };
        command.SetAction(arguments => Run(
            arguments.GetRequiredValue(scene),
            (arguments.GetValue(from), arguments.GetValue(seconds)),
            arguments.GetRequiredValue(output),
            realSpeed: !arguments.GetValue(simulated)));
        return command;
    }

    private static void Run(string sceneName, (float From, float Length) seconds, FileInfo file, bool realSpeed)
    {
        if (sceneName == SceneNames.MainMenu)
        {
            // As the program does when it starts in the menu.
            _ = Playlists.MenuTheme.Prepare();
        }

        using var player = new ScriptedPlayer(options => options with { RepeatableLoading = false });
        var recorder = new MixRecorder(player, realSpeed);
        ListeningPlaces.Enter(player, sceneName);
        player.WaitSeconds(seconds.From);
        if (seconds.From > 0)
        {
            // The hero was placed when the battle was set up, and the men may have moved since.
            // Outside a field battle with men on both sides this call does nothing.
            ListeningPlaces.ComeToTheFight();
        }

        recorder.StartRecording();
        player.WaitSeconds(seconds.Length);
        WaveFile.Write(file.FullName, recorder.Recorded);
        foreach (var line in ListeningFigures.Of(recorder))
        {
            Console.WriteLine(line);
        }
    }
}
