namespace Harrowmark.Game;

/// <summary>The menus of the older hub that open by number.</summary>
public enum OlderMenu
{
    None,
    Encounter,
    OtherArmy,
    Siege,
}

/// <summary>The hub of the older map menus, which lie on objects below its own.</summary>
public sealed class sc_gui : Component
{
    public required sc_global_game script_game;

    public sc_gui_units? menu_unit;
    public sc_gui_inventory? menu_inventory;
    public sc_gui_fight? menu_fight;
    public sc_gui_menuinfo? menu_info;
    public sc_gui_buildsiege? menu_siege;
    public sc_gui_icon? icon;

    /// <summary>The chosen stack of the player's army.</summary>
    public int unit_select;

    // Whether an entry of the player's baggage is chosen, and which.
    public bool inventory_select;
    public int inventory_select_num;

    // The two who have met, and everyone on their sides.
    public sc_global_unit? script_unit1;
    public sc_global_unit? script_unit2;
    public List<sc_global_unit> units1 = [];
    public List<sc_global_unit> units2 = [];

    public TextStyle gui_style_0 = new();
    public TextStyle gui_style_1 = new();

    /// <summary>The loading scene knows no such code, and goes to the scene that is set in it.</summary>
    private const int SceneCode = 11;

    private static readonly Vector2 TextBox = new(200);
    private static readonly Vector2 TextLift = new(4);

    private readonly TextStyle plainStyle = new() { Align = TextAlign.TopLeft };

    public sc_info script_info => script_game.script_info;

    public sc_body_screen script_body_screen => script_game.body_screen;

    /// <summary>The player's army.</summary>
    public sc_global_unit script_unit => script_game.script_unit;

    public List<ClassGlobalTypeUnit> Stacks => script_unit.global_unit.unit;

    public ClassGlobalUnit ChosenType => script_info.SoldierType(Stacks[Math.Min(unit_select, Stacks.Count - 1)]);

    public static void LoadLevel() => SceneChange.To(SceneCode);

    /// <summary>Opens or closes the army list, the inventory or both, with the figure beside them.</summary>
    public void Activate(bool _activate, bool _unit, bool _inventory)
    {
        if (_unit)
        {
            menu_unit?.Activate(_activate);
        }

        if (_inventory)
        {
            menu_inventory?.Activate(_activate);
        }

        script_body_screen.Activate(
            _activate, PreviewControls.TurnOnly, PreviewCameras.WholeFigure, ClassFlag.NoBanner, PreviewBackgrounds.Camp);
        UpdateInventory(script_info.SoldierType(Stacks[0]));
        Pause(_activate);
    }

    public void ActivateMenu(bool _active, OlderMenu _menu)
    {
        switch (_menu)
        {
            case OlderMenu.Encounter:
                menu_fight?.Entity.Shown = _active;
                menu_fight?.Active();
                break;
            case OlderMenu.OtherArmy:
                menu_info?.Entity.Shown = _active;
                menu_info?.Active();
                break;
            case OlderMenu.Siege:
                menu_siege?.Entity.Shown = _active;
                break;
            default:
                return;
        }

        Pause(_active);
    }

    public void ActivateIcon(bool _activate, ClassInventory? _inventory)
    {
        icon?.Entity.Shown = _activate;
        icon?.inventory = _inventory;
        icon?.activate = _activate;
    }

    public void SetUnit(sc_global_unit _unit1, sc_global_unit _unit2) => (script_unit1, script_unit2) = (_unit1, _unit2);

    public void SetUnits(List<sc_global_unit> _units1, List<sc_global_unit> _units2) => (units1, units2) = (_units1, _units2);

    public void SelectInventory(int _select) => (inventory_select_num, inventory_select) = (_select, true);

    public void UpdateInventory(ClassGlobalUnit _unit) =>
        script_body_screen.CreateUnit(_unit, _sword: true, _bow: true, _shield: true, _unit.player, _horse: false, _helmet: true);

    public void Pause(bool _pause) => script_game.pause = _pause;

    /// <summary>Like <see cref="DrawText2"/>, with y from the bottom.</summary>
    public void DrawText(float _x, float _y, string _text, int _style) => DrawText2(_x, Screen.Height - _y, _text, _style);

    /// <summary>Writes in white over black; for use in the GUI pass.</summary>
    public void DrawText2(float _x, float _y, string _text, int _style)
    {
        TextStyle style = _style switch { 0 => gui_style_0, 1 => gui_style_1, _ => plainStyle };
        var box = new Rect(new Vector2(_x, _y), TextBox);
        Gui.Label(box, _text, style, Color.Black);
        Gui.Label(box.Moved(TextLift), _text, style, Color.White);
    }

    protected override void OnUpdate() => gui_style_0.FontSize = gui_style_1.FontSize = (Screen.Width + Screen.Height) / 70;
}
