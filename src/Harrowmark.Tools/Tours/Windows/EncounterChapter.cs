/*
 * Follows one siege on the map: the approach to an English castle, its storming in automatic
 * bouts, and then its defence by the player. Play makes the player king of France at war with
 * England and puts an English lord beside the castle. Approach shows the choices before a battle
 * without fighting one, Storm wins the castle, and ShowDefence needs it won. The three steps share
 * the game and castle, and the places of the armies carry over from one to the next.
 */
namespace Harrowmark.Tools;

/// <summary>From a tap on an enemy castle, through a battle decided on the map, to its spoils.</summary>
internal sealed class EncounterChapter : IWindowChapter
{
    public string Name => "map-encounter";

    public void Play(Tour tour)
    {
        // Six hundred soldiers, so that the castle can fall in Storm.
        var game = new QuickCampaign { Nation = Clans.France, Soldiers = 600 }.Start();
        game.script_unit.NewClan(Clans.France);
        game.script_info.SetKing(game.script_unit, EnumLordRank.king);
        game.DeclareWarSingle(Clans.France, Clans.England, false, WarReasonText.Expansion, "");
        var england = game.script_info.clan[Clans.England];
        var castle = game.SettlementsOf(england).First(settlement => settlement.global_unit.type == EnumGlobalUnitType.castle);
        // The weakest of England's lords. MinBy gives null for a realm without lords, and the next
        // line would then fail.
        var defender = england.unit.Select(game.TokenOf).MinBy(lord => lord.power)!;
        // About 1.4 from the castle's middle, close enough for one tap to take in both and bring
        // up the choice between them.
        defender.PlaceAt(castle.Position + new Vector3(1, 0, 1));
        // Fourteen away, so the player's own army stays out of the tap.
        game.script_unit.PlaceAt(castle.Position - (Vector3.Forward * 14));
        game.DismissWindows();
        tour.Player.WaitFrames(2);

        Approach(tour, game, castle, defender);
        Storm(tour, game, castle);
        ShowDefence(tour, game, castle);
    }

    private static void Approach(Tour tour, sc_global_game game, sc_global_unit castle, sc_global_unit defender)
    {
        var player = tour.Player;
        player.ClickOnMap(castle.Position);
        tour.Photograph("token-choice");
        player.Press(Key.Escape);
        game.Visit(defender);
        player.WaitFrames(2);
        player.Click(game.script_windows.Panel<gwn_fight>(MapWindow.Encounter).button_fight);
        tour.Photograph("field-battle-setup");
        player.Press(Key.Escape);
        // He and any lord about the castle stay inside while it is clicked, whatever their own minds would have them do.
        var about = game.unit.Select(token => token.Require<sc_global_unit>())
            .Where(army => army.IsInTheField && !army.player && army.DistanceTo(castle.Position) < 10);
        // The list is fixed before the first lord is hidden, since hiding may change which armies
        // the query finds. The defender is added in case he is not in the field, and Distinct
        // drops him if he was found already.
        foreach (var lord in about.Append(defender).Distinct().ToList())
        {
            lord.Bot?.Enabled = false;
            lord.script_move?.Hide(true, castle.Entity);
        }

        // The meeting with the lord left his army at the gate, where a tap would take in both, and a tap aims at what was
        // shown a moment before.
        game.script_unit.PlaceAt(castle.Position - (Vector3.Forward * 14));
        // Twice the lag, so that the tap aims at the map as it stands after the move and not
        // before.
        player.RunMap(2 * sc_global_player.AimingLag);
        player.ClickOnMap(castle.Position);
        tour.Photograph("unit-info");
        player.Press(Key.Escape);

        game.Visit(castle);
        player.WaitFrames(2);
        tour.Photograph("sides");
        // The three siege engines are switched on before the setup opens, so that it shows them in
        // use.
        Preferences.SetOn(PreferenceKeys.CatapultsActive, true);
        Preferences.SetOn(PreferenceKeys.RamsActive, true);
        Preferences.SetOn(PreferenceKeys.TowersActive, true);
        player.Click(game.script_windows.Panel<gwn_fight>(MapWindow.Encounter).button_fight);
        player.Click(game.script_windows.Panel<gwn_fight_set>(MapWindow.BattleSetup).tumb_nearfight);
        tour.Photograph("battle-setup");
        player.Press(Key.Escape);
    }

    private static void Storm(Tour tour, sc_global_game game, sc_global_unit castle)
    {
        var (player, windows) = (tour.Player, game.script_windows);
        var battle = windows.Panel<gwn_auto_fight>(MapWindow.AutoBattle);
        // Approach left the encounter with Escape, so the castle is visited again to fight in
        // earnest.
        game.Visit(castle);
        player.WaitFrames(2);
        player.Click(windows.Panel<gwn_fight>(MapWindow.Encounter).button_auto_fight);
        // Clicks until the battle window is no longer the current one, however many bouts that
        // takes. The picture is taken after the third click, so a battle over in two leaves none.
        for (var bout = 1; windows.Current == MapWindow.AutoBattle; bout++)
        {
            player.Click(battle.button_fight);
            if (bout == 3)
            {
                tour.Photograph("auto-battle");
            }
        }

        // Each Escape moves on by one window: from the battle's end to the conquest, then to the
        // booty, then back to the map.
        player.Press(Key.Escape);
        tour.Photograph("conquest");
        player.Press(Key.Escape);
        tour.Photograph("booty");
        player.Press(Key.Escape);
    }

    private static void ShowDefence(Tour tour, sc_global_game game, sc_global_unit castle)
    {
        // The player's army goes inside the castle first, so that it stands among the defenders
        // when England's king attacks.
        game.script_unit_move.Hide(true, castle.Entity);
        game.CreateGlobalFight(game.TokenOf(game.script_info.clan[Clans.England].king), castle);
        tour.Player.WaitFrames(2);
        tour.Photograph("defence");
    }
}
