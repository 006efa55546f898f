namespace Harrowmark.Game;

/// <summary>The marks on the ground under a soldier or a catapult.</summary>
public sealed partial class sc_scuad_soldier : Component
{
    /// <summary>The ring in the colour of its side.</summary>
    public required MeshView plane;
    public MeshView? team_point;

    /// <summary>Shown while its squad is selected.</summary>
    public required Entity plane_select;

    public void Select(bool select) => plane_select.Shown = select;
}
