namespace Harrowmark.Game;

/// <summary>What the player is told when a slot cannot be read or written.</summary>
[TextTable("saves")]
public enum SaveText
{
    NotLoaded,
    NotSaved,
    PreferencesNotWritten,
}
