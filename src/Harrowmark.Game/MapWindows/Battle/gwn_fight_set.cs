/*
 * Lets the player set up a battle before its level is loaded. Activate reads the stored
 * preferences into the controls, shows the siege stock and enables only the options that
 * BattleOffer names for the coming scene and the player's part. Each update refreshes the slider
 * captions and then looks at the two buttons. Changes are stored only when the battle starts;
 * going back clears the booty and drops them.
 */
namespace Harrowmark.Game;

/// <summary>The options of a battle that the player fights in person, and the last step before its scene.</summary>
public sealed class gwn_fight_set : MapPanel
{
    public const int SmallestBattle = 10;
    public const int LargestBattle = 1000;
    public const int FarDistance = 2;

    /// <summary>
    /// Used as the battle size when the preferences hold none.
    /// </summary>
    private const int UsualBattle = 30;

    public required gui_button2 button_fight;
    public required gui_button2 button_back;
    public required gui_tumbler tumb_nearfight;
    public required gui_tumbler tumb_fight_time;
    public required gui_slider sla_fight_scale;
    public required gui_slider sla_fight_dis;
    public required gui_label label_0;
    public required gui_label label_fight_dis;

    // The siege switches. One that is pressed is off.
    public required gui_button_active lab_catapults;
    public required gui_button_active lab_rams;
    public required gui_button_active lab_towers;
    public required gui_button_active lab_fire_stone;
    public required gui_button_active lab_in_tower;

    /// <summary>The heading of the siege switches, which goes with them where none is offered.</summary>
    public gui_label? lab_siege;

    /// <summary>
    /// The slider values that the captions show now. It is null at first, so the first update
    /// always writes them.
    /// </summary>
    private (int Size, int Distance)? captioned;

    /// <summary>
    /// Reading and writing both walk these pairs, so a switch cannot be loaded from one key and
    /// stored under another. A new switch needs its entry here.
    /// </summary>
    private (string Key, gui_button_active Button)[] SiegeSwitches =>
    [
        (PreferenceKeys.CatapultsActive, lab_catapults),
        (PreferenceKeys.RamsActive, lab_rams),
        (PreferenceKeys.TowersActive, lab_towers),
        (PreferenceKeys.FireStoneActive, lab_fire_stone),
        (PreferenceKeys.InTowerActive, lab_in_tower),
    ];

    public override void Activate()
    {
        ReadOptions();
        ShowSiegeStock();
        OfferWhatActs();
    }

    protected override void OnUpdate()
    {
        CaptionSliders();
        if (Pressed(button_fight))
        {
            StartBattle();
        }
        else if (Pressed(button_back))
        {
            script_game.BootyClear();
            script_windows.CloseToBackLevel();
        }
    }

    /// <summary>
    /// The level is loaded last, after the war is declared, the game saved and the options stored.
    /// unit_0 must hold at least one token, as its first is the one that declares war.
    /// </summary>
    private void StartBattle()
    {
        script_game.SetLandscape();
        script_game.DeclareWar(script_windows.unit_0[0], script_windows.unit_1);
        script_info.Save();
        WriteOptions();
        script_windows.LoadLevel(script_windows.level);
    }

    private void ReadOptions()
    {
        sla_fight_scale.value = Preferences.GetInt(PreferenceKeys.FightScale, UsualBattle);
        sla_fight_dis.value = Preferences.GetInt(PreferenceKeys.FightDistance, FarDistance);
        tumb_nearfight.pressed = Preferences.IsOn(PreferenceKeys.NearFight);
        tumb_fight_time.pressed = Preferences.IsOn(PreferenceKeys.FightTime);
        foreach (var (key, button) in SiegeSwitches)
        {
            // Inverted, because a pressed switch means off: a preference that is on gives pressed
            // = false. WriteOptions inverts it back, and the two must change together.
            button.pressed = !Preferences.IsOn(key);
        }
    }

    private void WriteOptions()
    {
        Preferences.SetInt(PreferenceKeys.FightScale, sla_fight_scale.value);
        Preferences.SetInt(PreferenceKeys.FightDistance, sla_fight_dis.value);
        Preferences.SetOn(PreferenceKeys.NearFight, tumb_nearfight.pressed);
        Preferences.SetOn(PreferenceKeys.FightTime, tumb_fight_time.pressed);
        foreach (var (key, button) in SiegeSwitches)
        {
            Preferences.SetOn(key, !button.pressed);
        }
    }

    /// <summary>
    /// Catapults are counted from their own list, siege_weapon_0, and the rest from the player's
    /// side of team_set. Both kinds of ram share one number, so 2 and 1 show as 3. The lab_in_tower
    /// switch gets no number.
    /// </summary>
    private void ShowSiegeStock()
    {
        var stock = script_game.script_fight.team_set[sc_fight_info.PlayerSide];
        lab_catapults.text = Digits(script_game.script_fight.siege_weapon_0.Count);
        lab_rams.text = Digits(stock.siege_ram + stock.siege_ram2);
        lab_towers.text = Digits(stock.siege_tower);
        lab_fire_stone.text = Digits(stock.fire_stone);
    }

    /// <summary>
    /// Changes only Enabled and leaves the values alone, so WriteOptions stores a hidden option
    /// just as it was read. In a sea battle, or when the player defends, every field of the offer
    /// is false, and all five switches, their heading, the distance and the placement go; battle
    /// size and tumb_nearfight remain.
    /// </summary>
    private void OfferWhatActs()
    {
        var offer = BattleOffer.For(script_game.ComingBattleScene, script_game.script_fight.team == sc_fight_info.PlayerSide);
        (lab_catapults.Enabled, lab_rams.Enabled, lab_towers.Enabled) = (offer.Catapults, offer.Rams, offer.Towers);
        (lab_fire_stone.Enabled, lab_in_tower.Enabled) = (offer.FireStones, offer.Aboard);
        (sla_fight_dis.Enabled, tumb_fight_time.Enabled) = (offer.Distance, offer.Placement);
        lab_siege?.Enabled = offer.AnyEngine;
    }

    private void CaptionSliders()
    {
        // Runs on each update, but builds the texts anew only when one of the sliders has moved.
        if (captioned != (sla_fight_scale.value, sla_fight_dis.value))
        {
            captioned = (sla_fight_scale.value, sla_fight_dis.value);
            label_0.text = Valued(OptionsText.BattleSize, sla_fight_scale.value);
            // The slider value is an offset from DistanceNear: 0 gives that text and 2 the second
            // one after it. The distance texts must therefore stay consecutive and in order in
            // MapText.
            label_fight_dis.text = Valued(MapText.BattleDistance, Text(MapText.DistanceNear + sla_fight_dis.value));
        }
    }
}
