using System.Globalization;

namespace Harrowmark.Game;

/// <summary>A scenario as the main menu offers it.</summary>
public sealed class ClassMenuMod
{
    public string name = "";
    public Picture? image;

    /// <summary>A row of the scenario names, which takes the place of <see cref="name"/>; -1 for none.</summary>
    public int name_index = -1;

    public int century;
    public EnumMod mod;

    /// <summary>The indexes of the scenario's clans, asked for only to recognise a slot that the registry has lost.</summary>
    public Func<IEnumerable<int>> clans = () => [];
}

/// <summary>The first step of a new game: the list of scenarios, which hands over to the save slots.</summary>
public sealed class sc_menu_mod : MenuWindow
{
    public required sc_menu_save_slots menu_slot;
    public required gui_button2 but_play;
    public required gui_button2 but_back;
    public required gui_inventory_hard mods_list;
    public required TextWidget label_mod;
    public List<ClassMenuMod> mods = [];

    public void Activate()
    {
        mods_list.Reset();
        mods_list.objects.AddRange(mods.Select(RowOf));
        mods_list.scale.Y = mods.Count;
        but_play.text = script_language.Text(MainMenuText.NewGame);
        label_mod.text = script_language.Text(ButtonText.Modifications);
    }

    public void ActivateWindowSave() => SlideAway(AfterActivateWindowSave);

    public void AfterActivateWindowSave() => GiveWayTo(menu_slot.Entity);

    protected override void OnUpdate()
    {
        if (Pressed(but_play))
        {
            menu_slot.mod = mods[mods_list.select_num].mod;
            menu_slot.Activate(new_game: true);
            ActivateWindowSave();
        }

        GoesBack(but_back);
    }

    private ClassISObjectHard RowOf(ClassMenuMod scenario) => new()
    {
        text_0 = scenario.name_index < 0 ? scenario.name : script_language.Text((ScenarioText)scenario.name_index),
        text_1 = string.Create(CultureInfo.InvariantCulture, $"{scenario.century} {script_language.Text(ButtonText.Century)}"),
        image = scenario.image,
    };
}
