namespace Harrowmark.Tools;

/// <summary>
/// The least that a local scene can be: the level middle of a battlefield with the hero on it, for trying the controls and
/// the HUD.
/// </summary>
public sealed class PracticeLawn
{
    private readonly ScriptedPlayer player;

    /// <summary>Starts the lawn in a player's game; the hero comes with <see cref="Enter"/>.</summary>
    public PracticeLawn(ScriptedPlayer player, params ILocalWindowFamily[] families)
    {
        this.player = player;
        LocalScene.PrepareDirectStart();
        LocalScene? built = null;
        Scene.BuildTogether(() => built = new LocalScene(families));
        Local = built!;

        OpenField.StageField(new Entity("Ground"));
        var sun = new Entity("Sun") { Transform = { Angles = new Vector3(40, 30, 0) } };
        sun.Add(new Sun());
        sun.Add(new Atmosphere());
    }

    public LocalScene Local { get; }

    /// <summary>Brings the hero on with sword, shield and bow, and takes control of him.</summary>
    public sc_man_new Enter()
    {
        var hero = Local.Info.player_unit;
        hero.health = 300;
        foreach (var (slot, item) in HeroArms)
        {
            hero.Wear(slot, item);
        }

        Local.Game.CreateUnit(hero, Clans.Player, 0, Vector3.Zero, Vector3.Zero, true, Teams.Player, sc_game.NoAi, false);
        return player.TakeControl();
    }

    /// <summary>
    /// A soldier who stands still and faces south, armed as the hero is, so that neither's weapon reaches into the other from
    /// where the other's blow lands.
    /// </summary>
    public sc_man_new AddSoldier(int team, Vector3 place)
    {
        var south = new Vector3(0, 180, 0);
        var recruit = Local.Info.clan[Clans.England].units[0].Clone();
        recruit.armor = [.. recruit.armor.Select(slot => new ClassInt([.. slot.value]))];
        foreach (var (slot, item) in HeroArms)
        {
            recruit.armor[slot] = new ClassInt([item]);
        }

        var soldier = Local.Game.CreateUnit(recruit, Clans.England, 0, place, south, false, team, sc_game.NoAi, true);
        player.WaitFrames();
        return soldier.Require<sc_man_new>();
    }

    private (int Slot, int Item)[] HeroArms =>
    [
        (ArmorSlots.Melee, Items.DefaultWeapon),
        (ArmorSlots.Shield, FirstItem(ItemKinds.Shield)),
        (ArmorSlots.Ranged, FirstItem(ItemKinds.Ranged)),
    ];

    public sc_horse AddHorse(Vector3 place) =>
        sc_horse.Spawn(Local.Info.objects[FirstItem(ItemKinds.Horse)], Local.Game, place, Quaternion.Identity)!;

    private int FirstItem(int kind) => Array.FindIndex(Local.Info.objects, item => item.type == kind);
}
