namespace Harrowmark.Game;

/// <summary>How far the player has come with one lord in asking for fame, the crown and the warlord's title.</summary>
public sealed class ClassGlobalDialog
{
    public int fame;
    public int king;
    public int warlord;
}
