namespace Harrowmark.Tests;

/// <summary>The base of a test in a battle's scene.</summary>
public abstract class BattleTest : EngineTest
{
    protected sc_fight Fight { get; private set; } = null!;

    protected static Troops Foot(int clan, int count) =>
        new(clan, count) { Suits = type => !type.IsMounted && !Troops.IsArcher(type) };

    protected static void Slay(IEnumerable<sc_man_new> men) =>
        men.ToList().ForEach(man => man.Damage(1_000_000, man.Transform.Position, HitMaterials.Blunt, null, 0));

    /// <summary>Opens the scene, whose units are loaded a second later.</summary>
    protected void Open(QuickBattle battle, string scene = SceneNames.FieldBattle) => Fight = battle.Start(scene);

    /// <summary>Brings both sides onto the field, too far apart to fight for a good while.</summary>
    protected void Muster(Troops own, Troops enemy, int fieldSize = 60)
    {
        Open(new QuickBattle { Own = own, Enemy = enemy, FieldSize = fieldSize, StartsFar = true });
        Player.UntilMustered(Fight);
    }
}
