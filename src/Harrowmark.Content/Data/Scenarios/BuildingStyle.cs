namespace Harrowmark.Content;

/// <summary>The regional manners of building.</summary>
public enum BuildingStyle
{
    Western,
    Nordic,
    Russian,
    Southern,
    Islamic,
    Steppe,
    Indian,
    Chinese,
    Japanese,
}
