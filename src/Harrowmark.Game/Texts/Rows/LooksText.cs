namespace Harrowmark.Game;

/// <summary>What can be changed about the hero's looks.</summary>
[TextTable("looks")]
public enum LooksText
{
    Head,
    Face,
    Hair,
    Beard,
}
