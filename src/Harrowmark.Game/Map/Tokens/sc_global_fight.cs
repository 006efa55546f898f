namespace Harrowmark.Game;

/// <summary>The marker of a fight between computer armies, which exchange blows until one side is gone.</summary>
public sealed class sc_global_fight : Component
{
    private const float SecondsBetweenBlows = 2;
    private const float LabelDistance = 100;

    // In map units: how far each side's armies stand from the marker, and how far apart along their line.
    private const float SideSpread = 4.5f;
    private const float LineSpacing = 6;

    public required WorldText name_text;

    // Those still fighting: the attackers and the defenders.
    public List<sc_global_unit> units1 = [];
    public List<sc_global_unit> units2 = [];

    // Everyone who took part, the beaten too.
    public List<sc_global_unit> units_all_1 = [];
    public List<sc_global_unit> units_all_2 = [];
    public int units_count_1;
    public int units_count_2;

    /// <summary>The marker is near enough to the camera to show its labels.</summary>
    public bool draw_name;
    public float camera_timer;
    public float camera_timer_max;
    public float timer_fight;

    public sc_global_game script_game => field ??= sc_global_game.Find();

    /// <summary>Whether the first token still fighting on either side meets a condition.</summary>
    public bool IsLedBy(Func<sc_global_unit, bool> condition) =>
        (units1 is [var attacker, ..] && condition(attacker)) || (units2 is [var defender, ..] && condition(defender));

    public void JoinAttackers(sc_global_unit token) => Join(token, units1, units_all_1);

    public void JoinDefenders(sc_global_unit token) => Join(token, units2, units_all_2);

    /// <summary>Brings a newcomer in on the side of one who takes part, or against him.</summary>
    public void Join(sc_global_unit newcomer, sc_global_unit participant, bool asAlly)
    {
        var attacks = units_all_1.Contains(participant);
        if (!attacks && !units_all_2.Contains(participant))
        {
            return;
        }

        if (attacks == asAlly)
        {
            JoinAttackers(newcomer);
        }
        else
        {
            JoinDefenders(newcomer);
        }
    }

    public void ColculateUnits()
    {
        units_count_1 = units1.Sum(token => token.global_unit.unit_count);
        units_count_2 = units2.Sum(token => token.global_unit.unit_count);
        name_text.Text = $"{units_count_1} VS {units_count_2}";
    }

    /// <summary>Breaks the fight off undecided.</summary>
    public void End()
    {
        // One who has been released already may be in another fight by now.
        foreach (var token in units_all_1.Concat(units_all_2).Where(token => token.fight == this))
        {
            token.ActivateComponents(true);
            token.FightFalse();
            token.RestoreLord();
        }

        Entity.Destroy();
    }

    public void Fight()
    {
        timer_fight = 0;
        if (!script_game.pause)
        {
            script_game.GlobalFight(units1, units2);
            ColculateUnits();
            script_game.EndFight(units1, units2, units_all_1, units_all_2, Entity, false);
        }
    }

    public void InCamera()
    {
        var distance = Transform.Position.DistanceTo(script_game._camera.Transform.Position);
        draw_name = distance < LabelDistance;
        camera_timer = 0;
        camera_timer_max = sc_global_unit.CameraCheckWait(distance);
    }

    /// <summary>Lists the attackers above the marker's own label and the defenders below it.</summary>
    public void UpdateUnits()
    {
        name_text.Entity.Shown = draw_name;
        if (draw_name)
        {
            ListSide(units_all_1, direction: 1);
            ListSide(units_all_2, direction: -1);
        }
    }

    /// <summary>In the GUI pass, writes white over a black copy that lies a little up and to the left.</summary>
    public void DrawText(float _x, float _y, string _text)
    {
        Gui.Label(new Rect(_x - 2, _y - 2, 0, 0), _text, script_game.gui_style, Color.Black);
        Gui.Label(new Rect(_x, _y, 0, 0), _text, script_game.gui_style, Color.White);
    }

    protected override void OnFirstActive() => InCamera();

    protected override void OnUpdate()
    {
        if (!script_game.pause && Timers.Passed(ref camera_timer, camera_timer_max))
        {
            InCamera();
        }

        if (!script_game.pause && Timers.Passed(ref timer_fight, SecondsBetweenBlows))
        {
            Fight();
        }

        UpdateUnits();
    }

    private void Join(sc_global_unit token, List<sc_global_unit> fighting, List<sc_global_unit> everyone)
    {
        fighting.Add(token);
        everyone.Add(token);
        token.fight = this;
        token.ActivateComponents(false);
        ColculateUnits();
        Arrange();
    }

    /// <summary>Draws the armies up in two lines that face each other, so that neither stands inside the other.</summary>
    private void Arrange()
    {
        if (units1 is not [var attacker, ..] || units2 is not [var defender, ..])
        {
            return;
        }

        var between = attacker.Position - defender.Position;
        var axis = new Vector3(between.X, 0, between.Z);
        axis = axis.LengthSquared() > 1e-6f ? Vector3.Normalize(axis) : Vector3.UnitX;

        // Before a settlement the attackers keep to its walls, and its defenders are within.
        if (defender.IsSettlement)
        {
            DrawUp(units1, axis, spread: 0);
            return;
        }

        DrawUp(units1, axis, SideSpread);
        DrawUp(units2, -axis, SideSpread);
    }

    private void DrawUp(List<sc_global_unit> side, Vector3 outward, float spread)
    {
        var armies = side.Where(token => token.fight == this && !token.IsSettlement && token.script_move is not null).ToList();
        var along = new Vector3(-outward.Z, 0, outward.X);
        for (var i = 0; i < armies.Count; i++)
        {
            var place = Transform.Position + (outward * spread) + (along * (i - ((armies.Count - 1) / 2f)) * LineSpacing);
            armies[i].StandInLine(script_game.GetPosition(place), -outward);
        }
    }

    private void ListSide(List<sc_global_unit> side, int direction)
    {
        for (var i = 0; i < side.Count; i++)
        {
            if (side[i].fight == this)
            {
                side[i].ListUnder(name_text, direction * (i + 1));
            }
        }
    }
}
