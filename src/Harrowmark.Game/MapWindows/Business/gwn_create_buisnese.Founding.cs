/*
 * Founds a business on an empty place. Choosing a cell makes SelectBuisnese show that kind's name,
 * price and needed resources; pressing next makes CreateBuisnese check the carried goods, set up
 * the business, use the goods up and activate the window again.
 */
namespace Harrowmark.Game;

// An empty place: choosing a kind of business, and building it from resources that the player carries.
public sealed partial class gwn_create_buisnese
{
    public required gui_button2 button_next;

    /// <summary>The name of the chosen kind.</summary>
    public required gui_label lab_info1;
    public required gui_label lab_cb_buildprice;

    /// <summary>One cell for each kind, from kind 1.</summary>
    public required gui_inventory_simple inv_create_buisness;
    public required gui_inventory_hard inv_resources;

    /// <summary>
    /// Kind 0 stands for an empty place and has no cell, so cell 0 is kind 1. SelectBuisnese skips
    /// the first kind for the same reason.
    /// </summary>
    private int ChosenType => inv_create_buisness.select_num + 1;

    private ClassBuisneseCreate ChosenKind => script_info.buisnese_create[ChosenType];

    public void SelectBuisnese()
    {
        foreach (var (cell, kind) in inv_create_buisness.objects.Zip(script_info.buisnese_create.Skip(1)))
        {
            cell.text_0 = NameOf(kind);
        }

        lab_info1.text = NameOf(ChosenKind);
        lab_cb_buildprice.text = $"{Digits(ChosenKind.build_price)} - {Text(BusinessText.Rent)}";
        Fill(inv_resources, ChosenKind.resources.Select(need => NamedCell(need.value, IsCarried(need), need.count)));
        ShowResourcesSource();
    }

    public void CreateBuisnese()
    {
        // Every need is checked before anything changes, so a refusal leaves both the place and
        // the goods untouched.
        if (!ChosenKind.resources.All(IsCarried))
        {
            script_windows.Help(MapWarning.NeedResources);
            return;
        }

        Business.type = ChosenType;
        Business.objects = [.. Kind.objects.Select(_ => Items.Nothing)];
        // A need with count 3 yields its item three times, and each turn removes one.
        foreach (var item in Kind.resources.SelectMany(need => Enumerable.Repeat(need.value, need.count)))
        {
            Goods.Remove(item);
        }

        Activate();
    }

    private void AnswerFounding()
    {
        if (Pressed(button_next))
        {
            CreateBuisnese();
        }
        else if (Consume(ref inv_create_buisness.select))
        {
            SelectBuisnese();
        }
    }

    private bool IsCarried(ClassIntAndCount need) => Goods.Count(item => item == need.value) >= need.count;
}
