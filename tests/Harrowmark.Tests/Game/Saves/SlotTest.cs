using System.Text;
using System.Xml.Linq;

namespace Harrowmark.Tests;

/// <summary>The base of a test on slot 3, with the map, a local scene on the small tables, and a bare main menu.</summary>
public abstract class SlotTest : EngineTest
{
    private const string LocalScene = "Local";

    protected SlotTest()
        : base(options => options with { Scenes = [new BareMainMenu(), new Local(), new MapScene()] })
    {
        SaveSlot.PrepareAll();
        Preferences.SetInt(PreferenceKeys.SaveIndex, 3);
    }

    protected static SaveSlot Slot => SaveSlot.Current;

    /// <summary>The bytes of every file of the slots, drafts and journals too.</summary>
    protected static Dictionary<string, string> Files() => Directory.GetFiles(DataFolder.Path, "S*")
        .Concat(Directory.GetFiles(DataFolder.Path, "slot*"))
        .Distinct()
        .ToDictionary(path => Path.GetFileName(path), File.ReadAllText);

    protected static string Wrapped(string xml) => Convert.ToBase64String(Encoding.UTF8.GetBytes(xml));

    protected static void Lay(SlotFile file, string xml) => File.WriteAllText(Slot.PathOf(file), Wrapped(xml));

    protected static XElement Stored(SlotFile file) =>
        XElement.Parse(Encoding.UTF8.GetString(Convert.FromBase64String(File.ReadAllText(Slot.PathOf(file)))));

    /// <summary>Sets whole-number preferences from a list such as "3th=7 3td=2".</summary>
    protected static void SetKeys(string list)
    {
        foreach (var pair in list.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(entry => entry.Split('=')))
        {
            Preferences.SetInt(pair[0], int.Parse(pair[1], System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    protected static IEnumerable<(int Clan, int Type, int Count)> Stacks(List<ClassGlobalTypeUnit> stacks) =>
        stacks.Select(stack => (stack.clan, stack.type, stack.count));

    protected sc_info OpenLocalScene()
    {
        Player.Engine.Start(LocalScene);
        return sc_info.Find();
    }

    /// <summary>
    /// The player is told which file it was and ends up in the main menu, and not even a save touches the files.
    /// </summary>
    protected void AssertRefused(string fileName, Func<sc_info> open)
    {
        var before = Files();

        var info = open();
        info.SaveMain();
        Player.UntilScene(SceneNames.MainMenu);

        Assert.Equal(fileName, info.Refusal?.FileName);
        Assert.Contains(Gui.Shown.Texts(), shown => shown.Text.Contains(fileName, StringComparison.Ordinal));
        Assert.Equal(before, Files());
    }

    private sealed class Local : SceneDefinition
    {
        public override string Name => LocalScene;

        public override void Build()
        {
            GameTexts.AddToScene();
            new Entity(ObjectNames.Info).Add(SmallTables.NewInfo());
        }
    }
}
