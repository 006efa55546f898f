namespace Harrowmark.Game;

// What is written over the overview: the names of realms and settlements, and the legend.
public sealed partial class gwn_map
{
    /// <summary>Realms are named when the orthographic size is above this.</summary>
    private const float RealmZoom = 100;
    private const int ShortestPlate = 7;
    private const int SettlementDepth = 50;
    private const int RealmDepth = 40;

    /// <summary>How many of its own heights a name may be moved up or down to find room, near and far out.</summary>
    private const int MostNudges = 2, MostNudgesFar = 1;

    /// <summary>The share of its height that a name keeps clear above and below, lest names stack into blocks.</summary>
    private const float Clearance = 0.2f;

    private readonly List<(Vector3 Place, string Text, Color Color, bool Village)> settlementLabels = [];

    /// <summary>The room that labels, panels and pins have taken in this pass; a label that would overlap is left out.</summary>
    private readonly List<Rect> taken = [];

    /// <summary>Of the legend.</summary>
    public required TextStyle gui_style;
    public required Picture tex_clan_color;
    public required Picture tex_clan_fon;

    /// <summary>The colour of a clan's settlements on the map, which the legend's swatch shows too.</summary>
    public Func<Color, Color> SealColor { get; init; } = static clanColor => clanColor;

    /// <summary>The middle of each clan's lands, in the order of the scenario's clans.</summary>
    public List<Vector3> clan_name_pos = [];

    // In pixels from the top left.
    public Rect LegendArea { get; set; }

    public Rect ButtonArea { get; set; }

    protected override void OnGuiPass()
    {
        if (sc_settings.gui_disabled)
        {
            return;
        }

        taken.Clear();
        taken.Add(Rect.FromEdges(0, 0, LegendArea.Right + LegendArea.X, LegendArea.Bottom + LegendArea.X));
        taken.Add(ButtonArea);

        // The army's helmet and the destination's target mark what the map is about, and are never hidden by a name.
        foreach (var pin in (Entity[])[script_icon_player.Entity, icon_target])
        {
            if (pin.Get<OverviewPin>()?.Area is { } area)
            {
                taken.Add(area);
            }
        }

        script_game.FitTextToScreen();
        if (Size > RealmZoom)
        {
            DrawRealmNames();
        }

        DrawSettlementNames();
        DrawLegend();
    }

    /// <summary>Small writing over a shadow needs a paler ink than the clan's own.</summary>
    private static Color Legible(Color clanColor) => clanColor.BlendTo(Color.White, 0.45f);

    private void CollectLabels()
    {
        clan_name_pos = [.. script_info.ScenarioClans.Select(script_game.MiddleClanPos)];
        settlementLabels.Clear();
        settlementLabels.AddRange(
            from token in script_game.buildings
            let settlement = token.global_unit
            where settlement.attack
            orderby token.IsVillage, settlement.type, settlement.unit_count descending
            select (
                token.Position + (Vector3.Forward * ((settlement.scale / 2) + 3)),
                $"{settlement.name_text}-{settlement.unit_count}",
                Legible(token.color),
                token.IsVillage));
    }

    private void DrawRealmNames()
    {
        Gui.Depth = RealmDepth;
        for (var row = 0; row < clan_name_pos.Count; row++)
        {
            var clan = script_info.clan[script_info.current_mod.all_clans[row]];
            var letter = Screen.Width / 100;
            var width = Gui.Measure(clan.name_text, script_game.gui_style).X + (2 * letter);
            var size = new Vector2(MathF.Max(width, ShortestPlate * letter), Screen.Height / 20);
            if (clan is { draw_name: true, building.Count: > 0 } && Claim(clan_name_pos[row], size, MostNudges) is { } plate)
            {
                Gui.Draw(plate, tex_clan_fon);
                script_game.DrawText(Screen.FlipY(plate.Center), clan.name_text, Legible(clan.color));
            }
        }
    }

    private void DrawSettlementNames()
    {
        Gui.Depth = SettlementDepth;
        var spacing = new Vector2(script_game.gui_style.FontSize / 2f, 0);
        var far = Size > RealmZoom;
        foreach (var (place, text, color, village) in settlementLabels)
        {
            // Seen from far out a village's name would only crowd its town's, and the realm's over both.
            if (far && village)
            {
                continue;
            }

            if (Claim(place, Gui.Measure(text, script_game.gui_style) + spacing, far ? MostNudgesFar : MostNudges) is { } room)
            {
                script_game.DrawText(Screen.FlipY(room.Center), text, color);
            }
        }
    }

    /// <summary>
    /// Room of a size around a place of the map, unless it is off the screen, under a control or taken; where it is taken,
    /// the room is looked for up and down by its own height, at most so many times each way. Room is kept clear around it.
    /// </summary>
    private Rect? Claim(Vector3 place, Vector2 size, int mostNudges)
    {
        var pixel = _camera.WorldToScreen(place);
        var around = Rect.Around(Screen.FlipY(new Vector2(pixel.X, pixel.Y)), size);
        var margin = size.Y * Clearance;
        for (var nudge = 0; nudge <= 2 * mostNudges; nudge++)
        {
            var room = around.Moved(new Vector2(0, (nudge % 2 == 0 ? -1 : 1) * ((nudge + 1) / 2) * (size.Y + margin)));
            if (IsFree(room))
            {
                taken.Add(Rect.FromEdges(room.X, room.Y - margin, room.Right, room.Bottom + margin));
                return room;
            }
        }

        return null;
    }

    private bool IsFree(Rect room)
    {
        if (room is not { X: >= 0, Y: >= 0 } || room.Right > Screen.Width || room.Bottom > Screen.Height)
        {
            return false;
        }

        foreach (var other in taken)
        {
            if (other.Overlaps(room))
            {
                return false;
            }
        }

        return true;
    }

    private void DrawLegend()
    {
        var clans = script_info.current_mod.all_clans;
        var height = LegendArea.Height / clans.Count;
        Gui.Depth = 0;
        for (var row = 0; row < clans.Count; row++)
        {
            var clan = script_info.clan[clans[row]];
            var line = LegendArea with { Y = LegendArea.Y + (row * height), Height = height };
            Gui.Draw((line with { Width = height }).Inset(height / 6), tex_clan_color, SealColor(clan.color));
            var words = line with { X = line.X + height, Width = line.Width - height };
            Gui.Label(words, clan.name_text, gui_style, Legible(clan.color));
        }
    }
}
