namespace Harrowmark.Tools;

/// <summary>Leads a player into a scene as the game would, through the loading scene where the game goes that way.</summary>
internal static class ListeningPlaces
{
    private const int FieldMen = 100;

    /// <summary>How far behind the meeting of the two sides the hero stands.</summary>
    private const float HeroBehindFront = 8;

    private static readonly int[] Codes = [SceneCodes.MainMenu, .. Enumerable.Range(SceneCodes.Map, SceneCodes.Arena + 1)];

    public static void Enter(ScriptedPlayer player, string sceneName)
    {
        if (sceneName == SceneNames.MainMenu)
        {
            player.Engine.Start(sceneName);
            return;
        }

        var definition = GameContent.Scenes.Single(scene => scene.Name == sceneName);
        if (definition is BattleScene)
        {
            var (own, enemy) = (new Troops(Clans.France, FieldMen / 2), new Troops(Clans.England, FieldMen / 2));
            new QuickBattle { Own = own, Enemy = enemy, FieldSize = FieldMen }.Prepare();
        }
        else
        {
            definition.PrepareDirectStart();
        }

        // As the main menu leaves them on the way into the game.
        DefaultOptions.WriteMissing(GraphicsPresets.All);
        Sound.Volume = Volumes.Master;
        if (Codes.Where(code => SceneNames.Of(code) == sceneName).Select(code => (int?)code).FirstOrDefault() is { } code)
        {
            SceneChange.To(code);
            player.WaitFrames();
            player.Until(() => Scene.Name == sceneName, seconds: 120, what: $"the scene {sceneName}");
        }
        else
        {
            player.Engine.Start(sceneName);
        }

        if (Scene.All<sc_fight>().SingleOrDefault() is { } fight && !fight.castle && !fight.water_fight)
        {
            StandBehindTheFront(player, fight);
        }
    }

    /// <summary>In a field battle under way, brings the hero up behind the middle of the fighting, as a player goes.</summary>
    public static void ComeToTheFight()
    {
        if (Scene.All<sc_fight>().SingleOrDefault() is not { castle: false, water_fight: false } fight
            || fight.script_game.player is not { } hero || !fight.Men(Teams.Player).Any() || !fight.Men(Teams.Enemy).Any())
        {
            return;
        }

        var (own, enemy) = (fight.MiddleOf(Teams.Player), fight.MiddleOf(Teams.Enemy));
        var front = (own + enemy) / 2;
        var back = own == enemy ? Vector3.Zero : Vector3.Normalize(own - enemy);
        hero.Transform.Position = Functions.RayPos(front + (back * HeroBehindFront), height: 20, reach: 40);
    }

    /// <summary>
    /// Once the sides have their places, puts the hero where they will meet, on his own side, to hear the fight about him.
    /// </summary>
    private static void StandBehindTheFront(ScriptedPlayer player, sc_fight fight)
    {
        void Place()
        {
            if (fight.script_game.player is not { } hero
                || fight.friend_point is not { } own
                || fight.enemy_point is not { } enemy)
            {
                return;
            }

            var front = (own.Transform.Position + enemy.Transform.Position) / 2;
            var back = Vector3.Normalize(own.Transform.Position - front);
            hero.Transform.Position = Functions.RayPos(front + (back * HeroBehindFront), height: 20, reach: 40);
            player.FramePassed -= Place;
        }

        player.FramePassed += Place;
    }
}
