/*
 * Checks the besieged places themselves: how a settlement's record dresses the castle, whether
 * posts can be reached, whether building styles keep the same layout, and how the cauldron works.
 * A test opens a siege scene from a QuickBattle or through Besiege, waits a few frames for it to
 * be set up, and then reads the scene's components and the post lists in Fight. The layout and
 * reachability tests run over several scenes and styles, so a change to one style's buildings can
 * fail there while the others pass.
 */
namespace Harrowmark.Tests;

public sealed class CastleTests : SiegeTest
{
    private static sc_castle Castle => Scene.All<sc_castle>().Single();

    [Trait(Lane.Name, Lane.Long)]
    [Theory]
    [InlineData(0, 0, Teams.Enemy)]
    [InlineData(2, 1, Teams.Player)]
    [InlineData(9, 2, Teams.Enemy)]
    public void The_castle_is_dressed_from_the_settlements_record(int variant, int gateWeapon, int defender)
    {
        var record = new QuickBattle { Defender = defender }.Prepare();
        (record.type_castle, record.tower) = ([2, 1, variant, 0], [0, Defences.StoneTower, 7, Defences.ArrowTower, 1]);
        (record.gate, record.gate_weapon) = (3, gateWeapon);
        Player.Engine.Start(SceneNames.CastleSiege);
        Player.WaitFrames(3);

        var (castle, towers) = (Castle, Scene.All<sc_tower>().ToList());
        Assert.All(
            [castle.castle_mesh, .. castle.body_meshes],
            stone => Assert.Equal(Resources.Load<Material>(castle.mat_body[2]), stone!.Material));
        // Shape 2 shows the castle roof of that index, while 0 and 9 show none.
        Assert.Equal(variant == 2 ? [2] : [], castle.roof.Index().Where(roof => roof.Item!.Shown).Select(roof => roof.Index));
        Assert.Same(castle.script_fight.script_info.flag[record.flag].image, castle.flag_mesh!.Material.Picture);
        // A gate of grade 3 has a health of 6000.
        Assert.Equal(6000, castle.script_fight.script_gate!.health_max);
        Assert.Equal(gateWeapon == Defences.Cauldron, castle.katel!.IsRunning);

        Assert.Equal([sc_tower.ThrowsStones, sc_tower.ShootsArrows], towers.Select(tower => tower.type));
        Assert.Equal(castle.tower_point[3].Transform.Position, towers[1].Transform.Position);
        // A castle of domed roofs is built as the Levant builds, and its towers' canopies keep their own plaster.
        var isDomed = variant == 2;
        Assert.Equal(isDomed, towers[1].IsRoofPainted);
        Assert.Equal(
            isDomed ? Color.White : Resources.Load<Material>(castle.mat_roof[1])!.Tint, towers[1].roof!.Material.Tint);
        // The arrow tower goes without a roof only for shape 0, so the unknown shape 9 still gets
        // one. The towers fight for the defender, whichever side that is.
        Assert.Equal((variant != 0, defender), (towers[1].roof!.IsRunning, towers[1].script_siege.team));
    }

    [Trait(Lane.Name, Lane.Long)]
    [Theory]
    [InlineData(SceneNames.CastleSiege)]
    [InlineData(SceneNames.TownSiege)]
    [InlineData(SceneNames.VillageRaid)]
    [InlineData(SceneNames.VillageRaid, BuildingStyle.Russian)]
    [InlineData(SceneNames.VillageRaid, BuildingStyle.Chinese)]
    [InlineData(SceneNames.VillageRaid, BuildingStyle.Japanese)]
    [InlineData(SceneNames.VillageRaid, BuildingStyle.Steppe)]
    [InlineData(SceneNames.VillageRaid, BuildingStyle.Islamic)]
    [InlineData(SceneNames.VillageRaid, BuildingStyle.Indian)]
    [InlineData(SceneNames.VillageRaid, BuildingStyle.Western, 1)]
    [InlineData(SceneNames.VillageRaid, BuildingStyle.Japanese, 1)]
    [InlineData(SceneNames.VillageRaid, BuildingStyle.Islamic, 1)]
    public void Every_post_and_mustering_place_can_be_reached_once_the_gate_is_down(
        string scene, BuildingStyle style = BuildingStyle.Western, int site = 0)
    {
        Open(new QuickBattle { Style = style, Site = site }, scene);
        Player.WaitFrames(3);
        // The gate comes down first, as the places inside are cut off from the camp while it
        // stands.
        Gate.Damage(Gate.health, Vector3.Forward);

        var (area, camp) = (Fight.script_game.Walkable!, Fight.spawn_unit[0].Transform.Position);
        // Mustering areas have no fixed places, so forty random points are drawn from each.
        var musters = Fight.support_area.SelectMany(support => Enumerable.Range(0, 40).Select(_ => support.RandomPoint()));
        // Without these least numbers the check below would pass on empty lists.
        Assert.True(Fight.points_archer.Count >= 50 && Fight.points_sworder.Count >= 150);
        // A place must have walkable ground within 0.7 and a path from the attackers' first
        // spawning place. The place itself is the failure message, so that it can be found in the
        // scene.
        Assert.All(
            [.. Fight.points_archer, .. Fight.points_sworder, .. Fight.points_attack, .. musters],
            place => Assert.True(area.NearestPoint(place, 0.7f) is not null && CanWalk(camp, place), $"{place}"));
    }

