namespace Harrowmark.Tools;

/// <summary>The HUD of the local scenes, with keys and with touch controls, and the editor of their layout.</summary>
internal sealed class ControlsChapter : ITourChapter
{
    /// <summary>In metres from the hero: a man who stands aside, out of his reach.</summary>
    private const float WaitingApart = 2.2f;

    public string Name => "controls";

    public void Play(Tour tour)
    {
        var player = tour.Player;
        var lawn = new PracticeLawn(player);
        var (game, hud) = (lawn.Local.Game, lawn.Local.Input);
        lawn.Local.ShowSoldierCount();
        var hero = lawn.Enter();
        var enemy = lawn.AddSoldier(Teams.Enemy, new Vector3(0.3f, 0, 1.6f));
        lawn.AddSoldier(Teams.Player, new Vector3(-3, 0, 5));
        game.AddSupport(enemy: true, 12);
        game.AddFame(5);
        hero.Damage(80, hero.PositionOf(hero.spine_2), HitMaterials.Edge, enemy, 0);
        player.FightUntil(() => enemy.health < enemy.health_max);
        player.LookPast(enemy.Transform, LocalScripts.LookAcrossBy);
        tour.Photograph("keys");

        ShowEffects(tour, lawn, hero, enemy);

        var horse = lawn.AddHorse(new Vector3(6, 0, -3));
        player.LookAt(horse.Transform.Position);
        tour.Photograph("stirrup");
        player.Mount(horse);
        player.LookAt(new Vector3(6, 1, 20));
        player.Tap(new Vector2(Screen.Size.X / 2, Screen.Size.Y / 4));
        tour.Photograph("touch");

        player.Click(hud.ui_but_menu);
        player.Click(game.language.Text(GameMenuText.ControlSettings));
        tour.Photograph("editor");
        player.Press(Key.Escape);

        player.Press(PlayerKeys.Pointer);
        tour.Photograph("saddle");
        hero.Death();
        player.WaitSeconds(7);
        tour.Photograph("spectator");
    }

    /// <summary>
    /// Fire, burning tar and a shield in pieces. The man whom the hero fought, who stands still, waits at his left meanwhile,
    /// where the view does not find him behind the hero, and then goes back.
    /// </summary>
    private static void ShowEffects(Tour tour, PracticeLawn lawn, sc_man_new hero, sc_man_new foe)
    {
        var (alight, tarred) = (lawn.AddSoldier(Teams.Enemy, new(3, 0, 5)), lawn.AddSoldier(Teams.Enemy, new(5, 0, 4)));
        var sight = new Vector3(4, 1, 4.5f);
        var left = Quaternion.FromYaw(-90).Turn((sight - hero.Transform.Position).Flat.Direction);
        var (stood, faced) = (foe.Transform.Position, foe.Transform.Rotation);
        foe.Transform.Position = hero.Transform.Position + (left * WaitingApart);
        foe.Transform.Angles = new Vector3(0, (hero.Transform.Position - foe.Transform.Position).Yaw, 0);
        tour.Player.LookAt(sight);
        alight.health = tarred.health = short.MaxValue;
        alight.CreateFireMan();
        tarred.CreateSmolaMan();
        tour.Player.WaitSeconds(1.5f);
        lawn.Local.Game.DestroyShield(new Vector3(3.5f, 1.2f, 2), Vector3.Right);
        tour.Player.WaitSeconds(0.3f);
        tour.Photograph("effects");
        (foe.Transform.Position, foe.Transform.Rotation) = (stood, faced);
    }
}
