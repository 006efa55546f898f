namespace Harrowmark.Tools;

/// <summary>A walk through a town at noon and again at night, with a word to a passer-by.</summary>
internal sealed class TownChapter : ITourChapter
{
    /// <summary>Where the hero stands, and what he looks at.</summary>
    private static readonly (string Name, Vector3 Place, Vector3 Sight)[] Views =
    [
        ("high-street", new(1, 0, -37), new(1, 3, 0)),
        ("market", new(-2, 0, -9), new(2, 2.5f, 20)),
        ("stalls", new(5, 0, 4), new(20, 1, 8)),
        ("lane", new(-33.5f, 0, -8), new(-32, 2, 20)),
        ("gate", new(2.5f, 0, -28), new(0, 3, -50)),
        ("from-the-wall", new(-1.5f, 6, -48.8f), new(-4, 4, 0)),
        ("over-the-wall", new(-20, 6, -48.8f), new(-40, 5, -100)),
        ("across-the-town", new(-30, 6, -48.8f), new(40, 5, 64)),
    ];

    /// <summary>How far the passers-by stand from a meeting, beyond the reach in which a townsperson listens.</summary>
    private const float PassersByRoom = 3;

    public string Name => "town-walk";

    public void Play(Tour tour)
    {
        var town = new QuickVisit().Start();
        tour.Player.TakeControl();
        tour.Player.WaitSeconds(8);
        LookAround(tour, "noon", Views);
        Talk(tour, town);
        SetHour(19);
        LookAround(tour, "evening", Views[1..2]);
        SetHour(23);
        LookAround(tour, "night", Views[..4]);

        // India is a realm of the earlier world only.
        (int, string, EnumMod)[] elsewhere = [(Clans.Rum, "rum", default), (Clans.Song, "china", default),
            (Clans.Rus, "rus", default), (Clans.India, "india", EnumMod.World_13th)];
        foreach (var (nation, name, world) in elsewhere)
        {
            new QuickVisit { Nation = nation, Scenario = world }.Start();
            tour.Player.WaitSeconds(6);
            LookAround(tour, name, Views[1..2]);
        }

        // A steppe town is held by a steppe realm, whose arms it flies.
        new QuickVisit { Nation = Clans.Mongols, Style = BuildingStyle.Steppe }.Start();
        tour.Player.WaitSeconds(6);
        LookAround(tour, "steppe", Views[1..2]);

        // The cheapest graphics must still close the view with houses, walls and hills, not the bare horizon.
        UsePreset(0);
        new QuickVisit().Start();
        tour.Player.WaitSeconds(6);
        LookAround(tour, "lowest", [Views[0], Views[3], .. Views[5..]]);
        UsePreset(DefaultOptions.GraphicsPreset);
    }

    private static void UsePreset(int preset)
    {
        GraphicsPresets.All[preset].Store(preset);
        GraphicsQuality.Level = GraphicsPresets.All[preset].quality;
    }

    private static void SetHour(int hour) => Scene.All<sc_weather>().Single().SetTime(new Vector3(hour, 0, 0));

    private static void LookAround(Tour tour, string occasion, (string, Vector3, Vector3)[] views)
    {
        foreach (var (name, place, sight) in views)
        {
            var man = tour.Player.TakeControl();
            var hero = man.Transform;
            hero.Position = Staging.FreeSpot(man, place, onGround: false);
            hero.Rotation = Quaternion.FromYaw((sight - place).Yaw);
            tour.Player.WaitSeconds(2.5f);
            tour.Player.LookAt(sight);
            Spread(hero.Position, Camera.Main!.Transform.Position);
            tour.Player.WaitFrames(1);
            tour.Photograph($"{occasion}-{name}");
        }
    }

    /// <summary>
    /// Townsfolk stand a body's width from each other and step back from the hero, to his side rather than between him and
    /// the camera, and from the camera itself, so that no two share a body in the picture.
    /// </summary>
    private static void Spread(Vector3 hero, Vector3 camera)
    {
        const float Apart = 1.1f;
        const float FromHero = 2.4f;
        const float FromCamera = 2;
        const int Rounds = 6;
        var people = Scene.All<sc_bot_town>().Select(bot => bot.Transform).ToList();
        var toCamera = Flat(camera - hero);
        toCamera = toCamera.Length() > 0 ? Vector3.Normalize(toCamera) : Vector3.UnitZ;
        for (int round = 0; round < Rounds; round++)
        {
            foreach (var person in people)
            {
                var away = Flat(person.Position - hero);
                if (away.Length() < FromHero)
                {
                    var behind = Vector3.Dot(away, toCamera);
                    away -= toCamera * MathF.Max(behind, 0);
                    away = away.Length() > 0.01f ? Vector3.Normalize(away) : Vector3.Cross(toCamera, Vector3.UnitY);
                    person.Position = new Vector3(hero.X, person.Position.Y, hero.Z) + (away * FromHero);
                }

                var fromCamera = Flat(person.Position - camera);
                if (fromCamera.Length() < FromCamera)
                {
                    fromCamera = fromCamera.Length() > 0.01f ? Vector3.Normalize(fromCamera) : Vector3.UnitX;
                    person.Position = new Vector3(camera.X, person.Position.Y, camera.Z) + (fromCamera * FromCamera);
                }
            }

            for (int i = 0; i < people.Count; i++)
            {
                for (int j = i + 1; j < people.Count; j++)
                {
                    var gap = Flat(people[j].Position - people[i].Position);
                    if (gap.Length() < Apart)
                    {
                        var push = (gap.Length() > 0.01f ? Vector3.Normalize(gap) : Vector3.UnitX) * ((Apart - gap.Length()) / 2);
                        (people[i].Position, people[j].Position) = (people[i].Position - push, people[j].Position + push);
                    }
                }
            }
        }
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0, v.Z);

