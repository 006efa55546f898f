namespace Harrowmark.Game;

/// <summary>The menu of an armourer or a weaponsmith: a button for each shelf of his shop, and one to sell to him.</summary>
public sealed class win_armorman : LocalPanel
{
    protected override bool HidesHero => true;

    public required gui_button2 button_back;
    public required gui_button2 button_sale;
    public required gui_button2[] button;

    /// <summary>The keeper's own lists of goods, one for each button.</summary>
    public required IReadOnlyList<ClassListInt> objects;

    protected override void OnUpdate()
    {
        if (PressedAmong(button) is { } shelf)
        {
            (script_windows.sh_objects, script_windows.object_index) = ([.. objects[shelf].value], Items.Nothing);
            script_windows.Open(LocalWindow.Shop);
        }
        else if (Pressed(button_sale))
        {
            script_windows.Open(LocalWindow.Sale);
        }

        CloseOn(button_back);
    }
}
