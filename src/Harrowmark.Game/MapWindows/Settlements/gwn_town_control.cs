namespace Harrowmark.Game;

/// <summary>The parts of a settlement's defences, in the order of their lists of offers.</summary>
public enum Fortification
{
    Gate,
    Tower,
    GateWeapon,
}

/// <summary>Sells a ruler the gate, the gate weapon and the towers that a siege of his settlement will meet.</summary>
public sealed class gwn_town_control : MapPanel
{
    /// <summary>The battle scene that each layout stands for.</summary>
    private static readonly int[] LayoutScenes = [SceneCodes.Castle, SceneCodes.BigTown, SceneCodes.Port];

    public required gui_button2 button_back;
    public required gui_button2 button_buy;

    // One of each for every layout.
    public required gui_button2[] button_gate;
    public required gui_button2[] button_gate_weapon;
    public required ClassButton2[] button_tower;
    public required Entity[] window;

    public required gui_label lab_money;
    public required gui_label lab_info;
    public required gui_inv_list inv_list;

    /// <summary>The offers for each <see cref="Fortification"/>.</summary>
    public required ClassOSList[] objects;

    // The pictures of the tower kinds and of the gate weapons.
    public required Picture[] texture;
    public required Picture[] texture_gate_weapon;

    // What the offers on show are for.
    public Fortification index;
    public int tower_index;

    /// <summary>The layout.</summary>
    public int type;

    private ClassGlobalMapUnit Settlement => Visited.global_unit;

    /// <summary>The value that the offers on show would replace.</summary>
    private ref int Installed => ref index == Fortification.Gate ? ref Settlement.gate
        : ref index == Fortification.Tower ? ref Settlement.tower[tower_index]
        : ref Settlement.gate_weapon;

    /// <summary>None for a settlement without walls.</summary>
    public static int? LayoutOf(ClassGlobalMapUnit settlement) =>
        Array.IndexOf(LayoutScenes, settlement.type_level) is >= 0 and var layout ? layout : null;

    public override void Activate()
    {
        type = LayoutOf(Settlement) ?? type;
        foreach (var (layout, panel) in window.Index())
        {
            panel.Shown = layout == type;
        }

        (index, button_buy.available, lab_info.text) = (Fortification.Gate, false, "");
        inv_list.Reset();
        SelectButton(null, 0);
        ShowDefences();
    }

    public void LoadList(Fortification index, int tower_index)
    {
        (this.index, this.tower_index, button_buy.available, lab_info.text) = (index, tower_index, true, "");
        inv_list.Reset();
        inv_list.element.AddRange(objects[(int)index].element.Select(offer => new ClassGiuInvList
        {
            texture = offer.texture,
            text_0 = index == Fortification.Gate ? Digits(offer.type) : "",
            text_1 = Digits(offer.price),
        }));
        SelectButton(index, tower_index);
    }

    public void SelectButton(Fortification? type, int button)
    {
        button_gate[this.type].select = type == Fortification.Gate;
        button_gate_weapon[this.type].select = type == Fortification.GateWeapon;
        foreach (var (slot, tower) in button_tower[this.type].button.Index())
        {
            tower.select = type == Fortification.Tower && slot == button;
        }
    }

    protected override void OnUpdate()
    {
        if (Pressed(button_gate[type]))
        {
            LoadList(Fortification.Gate, 0);
        }
        else if (Pressed(button_gate_weapon[type]))
        {
            LoadList(Fortification.GateWeapon, 0);
        }
        else if (PressedAmong(button_tower[type].button) is { } slot)
        {
            LoadList(Fortification.Tower, slot);
        }
        else if (Pressed(button_buy) && inv_list.select)
        {
            Buy(objects[(int)index].element[inv_list.select_index]);
        }

        BackOn(button_back);
    }

    private void Buy(ClassOS offer)
    {
        if (Installed == offer.type)
        {
            lab_info.text = Text(MapText.AlreadyPurchased);
        }
        else if (!script_info.CheckMoney(offer.price))
        {
            lab_info.text = Text(RefusalText.NoMoney);
        }
        else
        {
            script_info.AddMoney(-offer.price);
            (Installed, lab_info.text) = (offer.type, "");
            ShowDefences();
        }
    }

    private void ShowDefences()
    {
        lab_money.text = Digits(script_info.money);
        button_gate[type].text = Digits(Settlement.gate);
        button_gate_weapon[type].icon = texture_gate_weapon[Settlement.gate_weapon];
        foreach (var (slot, tower) in button_tower[type].button.Index())
        {
            tower.Enabled = slot < Settlement.tower.Length;
            tower.icon = tower.Enabled ? texture[Settlement.tower[slot]] : null;
        }
    }
}
