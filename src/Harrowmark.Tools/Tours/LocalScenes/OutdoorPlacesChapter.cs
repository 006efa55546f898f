namespace Harrowmark.Tools;

/// <summary>The small places under the sky: the woodcutters' clearing, the hunt, and the training yard with its doors.</summary>
internal sealed class OutdoorPlacesChapter : ITourChapter
{
    /// <summary>
    /// Where each of the hind, the stag, the boar and the wolf stands, and which way: apart, and off at a distance.
    /// </summary>
    private static readonly (Vector3 Place, float Yaw)[] Pasture =
    [
        (new(-5.5f, 0, 9), 100), (new(1.5f, 0, 12), 210), (new(4, 0, 8.5f), 40), (new(8.5f, 0, 15), 150),
    ];

    /// <summary>The cosine of the lean at which the felled tree is caught halfway down, between upright and lying.</summary>
    private const float FallingTilt = 0.7f;

    /// <summary>In metres between the hero and a trainee when the bout is photographed, and frames to wait for that.</summary>
    private const float BoutApart = 1.5f;
    private const int BoutPatience = 360;

    public string Name => "places-outdoors";

    public void Play(Tour tour)
    {
        CutWood(tour);
        WatchGame(tour);
        KillBoar(tour);
        Train(tour);
    }

    private static void CutWood(Tour tour)
    {
        var player = tour.Player;
        player.Visit<sc_forest>(WoodcuttingScene.SceneName);
        tour.Photograph("woodcutting");
        var tree = Scene.All<Toppling>().First().Entity.Require<sc_object>();
        player.FightUntil(() => tree.health < tree.health_max / 2, quarry: [tree.Entity]);
        PhotographFromAside(tour, tree.Entity, "woodcutting-hewing");
        player.FightUntil(() => tree.death, quarry: [tree.Entity]);
        player.Until(() => tree.Transform.Rotation.Turn(Vector3.Up).Y < FallingTilt);
        PhotographFalling(tour, tree.Entity);
    }

    /// <summary>
    /// The view stands well off across the line of the fall, so that the whole tree is seen leaning over in profile, with
    /// the woodcutter beside its foot.
    /// </summary>
    private static void PhotographFalling(Tour tour, Entity tree)
    {
        const float across = 8, behind = 3, eyeHeight = 2.4f, reach = 3.5f, aimHeight = 2.8f;
        var hero = tour.Player.TakeControl();
        var rig = hero.script_game.script_player.script_camera;
        var foot = tree.Transform.Position;
        var falling = tree.Transform.Rotation.Turn(Vector3.Up).Flat.Direction;
        var aside = Quaternion.FromYaw(90).Turn(falling);
        var aim = foot + (falling * reach) + (Vector3.Up * aimHeight);
        var eye = foot + (aside * across) - (falling * behind) + (Vector3.Up * eyeHeight);
        rig.Enabled = false;
        rig.main_camera.Transform.Position = eye;
        rig.main_camera.Transform.Rotation = Quaternion.Facing(aim - eye);
        tour.Photograph("woodcutting-falling");
        rig.Enabled = true;
    }

    /// <summary>
    /// At the moment of a blow, the view stands off to the hero's side, so that he and what he strikes are seen in profile
    /// and the weapon where it meets it. The player's own camera takes over again afterwards.
    /// </summary>
    private static void PhotographFromAside(Tour tour, Entity struck, string name)
    {
        const float across = 3.4f, back = 1.2f, eyeHeight = 1.5f, aimHeight = 1.1f;
        var hero = tour.Player.TakeControl();
        var rig = hero.script_game.script_player.script_camera;
        var (from, to) = (hero.Transform.Position, struck.Transform.Position.Ground.AtHeight(hero.Transform.Position.Y));
        var ahead = (to - from).Flat.Direction;
        var middle = Vector3.Lerp(from, to, 0.4f) + (Vector3.Up * aimHeight);
        var aside = Quaternion.FromYaw(-90).Turn(ahead) * across;
        var eye = middle + aside - (ahead * back) + (Vector3.Up * (eyeHeight - aimHeight));
        rig.Enabled = false;
        rig.main_camera.Transform.Position = eye;
        rig.main_camera.Transform.Rotation = Quaternion.Facing(middle - eye);
        tour.Photograph(name);
        rig.Enabled = true;
    }

