namespace Harrowmark.Game;

/// <summary>A coloured row of a list of messages.</summary>
public sealed class ClassGLS
{
    public string text = "";

    /// <summary>When not empty, the row's shadow shows this in place of the text.</summary>
    public string text_shadow = "";
    public Color color = Color.White;
}
