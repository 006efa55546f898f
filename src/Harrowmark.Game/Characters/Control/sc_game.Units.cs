namespace Harrowmark.Game;

// The unit factory, through which every character of every local scene comes.
public sealed partial class sc_game
{
    public const int BattleAi = 0;
    public const int TownAi = 1;
    public const int NoAi = 2;

    private const int LeastPlayerHealth = 5;

    /// <summary>A new instance of one of an item's models, if it has that model.</summary>
    public static Entity? LoadObjectRes(ClassObject _object, int _index) => _object.Model(_index)?.Spawn();

    /// <summary>Makes a character. It dresses itself and enters the registries when it first becomes active.</summary>
    /// <param name="_unit">Its record; without one, that of the clan's soldier type.</param>
    /// <param name="_type_bot"><see cref="BattleAi"/>, <see cref="TownAi"/> or <see cref="NoAi"/>; the player gets none.</param>
    /// <param name="_team_point">It may stand on a marker in its side's colour.</param>
    public Entity CreateUnit(
        ClassGlobalUnit? _unit, int _clan, int _type, Vector3 _pos, Vector3 _rot,
        bool _player, int _team, int _type_bot, bool _team_point)
    {
        var unit = _unit ?? script_info.clan[_clan].units[_type];
        var character = new Entity(unit.name) { Layer = LocalLayers.Units, Transform = { Position = _pos, Angles = _rot } };
        Figure.AddTo(character, !_player && _type_bot == TownAi ? animator_town : FighterGraph);
        var man = character.Add(new sc_man_new
        {
            script_game = this,
            script_info = script_info,
            unit = unit,
            body_random = Outfit.DrawBody(unit, script_info),
            player = _player,
            team = _team,
            clan = _clan,
            type = _type,
            health = _player ? Math.Max(unit.health, LeastPlayerHealth) : unit.health,
        });

        if (_player)
        {
            (player, player_team) = (character, _team);
            script_player.SetPlayer(character);
            _camera.Transform.Angles = _rot;
        }
        else
        {
            AddMind(man, _type_bot);
        }

        AddMarker(man, showsTeam: !_player && team_points && _team_point);
        return character;
    }

    public sc_bot_town CreateTownsperson(int clan, int type, Transform place) =>
        CreateUnit(null, clan, type, place.Position, place.Angles, _player: false, Teams.Player, TownAi, _team_point: false)
            .Require<sc_bot_town>();

    /// <summary>Rebuilds the player's character where it stands, after a change of equipment.</summary>
    public void CreatePlayer(ClassGlobalUnit _player)
    {
        if (player.Alive() is { } old)
        {
            CreateUnit(_player, Clans.Player, 0, old.Transform.Position, old.Transform.Angles, true, team_player, NoAi, true);
            DeleteUnit(old);
        }
    }

    public void DeleteUnit(Entity _unit)
    {
        Unregister(_unit);
        _unit.Destroy();
    }

    private void AddMind(sc_man_new man, int kind)
    {
        if (kind == BattleAi)
        {
            man.script_bot = man.Entity.Add(new sc_bot_new { script_game = this });
        }
        else if (kind == TownAi)
        {
            man.Entity.Add(new sc_bot_town { script_game = this });
        }
    }

    private void AddMarker(sc_man_new man, bool showsTeam)
    {
        if (squad_soldier is not null && IsSide(man.team))
        {
            man.script_squad_gui = squad_soldier.SpawnUnder(man.Entity).Require<sc_scuad_soldier>();
            man.script_squad_gui.SetTeam(this, man.team, showsTeam);
        }
    }
}
