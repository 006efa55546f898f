namespace Harrowmark.Game;

// Aids for a developer to call by hand.
public sealed partial class sc_info
{
    private const string ScratchFile = "sv_file.sf";

    public string log_text = "";

    public void AddLogText(string text) => log_text += text;

    /// <summary>Shows <see cref="log_text"/>, when called from a GUI pass.</summary>
    public void OnGUI2()
    {
        var area = new Rect(Screen.Width / 3, Screen.Height / 5, Screen.Width / 2, Screen.Height / 2);
        Gui.Label(area, log_text, new TextStyle { Align = TextAlign.TopLeft, WordWrap = true });
    }

    /// <summary>Creates an empty file in the data folder, where everything that the game writes lies.</summary>
    public void SaveStreamWriter() => DataFolder.WriteDurably(DataFolder.PathOf(ScratchFile), []);
}
