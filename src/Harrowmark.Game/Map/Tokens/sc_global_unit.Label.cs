namespace Harrowmark.Game;

// What the player sees of a token besides its model: the label, the marks of rank and the banner.
public sealed partial class sc_global_unit
{
    /// <summary>Tokens nearer to the camera than this are shown, and move smoothly.</summary>
    public const float VisibleDistance = 150;

    // Font sizes, in percent of the usual.
    private const int UsualFont = 100;
    private const int TownFont = 150;
    private const int FightFont = 70;

    public required WorldText name_text_mesh;
    public required Entity king_ob;
    public required Entity star_ob;
    public required Entity flag_ob;

    /// <summary>The ring at an army's feet, which shows through woods. The player's never changes its colour.</summary>
    public required MeshView Footing;

    /// <summary>The clan's colour.</summary>
    public Color color;
    public int font_size = UsualFont;

    /// <summary>The token is near the camera, so its label is kept up to date.</summary>
    public bool draw_name;
    public float camera_timer;
    public float camera_timer_max = 1;

    private (string Name, int Soldiers) labelled = ("", -1);

    /// <summary>How long something this far from the camera may wait before it looks again.</summary>
    public static float CameraCheckWait(float distance) => MathF.Min(distance / 100, 10);

    /// <summary>Decides whether the token is near enough to be shown.</summary>
    public void InCamera()
    {
        var distance = DistanceTo(script_game._camera.Transform.Position);
        draw_name = distance < VisibleDistance;
        script_move?.HideIcon(draw_name);
        ActivateName(draw_name);
        camera_timer = 0;
        camera_timer_max = CameraCheckWait(distance) + Chance.Range(0f, 2f);
    }

    public void ActivateName(bool _active) =>
        name_text_mesh.Entity.Shown = _active && global_unit.attack && !hide && !script_game.pause;

    public void LoadNameText()
    {
        var language = script_game.language;
        var name = global_unit.name_index > 0 ? language.Text(language.unit_name, global_unit.name_index) : global_unit.name;
        global_unit.name_text = global_unit.name_index_near > 0
            ? $"{name} ({language.Text(language.unit_name, global_unit.name_index_near)})"
            : name;
    }

    public void SetColor()
    {
        color = script_info.clan[Clan].color;
        (Footing.Enabled, Footing.Tint) = (global_unit.IsArmy, player ? script_info.PlayerClan.color : color);
        LoadName();
    }

    public void LoadName()
    {
        ActivateKing();
        ActivateFlag();
        ActivateName(true);
        font_size = global_unit.type == EnumGlobalUnitType.town ? TownFont : UsualFont;
        name_text_mesh.Color = TokenLabel.Ink(color);
        PlaceLabel();
    }

    /// <summary>Shows a crown over a king who has land, and a star over a warlord.</summary>
    public void ActivateKing()
    {
        king_ob.Shown = global_unit.king == EnumLordRank.king && script_info.clan[Clan].building.Count > 0;
        star_ob.Shown = global_unit.king == EnumLordRank.warlord;
    }

    public void ActivateFlag()
    {
        flag_ob.Shown = global_unit.flag > ClassFlag.NoBanner;
        if (flag_ob.Shown)
        {
            var cloth = flag_ob.Require<MeshView>();
            cloth.Material = cloth.Material with { Picture = script_info.flag[global_unit.flag].image };
        }
    }

    /// <summary>Shows the label as a line of a fight's list, so many lines above its marker or below it.</summary>
    public void ListUnder(WorldText heading, int line)
    {
        name_text_mesh.Entity.Shown = true;
        TokenLabel.PlaceInColumn(name_text_mesh, heading, line, FightFont);
        WriteLabel();
    }

    protected override void OnUpdate()
    {
        Breathe();
        if (!script_game.pause && Timers.Passed(ref camera_timer, camera_timer_max))
        {
            InCamera();
        }
    }

    protected override void OnAfterUpdate()
    {
        if (draw_name && !script_game.pause)
        {
            DrawName();
        }
    }

    private void DrawName()
    {
        WriteLabel();

        // A fight's marker lists the labels of those who take part, as long as it shows its own.
        if (fight is not { draw_name: true })
        {
            PlaceLabel();
        }
    }

    private void PlaceLabel() =>
        TokenLabel.PlaceOver(name_text_mesh, global_unit, fight is null ? font_size : FightFont);

    private void WriteLabel()
    {
        if (labelled != (global_unit.name_text, global_unit.unit_count))
        {
            labelled = (global_unit.name_text, global_unit.unit_count);
            name_text_mesh.Text = $"{labelled.Name}-{labelled.Soldiers}";
        }
    }
}
