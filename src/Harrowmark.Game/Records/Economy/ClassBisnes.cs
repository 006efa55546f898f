namespace Harrowmark.Game;

/// <summary>A kind of business share: what it costs and what it pays each week.</summary>
public sealed class ClassBisnes
{
    public int price;
    public int profit;
}
