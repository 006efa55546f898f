namespace Harrowmark.Game;

// The values that rules, windows and lists leave for each other. None of them is saved.
public sealed partial class global_windows
{
    // A message or a question: its row, the texts around it, and the window to go to afterwards.
    public MapMessage? help_index;
    public string help_text_0 = "";
    public string help_text_1 = "";
    public MapWindow? back_level;
    public MapWarning help_simple_index;

    /// <summary>The question <see cref="apply_index"/> was answered with yes. Whoever asked it clears this.</summary>
    public bool apply;
    public MapQuestion apply_index;

    // A letter.
    public ClassMail mail = new();
    public MailText mail_index;

    // News of a war or a peace.
    public int clan_0;
    public int clan_1;
    public WarNewsText war_index;
    public WarReasonText war_reason;
    public string war_reason_text = "";

    // An encounter: the player's token and the one he has met, and the scene in which they would fight.
    public sc_global_unit? global_unit_0;
    public sc_global_unit? global_unit_1;
    public int level = SceneCodes.Village;

    // Its sides, the player's first: those still fighting, and everyone who took part.
    public List<sc_global_unit> unit_0 = [];
    public List<sc_global_unit> unit_1 = [];
    public List<sc_global_unit> unit_all_0 = [];
    public List<sc_global_unit> unit_all_1 = [];

    /// <summary>The settlement that has just been taken.</summary>
    public sc_global_unit? global_town_loss;

    // The army window: whose stacks it shows, whether they are recruits on offer, and at what price factor.
    public ClassGlobalMapUnit? global_unit;
    public bool units_recruit;
    public int unit_price;

    /// <summary>The prisoners to show.</summary>
    public List<ClassGlobalTypeUnit> units = [];
    public List<ClassGlobalTypeUnit> deserter = [];

    // A shop: the items on offer, its modes, and the category that purchases go into, with its capacity.
    public List<int> sh_objects = [];
    public bool shop_cant_buy;
    public bool shop_sale;
    public EnumInventoryType inventory_type;
    public int inventory_max;

    /// <summary>The backdrop of the figure preview.</summary>
    public int body_screen_interior;

    // The business slot and the custom soldier type being edited.
    public int buisnese_index;
    public int create_solder_type;

    // For each of two lists: a row has been tapped, and which.
    public bool select_list_0;
    public bool select_list_1;
    public int list_index_0;
    public int list_index_1;

    /// <summary>List <paramref name="index"/> reports that its row <paramref name="num"/> was tapped.</summary>
    public void SelectList(int num, int index)
    {
        if (index == 0)
        {
            (list_index_0, select_list_0) = (num, true);
        }
        else if (index == 1)
        {
            (list_index_1, select_list_1) = (num, true);
        }
    }
}
