/*
 * Lets the player command his side from a camera above the battle. Activate swaps this screen with
 * the battle's own camera and input. While it is shown, each update moves the view, handles target
 * placing, and then turns the select flags of the lists into a chosen slot or an order for its
 * squad. Chosen is worked out anew from the selected slot at each use and becomes null once the
 * squad is destroyed, which closes the order lists and the placing.
 */
namespace Harrowmark.Game;

/// <summary>The tactical screen: the running battle from above, on which the player forms squads and gives them orders.</summary>
public sealed partial class sc_squad_controll : Component
{
    private static readonly Color ChosenMarker = new(1, 0, 1);

    public required sc_game script_game;
    public required sc_squad_new script_squad;

    /// <summary>The battle's own camera, which rests while this screen is open.</summary>
    public required sc_camera2 script_camera;
    public Entity? fog;
    public Entity? weather;

    /// <summary>The badges of a slot: it has a squad, or nobody was found for one.</summary>
    public required Picture[] texture;
    public required gui_button2 but_back;
    public required sc_squad_list list_squad;
    public required gui_list_squad_type list_squad_type;
    public required gui_list_squad_type list_squad_command;
    public required gui_list_squad_type list_catapult_command;

    /// <summary>The squad of the chosen slot, while it has one.</summary>
    public sc_squad_soldiers? Chosen => (ChosenSlot.squad as sc_squad_soldiers).Alive();

    private ClassSLObject ChosenSlot => list_squad.objects[list_squad.select_num];

    private List<Entity> OwnMen => script_game.team_units[script_squad.team]._transform;

    public void Activate(bool activate)
    {
        Entity.Shown = activate;
        script_camera.Entity.Shown = script_game.input.Shown = !activate;
        weather?.Shown = !activate;
        // With the preference off the fog is left as it is; otherwise closing this screen would
        // switch it on against the player's setting.
        if (Preferences.IsOn(PreferenceKeys.Fog))
        {
            fog?.Shown = !activate;
        }

        // The order lists stay disabled after opening until a slot is picked, even if the selected
        // slot still has a squad.
        OfferOrders(null);
        if (activate)
        {
            main_camera.Transform.Position = MiddlePos() with { Y = main_camera.Transform.Position.Y };
        }

        TargetPos(false);
    }

    /// <summary>The middle of the player's side, or the camera's own place when nobody is left.</summary>
    public Vector3 MiddlePos() =>
        OwnMen.Count > 0 ? Functions.MiddlePos(OwnMen.ConvertAll(man => man.Transform.Position)) : main_camera.Transform.Position;

    public void SelectFalse()
    {
        foreach (var unit in OwnMen.Concat(script_game.team_siege[script_squad.team]._transform))
        {
            (unit.Get<sc_man_new>()?.script_squad_gui ?? unit.Get<sc_siege>()?.script_squad_gui)?.Select(false);
        }
    }

    /// <summary>Colours the squads' target markers.</summary>
    public void SelectSquad()
    {
        // Squads destroy themselves when their last member is gone, so they are dropped here
        // before their markers are touched.
        script_squad.squad.RemoveAll(squad => squad.IsDestroyed);
        script_squad.squad.ForEach(squad => squad.Marker.Tint = squad == Chosen ? ChosenMarker : Color.Green);
    }

    /// <summary>Highlights a squad's members.</summary>
    public static void SelectSquad(sc_squad_soldiers squad)
    {
        foreach (var mark in squad.Marks)
        {
            mark.Select(true);
        }
    }

    protected override void OnUpdate()
    {
        PointAtEnemy();
        // A held zoom button blocks panning and placing, so the same touch cannot also drag the
        // view or set a target.
        if (!Zoom())
        {
            Pan();
            PlaceTarget();
        }

        if (but_back.TakePress() || Input.TakePress(Key.Tab))
        {
            Activate(false);
            return;
        }

        if (Picked(ref list_squad.select))
        {
            ChooseSlot(ChosenSlot);
        }

        ForgetLostSquads();
        TakeOrders();
    }

    /// <summary>
    /// Reads a flag and clears it, so that one pick is acted on once and not again at the next
    /// update.
    /// </summary>
    private static bool Picked(ref bool flag)
    {
        var picked = flag;
        flag = false;
        return picked;
    }

    private void ChooseSlot(ClassSLObject slot)
    {
        // A living squad is kept; otherwise a new one is formed from the slot's index, which must
        // match the enum: index 4 gives FootSwords. Picking an empty slot again repeats the
        // search.
        slot.squad = slot.squad.Alive() ?? script_squad.AddSquad((SquadCategory)slot.index);
        slot.image_active = texture[slot.squad is null ? 1 : 0];
        SelectFalse();
        SelectSquad();
        if (Chosen is { } squad)
        {
            SelectSquad(squad);
        }

        OfferOrders(Chosen);
        TargetPos(false);
    }

    private void OfferOrders(sc_squad_soldiers? squad)
    {
        list_squad_type.Enabled = list_squad_command.Enabled = squad is not null;
        // Catapult targets are offered only to a squad without soldiers; a null squad does not
        // match the pattern either.
        list_catapult_command.Enabled = squad is { man.Count: 0 };
        if (squad is not null)
        {
            (list_squad_type.select_index, list_squad_command.select_index) = ((int)squad.squad_type, (int)squad.squad_command);
        }
    }

    private void ForgetLostSquads()
    {
        foreach (var slot in list_squad.objects)
        {
            // A slot whose search found nobody holds null, not a destroyed squad, so it keeps its
            // badge.
            if (slot.squad is { IsDestroyed: true })
            {
                (slot.squad, slot.image_active) = (null, null);
            }
        }

        if (Chosen is null)
        {
            OfferOrders(null);
            TargetPos(false);
        }
    }

    private void TakeOrders()
    {
        if (Picked(ref list_squad_type.select))
        {
            Chosen?.CreateSquad((SquadFormation)list_squad_type.select_index);
            TargetPos(false);
        }

        // The flag is tested first, so it is cleared even when there is no squad to receive the
        // order.
        if (Picked(ref list_squad_command.select) && Chosen is { } squad)
        {
            squad.Command((SquadOrder)list_squad_command.select_index);
            TargetPos(squad.squad_command == SquadOrder.GoTo);
        }

        if (Picked(ref list_catapult_command.select))
        {
            Chosen?.CatapultCommand((CatapultTarget)list_catapult_command.select_index);
        }
    }
}
