namespace Harrowmark.Tools;

/// <summary>How the scripted player takes part in the games of an arena.</summary>
public static class ArenaScripts
{
    extension(ScriptedPlayer player)
    {
        /// <summary>Goes straight to an arena that puts on a programme, and watches until the fight is offered.</summary>
        public sc_arena VisitArena(int programme)
        {
            ArenaScene.Prepare(programme);
            Engine.Current.Start(SceneNames.Arena);
            return player.UntilFightIsOffered();
        }

        public sc_arena UntilFightIsOffered()
        {
            player.Until(() => Scene.Name == SceneNames.Arena, seconds: 120, "the arena");
            var arena = Scene.All<sc_arena>().Single();
            player.Until(() => arena.gui.Shown, what: "the offer of a fight");
            player.WaitFrames(2);
            return arena;
        }

        /// <summary>Waits until the player's next round is running, and gives his fighter.</summary>
        public sc_man_new UntilRoundBegins(sc_arena arena)
        {
            player.Until(() => arena.start_fight, seconds: 30, "the round to begin");
            return player.TakeControl();
        }

        /// <summary>Fights through to the verdict. The script never parries, so its fighter is given a thick skin.</summary>
        public void WinEveryRound(sc_arena arena)
        {
            foreach (var _ in arena.type[arena.type_index].round)
            {
                var hero = player.UntilRoundBegins(arena);
                hero.health = hero.health_max = 100_000;
                player.FightUntil(() => !arena.start_fight);
            }

            player.Until(() => player.Sees(arena.language.Text(MapText.Victory)));
        }
    }
}
