namespace Harrowmark.Game;

/// <summary>Writes the next tip into the label of its object: one for each loading screen, in turn.</summary>
public sealed class sc_help : Component
{
    private const string NextTipKey = "help";

    /// <summary>The tips of each language.</summary>
    public required IReadOnlyList<ClassString> text;

    protected override void OnCreated()
    {
        var tips = sc_language.Find().InLanguage(text).text;
        var tip = Preferences.GetInt(NextTipKey) is var next && next >= 0 && next < tips.Count ? next : 0;
        Entity.Require<gui_label>().text = tips[tip];
        Preferences.SetInt(NextTipKey, (tip + 1) % tips.Count);
    }
}
