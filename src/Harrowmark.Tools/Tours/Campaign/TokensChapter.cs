/*
 * Spawns army models straight from the game's tables, without starting a campaign, and photographs
 * them from two places. Each building style has a column and each kind of token a row. The ground,
 * light and camera are added afterwards by BuildParadeGround, whose camera is then moved for the
 * second picture.
 */
namespace Harrowmark.Tools;

/// <summary>The army tokens of each style on parade: on foot, on horse, in camp and under sail.</summary>
internal sealed class TokensChapter : ITourChapter
{
    private const float Spacing = 7;

    public string Name => "tokens";

    public void Play(Tour tour)
    {
        var info = InfoObject.Create(GameTables.Shared);
        // One realm stands for each style: the first in the table that has a livery.
        var clans = GameTables.Shared.Realms.All.Where(realm => realm.Livery is not null).DistinctBy(realm => realm.Style);
        foreach (var (place, clan) in clans.Select(realm => info.clan[realm.Clan]).Index())
        {
            Template[] models =
            [
                info.icon[clan.icon_man[0]],
                info.icon[clan.icon_horse[0]],
                info.icon_camp[clan.icon_camp[0]],
                info.objects[clan.ships[0]].Model(0)!,
            ];
            foreach (var (row, model) in models.Index())
            {
                var facing = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(130));
                // Column 4 stands at X = 0, so column 0 is at -28, and the four rows lie at Z = 0,
                // 7, 14 and 21. A model without an sc_global_anim is left as it was spawned.
                model.Spawn(new Vector3(place - 4, 0, row) * Spacing, facing).Get<sc_global_anim>()?.Run();
            }
        }

        var camera = BuildParadeGround();
        tour.Player.WaitSeconds(0.1f);
        tour.Photograph("all");
        camera.Transform.Position = new(-11, 8, -15);
        tour.Player.WaitSeconds(0.1f);
        tour.Photograph("near");
    }

    private static Camera BuildParadeGround()
    {
        OpenField.Stage(new Entity("Ground"), 900, OpenField.Green);
        new Entity("Air").Add(new Atmosphere());
        new Entity("Sun") { Transform = { Angles = new(50, 30, 0) } }.Add(new Sun { ShadowDistance = 120 });
        return new Entity(ObjectNames.Camera) { Transform = { Position = new(0, 12, -30), Angles = new(16, 0, 0) } }
            .Add(new Camera { FieldOfView = 42 });
    }
}
