namespace Harrowmark.Game;

/// <summary>The languages on offer. The number is what the preference stores and what selects a table's entry.</summary>
public enum GameLanguage
{
    English,
    Russian,
    Chinese,
    Japanese,
    Portuguese,
    Spanish,
    Arabic,
    Turkish,
    German,
    French,
    Italian,
}
