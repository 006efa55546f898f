namespace Harrowmark.Game;

/// <summary>An offer of a gate, a tower or a gate weapon for a settlement.</summary>
public sealed class ClassOS
{
    public Picture? texture;
    public int price;

    /// <summary>The gate level, tower kind or gate weapon that buying it sets.</summary>
    public int type;
}