    private static void Talk(Tour tour, sc_town town)
    {
        var player = tour.Player;
        var place = new Entity("Meeting place") { Transform = { Position = new(-3, 0, -3) } };
        var soldier = town.script_game.CreateTownsperson(Clans.France, 1, place.Transform);
        (soldier.dialog_type_man, soldier.dialog_want_talk, soldier.dialog_want_recruit) =
            (ClassTownMan.Recruitable, 1, sc_bot_town.Indebted);
        // Out of speaking distance, which he comes into to address the man, so that each keeps his room.
        player.TakeControl().Transform.Position = new Vector3(-1.9f, 0, -4.1f);
        player.WaitSeconds(1.5f);
        MakeRoom(town, soldier, place.Transform.Position);
        player.LookAt(new Vector3(-1, 1, 10));
        tour.Photograph("meeting");
        var window = player.TalkTo(soldier);
        tour.Photograph("greeting");
        if (window.index == ClassDialog.Root)
        {
            player.Click(window.button[1]);
            tour.Photograph("answer");
        }

        window.script_windows.CloseAll();
    }

    /// <summary>
    /// The first townsperson found beside the hero is the one who listens, not the nearest, so the passers-by
    /// about the meeting stand back from it.
    /// </summary>
    private static void MakeRoom(sc_town town, sc_bot_town partner, Vector3 meeting)
    {
        foreach (var person in town.script_game.units.Select(unit => unit.Get<sc_bot_town>()))
        {
            var away = person is null || person == partner ? default : person.Transform.Position - meeting;
            away.Y = 0;
            if (person is not null && person != partner && away.Length() < PassersByRoom)
            {
                var heading = away.Length() > 0 ? Vector3.Normalize(away) : Vector3.UnitX;
                person.Transform.Position = meeting + heading * PassersByRoom;
            }
        }
    }
}

/// <summary>Every kind of business from within, and a door from the street; then one hall in each region's manner.</summary>
internal sealed class TownBusinessChapter : ITourChapter
{
    /// <summary>Each manner of building other than the West's.</summary>
    private static readonly (BuildingStyle Style, string Name)[] Regions =
    [
        (BuildingStyle.Russian, "rus"), (BuildingStyle.Chinese, "china"), (BuildingStyle.Japanese, "japan"),
        (BuildingStyle.Steppe, "steppe"), (BuildingStyle.Islamic, "levant"), (BuildingStyle.Indian, "india"),
    ];

    /// <summary>The barn, whose stalls fill the back of the hall.</summary>
    private const int RegionalBusiness = 3;

    public string Name => "town-business";

    public void Play(Tour tour)
    {
        var kinds = Enumerable.Range(1, GameTables.Shared.Businesses.Count);
        foreach (var types in kinds.Chunk(ClassBuildBuisnes.SlotsPerSettlement))
        {
            var town = new QuickVisit { Businesses = types }.Start();
            foreach (var (slot, type) in types.Index())
            {
                Inspect(tour, tour.Player.EnterBusiness(slot), town.script_info.buisnese_create[type].name.ToLowerInvariant());
                tour.Player.LeaveBusiness();
            }

            tour.Player.LookAt(town.interior[types.Length - 1].door.Transform.Position + new Vector3(0, 2, 2));
            tour.Photograph("door");
        }

        foreach (var (style, region) in Regions)
        {
            new QuickVisit { Style = style, Businesses = [RegionalBusiness] }.Start();
            var room = tour.Player.EnterBusiness(0);
            Inspect(tour, room, region);
            tour.Player.LookAt(room.door_trigger.Transform.Position + (Vector3.Up * 1.5f));
            tour.Photograph($"{region}-entrance");
            tour.Player.LeaveBusiness();
        }
    }

    private static void Inspect(Tour tour, sc_interior room, string name)
    {
        tour.Player.WaitSeconds(1);
        tour.Photograph($"{name}-shop");
        tour.Player.GoTo(room.Transform.Position, within: 1);
        tour.Player.WaitSeconds(1);
        tour.Photograph($"{name}-yard");
    }
}