    private static void WatchGame(Tour tour)
    {
        var player = tour.Player;
        player.Visit<sc_forest2>(HuntingScene.SceneName);
        tour.Photograph("hunting");

        var herd = Wildlife.All.Zip(Pasture, (kind, spot) =>
            kind.Spawn(spot.Place, Quaternion.FromYaw(spot.Yaw)).Require<sc_animal>()).ToList();
        herd.ForEach(animal => (animal.run_distance, animal.rotate_speed) = (0, 0));
        player.WaitFrames(2);
        herd.ForEach(animal => animal.target_pos = Vector3.Right * 50);
        Show("standing", animal => animal.Idle(), seconds: 1);
        Show("grazing", animal => animal.DoingOther(), seconds: 1);
        Show("running", animal => animal.Run(), seconds: 0.4f);
        herd.ForEach(animal => animal.Vanish());

        void Show(string activity, Action<sc_animal> begin, float seconds)
        {
            herd.ForEach(begin);
            player.WaitSeconds(seconds);
            tour.Photograph($"hunting-game-{activity}");
        }
    }

    private static void KillBoar(Tour tour)
    {
        var player = tour.Player;
        var boar = Wildlife.Boar.Spawn(new Vector3(2, 0, 7)).Require<sc_animal>();
        boar.fear = -1;
        player.Until(() => boar.attack_anim is not null);
        player.LookAt(boar.Transform.Position + (Vector3.Right * -2));
        tour.Photograph("hunting-charge");
        player.FightUntil(() => boar.death, quarry: [boar.Entity]);
        player.Hold(PlayerKeys.Left);
        player.WaitSeconds(1.2f);
        player.LetGo();
        player.LookAt(boar.Transform.Position);
        tour.Photograph("hunting-kill");
    }

    private static void Train(Tour tour)
    {
        var player = tour.Player;
        var yard = player.Visit<sc_training>(TrainingYardScene.SceneName);
        player.WaitSeconds(3);
        tour.Photograph("training");
        player.Press(PlayerKeys.Tactics);
        player.Window<win_map>();
        tour.Photograph("training-map");
        player.Press(Key.Escape);
        player.GoTo(new Vector3(5, 0, -10));
        player.LookAt(new Vector3(12, 1, 8));
        tour.Photograph("training-butts");

        player.GoTo(new Vector3(4, 0, 11));
        var doors = Scene.All<sc_door>().ToList();
        var (arena, cellar) = (doors.First(door => door.money > 0), doors.First(door => !door.open));
        player.StepUpTo(arena, arena.button);
        tour.Photograph("door");
        player.Address<win_entrance>(arena, arena.button);
        tour.Photograph("door-fee");
        player.Press(Key.Escape);
        player.Address<win_timelimits>(cellar, cellar.button);
        tour.Photograph("door-closed");
        player.Press(Key.Escape);

        player.GoTo(new Vector3(0.5f, 0, 12));
        player.GoTo(new Vector3(0.5f, 0, -8));
        player.Click(player.Address<win_training>(yard.hit_area, yard.button).button_ok);
        player.WaitFrames(2);
        player.FightUntil(() => yard.unit2.Exists(foe => foe.health < foe.health_max),
            quarry: yard.unit2.Select(foe => foe.Entity));

        // Then on until the hero and the nearest trainee stand a spear's guard apart, or a few seconds have gone by.
        var (hero, waited) = (player.TakeControl().Transform, 0);
        float Nearest() => yard.unit2.Where(foe => foe.health > 0)
            .Select(foe => Vector3.Distance(foe.Transform.Position, hero.Position)).DefaultIfEmpty(float.MaxValue).Min();
        player.FightUntil(() => waited++ > BoutPatience || Nearest() > BoutApart, quarry: yard.unit2.Select(foe => foe.Entity));
        if (yard.unit2.Find(foe => foe.health < foe.health_max) is { } trainee)
        {
            player.LookPast(trainee.Transform);
        }

        tour.Photograph("training-bout");
    }
}
