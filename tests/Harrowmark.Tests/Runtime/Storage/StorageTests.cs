/*
 * Checks what the game keeps on disk: preferences, logs and the claim on its data folder, and also
 * which links it passes on. Most tests write something, damage or block a file, and restart the
 * player to see what the next run reads. Restart stands for the end of one run and the start of
 * another on the same folder.
 */
using System.Globalization;

namespace Harrowmark.Tests;

public class StorageTests : EngineTest
{
    private static string PreferencePath => DataFolder.PathOf(Preferences.FileName);

    /// <summary>The text of a log's lines, without their time and level.</summary>
    private static string ReadLog(string name)
    {
        // The log may still be open for writing, so the reader must allow that.
        using var reader =
            new StreamReader(File.Open(DataFolder.PathOf(name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        var lines = reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Cuts after the first ": ", so a message may contain that mark itself, but the prefix
        // must end with it.
        return string.Join('\n', lines.Select(line => line[(line.IndexOf(": ", StringComparison.Ordinal) + 2)..]));
    }

    [Fact]
    public void Preferences_keep_their_values_across_a_restart_in_any_culture()
    {
        // German writes 0.3 with a comma, which would spoil the number if the file followed the
        // culture.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        Preferences.SetInt("count", -7);
        Preferences.SetFloat("volume", 0.3f);
        Preferences.SetString("name", "<a&\"b> مرحبا 🏰");
        Preferences.SetInt("gone", 1);
        Preferences.Delete("gone");

        // Save was not called, so the restart itself has to store the values.
        Player.Restart();

        Assert.Equal((-7, 0.3f), (Preferences.GetInt("count"), Preferences.GetFloat("volume")));
        Assert.Equal("<a&\"b> مرحبا 🏰", Preferences.GetString("name"));
        // A deleted key is gone, and reading a key as another type gives the default, not an
        // error.
        Assert.Equal((false, 0, ""), (Preferences.Has("gone"), Preferences.GetInt("name"), Preferences.GetString("count")));
    }

    /// <summary>
    /// Empty text, text cut short, a list in place of an object, a value of no known kind, and an
    /// object without entries: all count as damage, even the last, which is valid JSON.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"0save\": 1, \"cut")]
    [InlineData("[1]")]
    [InlineData("{\"0save\": {}}")]
    [InlineData("{}")]
    public void Damaged_preferences_are_set_aside_and_the_last_good_copy_takes_their_place(string damage)
    {
        Preferences.SetInt("0save", 1);
        Preferences.Save();
        File.WriteAllText(PreferencePath, damage);

        Player.Restart();
        // The second restart shows that the restored file is sound and that the damaged one stays
        // as it was set aside.
        Player.Restart();

        Assert.Equal(1, Preferences.GetInt("0save"));
        Assert.Equal(damage, File.ReadAllText(PreferencePath + ".damaged-1"));
    }

    [Fact]
    public void The_log_of_the_run_before_is_kept_beside_the_new_one()
    {
        Log.Error("the first run crashed");
        Player.Restart();
        Log.Info("the second run starts");
        Player.Restart();
        Log.Info("the third run starts");

        // Three runs leave two logs: the first run's text has been replaced by the second's.
        Assert.Equal(
            ["the second run starts", "the third run starts"],
            new[] { Log.PreviousFileName, Log.FileName }.Select(ReadLog));
    }

    [Fact]
    public void A_folder_in_place_of_the_preferences_is_set_aside_and_the_last_good_copy_takes_its_place()
    {
        Preferences.SetInt("0save", 1);
        Preferences.Save();
        File.Delete(PreferencePath);
        Directory.CreateDirectory(PreferencePath);
        File.WriteAllText(Path.Combine(PreferencePath, "inside"), "kept");

        Player.Restart();

        Assert.Equal(1, Preferences.GetInt("0save"));
        Preferences.SetInt("1save", 1);
        // The path must be usable again after the recovery, not only readable once.
        Assert.True(Preferences.Save());
        Player.Restart();
        Assert.Equal((1, 1), (Preferences.GetInt("0save"), Preferences.GetInt("1save")));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(PreferencePath + ".damaged-1", "inside")));
    }

    [Fact]
    public void A_write_that_fails_is_reported_and_leaves_the_old_file()
    {
        Preferences.SetInt("level", 1);
        Preferences.Save();
        // A folder with the temporary file's name makes the write fail before the real file is
        // touched.
        Directory.CreateDirectory(PreferencePath + ".tmp");

        Preferences.SetInt("level", 2);
        Assert.False(Preferences.Save());

        Player.Restart();
        // The restart cannot store the 2 either, as the folder is still in the way.
        Assert.Equal(1, Preferences.GetInt("level"));
    }

    [Fact]
    public void A_data_folder_serves_one_game_at_a_time_and_must_be_writable()
    {
        // The first claim succeeds and is held, so the second within the block is refused;
        // disposing of it frees the folder again.
        using (DataFolder.Claim(DataFolder.Path))
        {
            Assert.StartsWith("Another copy", Refusal(DataFolder.Path), StringComparison.Ordinal);
        }

        DataFolder.Claim(DataFolder.Path).Dispose();
        File.WriteAllText(DataFolder.PathOf("file"), "");
        // A plain file stands where a folder is needed, so nothing can be written beneath it.
        Assert.Contains("cannot be written", Refusal(DataFolder.PathOf("file")), StringComparison.Ordinal);

        static string Refusal(string path) => Assert.Throws<DataFolderException>(() => DataFolder.Claim(path)).Message;
    }

    [Fact]
    public void Only_web_links_reach_the_browser()
    {
        SystemShell.OpenLink("file:///bin/sh");
        SystemShell.OpenLink("https://example.org/");

        // The test shell records links instead of opening them; the file link must not get as far
        // as that.
        Assert.Equal([new Uri("https://example.org/")], ((RecordingShell)Player.Engine.Options.Shell).OpenedLinks);
    }
}
