namespace Harrowmark.Game;

/// <summary>The marks on the ground under a soldier or a catapult.</summary>
public sealed class sc_scuad_soldier : Component
{
    /// <summary>The ring in the colour of its side.</summary>
    public required MeshView plane;
    public MeshView? team_point;

    /// <summary>Shown while its squad is selected.</summary>
    public required Entity plane_select;

    /// <summary>Someone of neither side gets no marks.</summary>
    public void SetTeam(sc_game script_game, int team, bool showTeamPoint)
    {
        plane.Enabled = script_game.IsSide(team);
        team_point?.Enabled = plane.Enabled && showTeamPoint;
        if (plane.Enabled)
        {
            plane.Material = script_game.mat_select_point[team];
            team_point?.Material = script_game.mat_team_point[team];
        }
    }

    public void Select(bool select) => plane_select.Shown = select;
}
