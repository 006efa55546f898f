/*
 * Sets up a sparring match between a character assembled by hand and a soldier made by the game's
 * unit factory. Populate builds the man first, since the soldier is then registered as his enemy
 * and both are handed to the sc_player_new that takes over from the scene's usual player. Drill is
 * added last and calls the man's operations directly from key presses.
 */
namespace Harrowmark.Content;

/// <summary>The test character under the test player's control, and a live soldier to spar with.</summary>
public sealed class TestCharacterScene : MeadowScene
{
    public const string SceneName = "TestCharacter";

    public override string Name => SceneName;

    protected override string Legend =>
        "W A S D move, left button attack, right button shield, wheel weapon, K take a blow, F horse, L free the pointer";

    protected override void Populate(LocalScene local)
    {
        sc_man_test man = AddCharacter(local.Game);
        ClassGlobalUnit soldier = Footman(local.Info, Clans.England, archer: false);
        Entity partner =
            local.Game.CreateUnit(soldier, 0, 0, OnField(1.5f, 5), Vector3.Up * 180, false, Teams.Enemy, sc_game.NoAi, false);
        man.Enemy(partner.Require<sc_man_new>());

        // Switched off so that two players do not act at once; its target_plane is still lent to
        // the new one below.
        local.Player.Enabled = false;
        local.Game.Entity.Add(new sc_player_new
        {
            player = man.Entity,
            enemy = partner,
            camera_transform = local.Camera.Entity,
            target_plane = local.Player.target_plane,
        });
        local.Game.Entity.Add(new Drill(man));
    }

    private static sc_man_test AddCharacter(sc_game game)
    {
        sc_info info = game.script_info;
        ClassGlobalUnit unit = Footman(info, Clans.France, archer: false);
        var body = new Entity("Test character") { Layer = LocalLayers.Player, Transform = { Position = OnField(0, 0) } };
        var dresser = new Dresser(info, unit, Figure.AddTo(body, HumanGraphs.Fighter));
        dresser.Clothe(Game.Outfit.Draw(unit, info));

        var man = body.Add(new sc_man_test(dresser) { unit = unit, script_info = info, script_game = game, player = true });
        body.Add(new GaitCarrier(man));
        man.capsule.Friction = 0;
        man.CreateUnit();
        man.AddWeapon(Items.DefaultWeapon, Dresser.MeleeSlot);
        man.AddWeapon(FirstOf(info, ItemKinds.Ranged), Dresser.RangedSlot);
        man.WeaponSelect(0);
        return man;
    }

    /// <summary>
    /// Gives an index into info.objects, not an item. Array.FindIndex returns -1 when no object has
    /// the kind, so the list must hold a ranged weapon and a horse.
    /// </summary>
    private static int FirstOf(sc_info info, int kind) => Array.FindIndex(info.objects, item => item.type == kind);

    /// <summary>Keys for the operations that the test player does not reach.</summary>
    private sealed class Drill(sc_man_test man) : Component
    {
        private const float Blow = 10;

        private bool capturesPointer = true;

        // After the HUD's own keeper, which frees the pointer while the HUD is hidden.
        protected override void OnAfterUpdate()
        {
            // XOR flips the flag only on the frame of the press. The result is written every
            // frame, because the HUD's keeper would undo a single write.
            capturesPointer ^= Input.WasPressed(PlayerKeys.Pointer);
            Input.PointerCaptured = capturesPointer;
        }

        protected override void OnUpdate()
        {
            if (Input.Wheel != 0)
            {
                man.NextWeapon(Input.Wheel > 0);
            }

            if (Input.WasPressed(Key.K))
            {
                man.Hit(Blow, man.PositionOf(HumanRig.Head), HitMaterials.Edge, man.script_enemy, 0);
            }

            // A press does nothing while he has a horse or is dead, so horses never pile up.
            if (Input.WasPressed(PlayerKeys.Mount) && man is { script_horse: null, death: false })
            {
                man.CreateHorse(man.script_info.objects[FirstOf(man.script_info, ItemKinds.Horse)]);
            }
        }
    }
}
