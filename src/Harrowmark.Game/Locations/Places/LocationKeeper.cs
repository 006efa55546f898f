namespace Harrowmark.Game;

/// <summary>What the controllers of the small places share: bringing people on, and serving a talk button.</summary>
public abstract class LocationKeeper : Component
{
    /// <summary>A new character has dressed itself after this long.</summary>
    protected const float DressingSeconds = 0.1f;

    /// <summary>The team of those who take no part and come to no harm.</summary>
    protected const int NoTeam = -1;

    public sc_game script_game => field ??= sc_game.Find();

    public sc_info script_info => script_game.script_info;

    public sc_player script_player => script_game.script_player;

    public sc_language language => script_game.language;

    public windows script_windows => script_game.script_windows!;

    /// <summary>The player's character, which is a new one after a change of equipment.</summary>
    public sc_man_new script_man => script_game.player!.Require<sc_man_new>();

    /// <summary>A copy of a record that wears these items, from the helmet's slot on.</summary>
    protected static ClassGlobalUnit Dressed(ClassGlobalUnit record, params ReadOnlySpan<int> items)
    {
        var copy = Functions.CopyCGU(record);
        for (var slot = 0; slot < items.Length; slot++)
        {
            copy.armor[slot] = new ClassInt(items[slot]);
        }

        return copy;
    }

    /// <param name="record">The hero as he is, when none is given.</param>
    protected sc_man_new SpawnPlayer(Entity spot, int team, ClassGlobalUnit? record = null)
    {
        script_game.team_player = team;
        var (place, angles) = (spot.Transform.Position, spot.Transform.Angles);
        var clan = record is null ? Clans.Player : Clans.Japan;
        return script_game.CreateUnit(record, clan, 0, place, angles, true, team, sc_game.NoAi, true).Require<sc_man_new>();
    }

    protected sc_man_new Spawn(ClassGlobalUnit? record, int clan, int type, Entity spot, int team, int mind) => script_game
        .CreateUnit(record, clan, type, spot.Transform.Position, spot.Transform.Angles, false, team, mind, true)
        .Require<sc_man_new>();

    /// <summary>Someone who stays where he is put, at his ease.</summary>
    protected void SpawnBystander(int clan, int type, Entity spot, int team)
    {
        var man = Spawn(null, clan, type, spot, team, sc_game.NoAi);
        man.animator.Graph = script_game.animator_town;
        man._rigidbody.IsKinematic = true;
        man.script_squad_gui?.Entity.Shown = false;
        After(DressingSeconds, () => PutArmsAway(man));
        if (team == NoTeam)
        {
            man.Entity.Layer = LocalLayers.Bounds;
        }
    }

    protected void SpawnKeeper(KeeperType type, Entity spot, int team) => SpawnBystander(Clans.Khwarazm, (int)type, spot, team);

    /// <summary>Offers a button while the player stands in a talk area, and opens a window when he presses it.</summary>
    protected void Serve<TRow>(gui_button2 button, sc_hitarea area, TRow caption, LocalWindow window)
        where TRow : struct, Enum
    {
        button.text = language.Text(caption);
        button.Enabled = area.hit && Clock.Scale == 1 && !script_game.pause;
        if (button.TakePress())
        {
            area.hit = false;
            button.EnabledFalse();
            script_windows.Open(window);
        }
    }

    private static void PutArmsAway(sc_man_new man)
    {
        man.ShieldDelete();
        man.weapon.ForEach(weapon => weapon.objects.ForEach(model => model.Shown = false));
    }
}

/// <summary>The soldier types that keep the places.</summary>
public enum KeeperType
{
    Bookmaker,
    Armourer,
    Healer,
    Housekeeper,
    GoodsSeller,
}
