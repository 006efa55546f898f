namespace Harrowmark.Game;

/// <summary>Counts the props that have been broken.</summary>
public sealed class sc_object_score : Component
{
    public const string ObjectName = "ObjectScore";

    public int score;
}
