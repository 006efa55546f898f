namespace Harrowmark.Tools;

/// <summary>The roads between the map and the local scenes: by the windows' buttons, and through the loader.</summary>
public static class RoadScripts
{
    private static global_windows MapWindows => sc_global_game.Find().script_windows;

    private static windows LocalWindows => Scene.All<windows>().Single();

    extension(ScriptedPlayer player)
    {
        /// <summary>Falls on an army or a settlement, at war or not, and waits for the scene of the battle.</summary>
        public sc_fight Attack(sc_global_unit foe, string scene)
        {
            player.OpenAt(foe, MapWindow.Encounter);
            player.Click(MapWindows.Panel<gwn_fight>(MapWindow.Encounter).button_fight);
            player.Click(MapWindows.Panel<gwn_fight_set>(MapWindow.BattleSetup).button_fight);
            player.UntilLoaded(scene);
            player.TakeControl();
            return Scene.All<sc_fight>().Single();
        }

        public void EnterStreets(sc_global_unit town)
        {
            player.OpenAt(town, MapWindow.StreetMenu);
            player.Click(MapWindows.Panel<gwn_menu_town2>(MapWindow.StreetMenu).button_street!);
            player.UntilLoaded(SceneNames.Town);
        }

        public sc_arena EnterArena(sc_global_unit town)
        {
            player.OpenAt(town, MapWindow.StreetMenu);
            player.Click(MapWindows.Panel<gwn_menu_town2>(MapWindow.StreetMenu).button_arena);
            player.UntilLoaded(SceneNames.Arena);
            return player.UntilFightIsOffered();
        }

        /// <summary>Opens a local scene's game menu and presses one of its buttons.</summary>
        public void ChooseInGameMenu(GameMenuText entry)
        {
            player.WaitFrames(2);
            player.Press(PlayerKeys.Menu);
            player.Click(player.Window<win_menu>().button[win_menu.Entries.ToList().IndexOf(entry)]);
        }

        /// <summary>Gives up a battle, and returns to the map.</summary>
        public sc_global_game Retreat()
        {
            player.ChooseInGameMenu(GameMenuText.Retreat);
            player.WaitFrames(2);
            player.Click(LocalWindows.Panel<win_fight_loss>(LocalWindow.BattleResult).button_exit);
            player.UntilLoaded(SceneNames.Map);
            return sc_global_game.Find();
        }

        private void OpenAt(sc_global_unit token, MapWindow window)
        {
            token.script_game.Visit(token);
            MapWindows.OpenWindow(window);
            player.WaitFrames(2);
        }
    }
}
