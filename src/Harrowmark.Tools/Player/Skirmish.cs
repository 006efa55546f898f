namespace Harrowmark.Tools;

/// <summary>Who steers a character.</summary>
public enum Driver
{
    None,
    Ai,
    Player,
}

/// <summary>
/// A level field with a free camera, on which tests and the tour stand soldiers without the rest of a battle: bare, or the
/// land of a field battle itself about its level middle.
/// </summary>
public sealed class Skirmish
{
    private const int CellsToASide = 200;
    private const float CellSize = 4;

    private static readonly Vector3 Corner = new Vector3(-1, 0, -1) * (CellsToASide * CellSize / 2);

    private readonly Transform lens;

    public Skirmish(ScriptedPlayer player, bool onTheField = false)
    {
        Game = BuildScene().Game;
        Game._camera.Shown = Game.input.Shown = false;
        if (onTheField)
        {
            OpenField.StageField(new Entity("Field"));
        }
        else
        {
            var plain = HeightField.Of(CellsToASide + 1, CellsToASide + 1, CellSize, _ => 0);
            new Entity("Ground") { Transform = { Position = Corner } }.Add(new HeightFieldShape(plain));
        }

        lens = new Entity("Lens").Add(new Camera { Layers = LayerMask.All.Without(LocalLayers.Tactical) }).Transform;
        Look(new Vector3(0, 200, -1), default);
        player.WaitFrames(2);
    }

    public sc_game Game { get; }

    /// <summary>The battle's settings. It is in no scene, so it spawns nobody and never ends.</summary>
    public sc_fight Fight { get; } = new() { horses = true };

    public void Look(Vector3 from, Vector3 at)
    {
        lens.Position = from;
        lens.LookAt(at);
    }

    /// <summary>A common soldier who has just these items.</summary>
    public ClassGlobalUnit Type(params int[] items) => new()
    {
        level = 3,
        health = 250,
        power = 17,
        accuracy = 30,
        armor = [.. Enumerable.Range(0, ArmorSlots.SoldierCount).Select(slot =>
            new ClassInt([items.FirstOrDefault(item => Game.script_info.objects[item].type == slot)]))],
    };

    /// <summary>He is dressed and registered in the next frame.</summary>
    public sc_man_new Spawn(ClassGlobalUnit unit, int team, Vector3 place, float yaw, Driver driver)
    {
        var mind = driver == Driver.Ai ? sc_game.BattleAi : sc_game.NoAi;
        var man = Game.CreateUnit(unit, 0, 0, place, new Vector3(0, yaw, 0), driver == Driver.Player, team, mind, false)
            .Require<sc_man_new>();
        man.script_fight = Fight;
        man.script_bot?.script_fight = Fight;
        return man;
    }

    private static LocalScene BuildScene()
    {
        LocalScene? scene = null;
        LocalScene.PrepareDirectStart();
        Scene.BuildTogether(() => scene = new LocalScene());
        return scene!;
    }
}
