namespace Harrowmark.Content;

/// <summary>How a realm's marching figures and tents look on the map.</summary>
public enum TokenStyle
{
    Western,
    Northern,
    Byzantine,
    Levantine,
    Indian,
    Steppe,
    Chinese,
    Japanese,
    Outlaw,
}