    [Trait(Lane.Name, Lane.Long)]
    [Theory]
    [InlineData(SceneNames.CastleSiege, BuildingStyle.Russian)]
    [InlineData(SceneNames.TownSiege, BuildingStyle.Russian)]
    [InlineData(SceneNames.CastleSiege, BuildingStyle.Islamic)]
    [InlineData(SceneNames.TownSiege, BuildingStyle.Indian)]
    [InlineData(SceneNames.VillageRaid, BuildingStyle.Islamic)]
    [InlineData(SceneNames.VillageRaid, BuildingStyle.Russian)]
    [InlineData(SceneNames.VillageRaid, BuildingStyle.Chinese)]
    [InlineData(SceneNames.VillageRaid, BuildingStyle.Japanese)]
    [InlineData(SceneNames.VillageRaid, BuildingStyle.Steppe)]
    [InlineData(SceneNames.CastleSiege, BuildingStyle.Japanese)]
    public void A_regions_kit_keeps_the_western_wall_posts_gate_and_landings(string scene, BuildingStyle style)
    {
        // The scene is opened twice, first in the western style and then in the other, and the
        // gate, the raised posts and the engines must stand at exactly the same points.
        var (western, regional) = (Layout(BuildingStyle.Western), Layout(style));

        Assert.Equal(western.Gate, regional.Gate);
        Assert.Equal(western.Posts, regional.Posts);
        Assert.Equal(western.Engines, regional.Engines);

        (Vector3 Gate, Vector3[] Posts, Vector3[] Engines) Layout(BuildingStyle built)
        {
            Open(new QuickBattle { Style = built }, scene);
            Player.WaitFrames(3);
            var engines = Fight.siege_tower.Where(engine => engine is not null).Select(engine => engine!.Transform.Position);
            // Each fight deals out its posts in an order of its own. Those on the ground give way to each kit's buildings.
            var posts = Fight.points_archer.Concat(Fight.points_sworder).Concat(Fight.points_attack).Where(post => post.Y > 1)
                .OrderBy(post => post.X).ThenBy(post => post.Y).ThenBy(post => post.Z);
            return (Gate.Transform.Position, [.. posts], [.. engines]);
        }
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void The_next_fight_mans_the_same_posts_again()
    {
        Besiege(Besiegers());
        // A post that is taken leaves its list, so the free ones are counted, and the same number
        // must be free once the next fight has been manned.
        var (men, posts) = (Fight.script_game.units.Count, FreePosts());
        Fight.script_windows!.Open(LocalWindow.BattleSoldiers);
        Player.WaitFrames(2);
        Player.Click(Fight.script_game.language.Text(MapText.NextFight));
        // The count has to reach 0 first. Otherwise the men of the old fight would satisfy the
        // second wait at once.
        Player.Until(() => Fight.script_game.units.Count == 0);
        Player.Until(() => Fight.script_game.units.Count == men);
        Player.WaitSeconds(3);
        Assert.Equal(posts, FreePosts());

        int FreePosts()
        {
            // The men need a moment to take their posts before the remaining ones can be counted.
            Player.WaitSeconds(2);
            return Fight.points_archer.Count + Fight.points_sworder.Count + Fight.points_attack.Count;
        }
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void The_cauldron_waits_for_a_third_man_and_scalds_only_enemies()
    {
        Besiege(Besiegers());
        var cauldron = Castle.katel!;
        cauldron.SetTeam(Teams.Enemy);
        cauldron.Entity.Shown = true;
        // The player's own man is left out, which leaves four attackers. Three are put under the
        // cauldron and the fourth stays away.
        var attackers = Fight.Men(Teams.Player).Where(man => !man.player).ToList();
        var defender = StandBelow(Fight.Men(Teams.Enemy).First(), -1.5f);
        StandBelow(attackers[0], -0.5f);
        StandBelow(attackers[1], 0.5f);
        // After this time the cauldron is ready, and with two enemies below, a defender beside
        // them not counting, it must still hold back.
        Player.WaitSeconds(22);
        Assert.True(cauldron.can_fire && !attackers[0].death);

        StandBelow(attackers[2], 1.5f);
        Player.Until(() => cauldron.fire, seconds: 7);
        Player.Until(() => !cauldron.fire, seconds: 7);
        // The three beneath it die and the fourth lives. The defender among them is unhurt, and
        // the cauldron is not ready to pour again straight away.
        Assert.Equal([true, true, true, false], attackers.Select(man => man.death));
        Assert.False(cauldron.can_fire || defender.health < defender.health_max);
    }

    private static sc_man_new StandBelow(sc_man_new man, float x)
    {
        // The bot is switched off first, or the man would walk away from the place he is given.
        man.script_bot!.Enabled = false;
        man.Transform.Position = new Vector3(x, 0, -2);
        return man;
    }
}
