namespace Harrowmark.Game;

// What windows, doors, lists and the battle leave here for one another. Whoever acts on a flag lowers it.
public sealed partial class windows
{
    // The practice fight that the training window asks for.
    public int tr_weapon;
    public int tr_level;
    public bool tr_fight;

    // The door that opened a window: its entrance number, fee, opening and closing hour, and open weekdays.
    public int en_num;
    public int en_money;
    public Vector2 en_limithour;
    public bool[] en_limitweek = new bool[7];
    public bool en_button;
    public bool en_button_back;

    /// <summary>The goods of the shop window.</summary>
    public List<int> sh_objects = [];

    public int list_index;
    public bool select_list;

    public ItemQuestionText question_index;
    public bool question_pressed;

    /// <summary>The townsperson whom the dialogue window speaks for.</summary>
    public sc_bot_town? script_man_talk;

    // The armies of a battle's two sides.
    public List<ClassGlobalMapUnit> global_unit_0 = [];
    public List<ClassGlobalMapUnit> global_unit_1 = [];

    public void SelectList(int index) => (list_index, select_list) = (index, true);

    /// <summary>A local window has one text list at most, so which list reports is of no interest.</summary>
    void ISelectionListener.SelectList(int num, int index) => SelectList(num);
}
