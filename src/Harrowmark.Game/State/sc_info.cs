namespace Harrowmark.Game;

/// <summary>
/// The state of the campaign in the current slot, and the tables of the game. Every gameplay scene builds its own.
/// </summary>
public sealed partial class sc_info : Component
{
    // What the two titles ask of the player.
    public int info_king_fame = 500;
    public int info_king_respect = 300;
    public int info_warlord_fame = 150;
    public int info_warlord_respect = 100;

    public string player_name = "";
    public int fame;
    public int respect;
    public int throne;
    public int lord_support;

    // The army's condition.
    public int spirit;
    public int spirit_count;
    public int food;
    public int squad_stamina;
    public int squad_stamina_temp;

    /// <summary>Index into <see cref="difficulties"/>.</summary>
    public int difficulty;

    /// <summary>How many times the equipment budget of the player's own soldier types has been raised.</summary>
    public int max_price_level;
    public ClassSaveInfo save_info = new();

    // Token models: armies by ClassGlobalMapUnit.icon, and camps.
    public Template[] icon = [];
    public Template[] icon_camp = [];

    // The pictures of the difficulties, for windows and for the menu bar.
    public Picture[] icon_difficulty = [];
    public Picture[] image_difficulty = [];

    /// <summary>The item table, which every item index refers to.</summary>
    public ClassObject[] objects = [];
    public ClassProduct[] product = [];
    public ClassBuisneseCreate[] buisnese_create = [];
    public ClassFlag[] flag = [];
    public ClassBodyType[] body_type = [];
    public ClassDifficulty[] difficulties = [];
    public ClassMap[] global_map = [];
    public List<ClassMod> mod_type = [];
    public List<ClassClan> clan = [];

    /// <summary>Every army and settlement; the first is the player's army.</summary>
    public List<ClassGlobalMapUnit> global_unit = [];

    /// <summary>The token of each map unit, on the map.</summary>
    public List<Entity> global_unit_transform = [];

    /// <summary>The scenario of the slot; what the scene sets here holds when the slot names none.</summary>
    public EnumMod mod;
    public ClassMod current_mod = new();

    // The two clans that the data editor copies between.
    public int copy_clan;
    public int paste_clan;

    /// <summary>Found at creation.</summary>
    public sc_language language = null!;

    /// <summary>The hero.</summary>
    public ClassGlobalUnit player_unit => PlayerClan.units[SoldierRows.Hero];

    public ClassGlobalMapUnit player_global_unit => global_unit[ClassGlobalMapUnit.PlayerIndex];

    /// <summary>The player's own state, whichever clan his army serves at present.</summary>
    public ClassClan PlayerClan => clan[Clans.Player];

    /// <summary>The clans of the scenario, in the order in which saves store them.</summary>
    public IEnumerable<ClassClan> ScenarioClans => current_mod.all_clans.Select(index => clan[index]);

    public static sc_info Find() => Scene.Require<sc_info>(ObjectNames.Info);

    public ClassGlobalUnit SoldierType(ClassGlobalTypeUnit stack) => clan[stack.clan].units[stack.type];

    /// <summary>The record that two clans of the scenario share. There is one only once the map's world is built.</summary>
    public ClassClanRespect Relation(int first, int second) => current_mod.clan_respect[clan[first].respect_clan[second]];
}
