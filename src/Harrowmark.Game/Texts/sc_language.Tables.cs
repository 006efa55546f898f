/*
 * Gives the text store a named way to each text table, for callers that pick a row by number
 * instead of by enum member. Nearly all of these properties go through Table, which takes the key
 * from the TextTable attribute of the row enum and looks it up in the dictionary that the catalog
 * filled when the store was made. What comes back holds a table's texts for all languages, so a
 * property doesn't depend on the current language; Text applies that when a row is read. A key
 * that the dictionary lacks throws on access, not when the store is created.
 */
namespace Harrowmark.Game;

public sealed partial class sc_language
{
    /// <summary>One entry, whose row i is language i's own name. Thai has a name but no texts and is not offered.</summary>
    public readonly ClassLanguage menu_language = new(
    [
        new(
        [
            "English", "Русский", "中國", "日本の", "Português", "español",
            "العربيه",
            "Türk", "Deutsch", "Français", "Italiano", "ไทย",
        ]),
    ]);

    /// <summary>
    /// Position n must hold the table keyed "shop_objects.n", as callers can only tell the shelves
    /// apart by index: [3] is StableShopText, whose key ends in .3. Nothing checks this, so a
    /// swapped pair would silently show another shop's captions. The array is built on first read
    /// and then kept by this store.
    /// </summary>
    public ClassLanguage[] shop_objects => field ??=
    [
        Table<ArmourShopText>(), Table<WeaponShopText>(), Table<SiegeShelfText>(),
        Table<StableShopText>(), Table<GoodsShopText>(),
    ];

    /// <summary>
    /// The same pairing by position: [0] is the market's menu, keyed "gwn_open_windows.0", and [3]
    /// the one about states.
    /// </summary>
    public ClassLanguage[] gwn_open_windows => field ??=
        [Table<MarketMenuText>(), Table<PlayerMenuText>(), Table<SiegeMenuText>(), Table<StatesMenuText>()];

    /// <summary>Names of settlements, bands and lords, by a map unit's name index.</summary>
    public ClassLanguage unit_name => tables[nameof(unit_name)];

    public ClassLanguage mod => Table<ScenarioText>();
    public ClassLanguage menu => Table<MainMenuText>();
    public ClassLanguage menu_question => Table<MenuQuestionText>();
    public ClassLanguage menu_button => Table<ButtonText>();
    public ClassLanguage menu_options => Table<OptionsText>();

    public ClassLanguage time => Table<DayPartText>();
    public ClassLanguage week => Table<WeekdayText>();
    /// <summary>
    /// The key is spelt this way in the attribute of MonthText too, and that spelling is what the
    /// lookup uses; renaming the property alone changes no key.
    /// </summary>
    public ClassLanguage mounth => Table<MonthText>();
    public ClassLanguage window_level => Table<StatText>();
    public ClassLanguage window_training => Table<TrainingText>();
    public ClassLanguage game_menu => Table<GameMenuText>();
    public ClassLanguage fight => Table<FightText>();
    public ClassLanguage helpbox => Table<RefusalText>();

    public ClassLanguage other => Table<TradeText>();
    public ClassLanguage object_info => Table<ItemStatText>();
    public ClassLanguage inventory => Table<ItemActionText>();

    public ClassLanguage entrance => Table<EntranceText>();
    /// <summary>
    /// Runs parallel to entrance, so one entrance number reads both: row 4 is the armourer in each.
    /// </summary>
    public ClassLanguage entrance_info => Table<EntranceInfoText>();
    /// <summary>
    /// Not indexed by entrance number: the armourer is entrance 4 but row 0 here.
    /// </summary>
    public ClassLanguage shop_name => Table<ShopNameText>();
    public ClassLanguage home => Table<HomeText>();
    public ClassLanguage sleep => Table<SleepText>();
    public ClassLanguage doctor => Table<DoctorText>();
    public ClassLanguage other_info => Table<TownNoticeText>();
    public ClassLanguage question => Table<ItemQuestionText>();
    public ClassLanguage health => Table<ConditionText>();

    public ClassLanguage clan_name => Table<ClanNameText>();
    public ClassLanguage unit_type => Table<EnumSoldierTypes>();
    public ClassLanguage object_name => Table<ItemNameText>();
    public ClassLanguage product_type => Table<ProductKindText>();

    public ClassLanguage gwn_help => Table<MapMessage>();
    public ClassLanguage gwn_help_simple => Table<MapWarning>();
    public ClassLanguage gwn_war => Table<WarNewsText>();
    public ClassLanguage gwn_war_reason => Table<WarReasonText>();
    public ClassLanguage gwn_mail => Table<MailText>();
    public ClassLanguage gwn_profit => Table<ProfitText>();
    public ClassLanguage gwn_info => Table<NewsText>();
    public ClassLanguage gwn_other => Table<MapText>();
    public ClassLanguage global_menu => Table<MenuBarText>();
    public ClassLanguage gwn_town => Table<TownMenuText>();
    public ClassLanguage gwn_army => Table<ArmyOrderText>();
    public ClassLanguage gwn_king => Table<KingText>();
    public ClassLanguage gwn_town_loss => Table<RecruitPolicyInfoText>();
    /// <summary>
    /// Shares its row order with gwn_town_loss, so policy 1 gives the name here and its meaning
    /// there.
    /// </summary>
    public ClassLanguage gwn_town_loss_button => Table<RecruitPolicyText>();
    public ClassLanguage gwn_difficulty => Table<DifficultyText>();
    public ClassLanguage gwn_siege_shop => Table<SiegeShopText>();
    public ClassLanguage gwn_spirit => Table<SpiritBoostText>();
    public ClassLanguage gwn_bisnes => Table<BusinessNameText>();
    public ClassLanguage gwn_create_buisnese => Table<BusinessText>();
    public ClassLanguage gwn_start_history => Table<StartHistoryText>();

    public ClassLanguage gwn_dialog => Table<DialogText>();
    public ClassLanguage gwn_advisor => Table<AdvisorText>();
}
