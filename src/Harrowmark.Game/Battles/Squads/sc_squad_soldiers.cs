namespace Harrowmark.Game;

/// <summary>A squad of the player's side.</summary>
public sealed partial class sc_squad_soldiers : Component
{
    /// <summary>0 attack, 1 hold, 2 advance, 3 follow the player, 4 go to a placed point.</summary>
    public int squad_command;
}
