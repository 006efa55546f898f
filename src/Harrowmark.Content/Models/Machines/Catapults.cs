/*
 * Turns an entry of the item table into a template for a working siege engine. Build gives the
 * root its tag, collider, sound and sc_siege, then lets the CatapultModel add the animated figure,
 * and last ties sc_catapult to both. Build sets no scale on the root, so lengths that belong to
 * the model are multiplied by its Scale here.
 */
namespace Harrowmark.Content;

/// <summary>The catapults of the item table as they fight.</summary>
internal static class Catapults
{
    private static readonly Dictionary<string, CatapultModel> Models = new()
    {
        ["engine/onager"] = CatapultModel.Onager,
        ["engine/mangonel"] = CatapultModel.Mangonel,
        ["engine/great_mangonel"] = CatapultModel.GreatMangonel,
    };

    /// <summary>
    /// The model is looked up inside the lambda, so a Look that is no key of Models throws when the
    /// template is built up, not here. The casts drop any fraction of health and damage.
    /// </summary>
    public static Template TemplateOf(ItemEntry item) =>
        new(item.Name, root => Build(root, Models[item.Look], health: (int)item.Stats[0], damage: (int)item.Stats[1]));

    private static void Build(Entity root, CatapultModel model, int health, int damage)
    {
        (root.Tag, root.Layer) = (LocalTags.Siege, LocalLayers.Props);
        // For the great mangonel this gives 2.75 by 1.875 by 4.25. The centre is raised by half
        // the height so that the box stands on the ground.
        var size = new Vector3(2.2f, 1.5f, 3.4f) * model.Scale;
        root.Add(new BoxShape { Size = size, Center = Vector3.Up * size.Y / 2 });
        root.Add(new SoundSource { IsSpatial = true, NearDistance = 12, FarDistance = 140 });
        var siege = root.Add(new sc_siege
        {
            health_max = health,
            dinamic = true,
            draw_health = true,
            target_point = root.AddChild("Target", Vector3.Up),
            plot = AddRaft(root),
            death_ob = Wreckage.Timbers,
            sound_death = SiegeSounds.TimberCrash,
        });

        // The figure must be added before sc_catapult, which takes its Animator from the relay's
        // entity. The relay in turn gets a reference back to the catapult.
        var relay = model.AddTo(root);
        relay.script_catapult = root.Add(new sc_catapult
        {
            script_siege = siege,
            rigid_body = root.Add(new Body { Mass = 2000 }),
            animator = relay.Entity.Require<Animator>(),
            shoot_point = root.AddChild("Launch", CatapultMotions.ReleasePoint * model.Scale),
            bullet = Stones.Stone,
            bullet_fire = Stones.FireStone,
            damage = damage,
            accuracy = 2,
            speed = CatapultMotions.RollingSpeed * model.Scale,
            rotation_speed = 25,
        });
    }

    private static Entity AddRaft(Entity root)
    {
        var raft = root.AddChild("Raft");
        raft.Add(new MeshView(TowerModels.Raft));
        raft.Shown = false;
        return raft;
    }
}
