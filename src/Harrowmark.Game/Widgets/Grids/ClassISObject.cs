namespace Harrowmark.Game;

/// <summary>A cell of a grid whose window makes its own entries.</summary>
public class ClassISObject
{
    /// <summary>Whatever the window needs to know what the cell stands for.</summary>
    public int index;

    public Picture? image;

    /// <summary>Shown when above 0.</summary>
    public int price;

    public string text_0 = "";
    public string text_1 = "";
    public Color color = Color.White;
}

/// <summary>A cell with a second picture at its right side.</summary>
public sealed class ClassISObjectHard : ClassISObject
{
    public Picture? image2;
}
