namespace Harrowmark.Game;

// The army's three models, and which of them shows.
public sealed partial class sc_global_move
{
    /// <summary>A ship or a camp is so much wider than marching men.</summary>
    private const float WideFooting = 1.45f;

    public ArmyModel icon_index;
    public Entity? icon_player;
    public Entity? icon_ship;
    public Entity? icon_camp;

    /// <summary>Makes the land model step.</summary>
    public sc_global_anim? script_anim;

    /// <summary>Carries the models.</summary>
    public Entity body => field ??= Entity.Child("body") ?? throw new InvalidOperationException($"{Entity} has no body.");

    public void ActivateIcon(ArmyModel _model)
    {
        icon_index = _model;
        icon_player?.Shown = _model == ArmyModel.Land;
        icon_ship?.Shown = _model == ArmyModel.Ship;
        icon_camp?.Shown = _model == ArmyModel.Camp;
        script_unit.Footing.Transform.LocalScale = new Vector3(_model == ArmyModel.Land ? 1 : WideFooting);
        if (_model == ArmyModel.Ship && script_unit.player && Army.unit_count > Info.overall_capacity)
        {
            Game.script_windows.ShowMessage(MapMessage.TooFewShips);
        }
    }

    /// <summary>Shows the model that suits the ground under the army.</summary>
    public void ActivateIcon()
    {
        if (sc_global_game.FindGround(Transform.Position, Game.lm_global_unit, out var ground))
        {
            var ashore = camp ? ArmyModel.Camp : ArmyModel.Land;
            ActivateIcon(ground.Tag == MapTags.Water ? ArmyModel.Ship : ashore);
        }
    }

    public void CreateIcon(int _icon)
    {
        icon_player = Replace(icon_player, Info.icon[_icon], ArmyModel.Land);
        script_anim = icon_player?.Get<sc_global_anim>();
        script_anim?.run = move;
        CreateShip(Chance.Pick(script_unit.ClanOfOrigin.ships));
        CreateCamp(Chance.Pick(script_unit.ClanOfOrigin.icon_camp));
    }

    /// <summary>Chooses the player's figure afresh: a rider when the hero rides.</summary>
    public void CreateDefaultIcon()
    {
        Army.icon = Chance.Pick(Army.squad != 0 ? script_unit.ClanOfOrigin.icon_horse : script_unit.ClanOfOrigin.icon_man);
        CreateIcon(Army.icon);
        ActivateIcon();
    }

    public void CreateShip(int _item) => icon_ship = Replace(icon_ship, Info.objects[_item].Model(0), ArmyModel.Ship);

    public void CreateCamp(int _camp) => icon_camp = Replace(icon_camp, Info.icon_camp[_camp], ArmyModel.Camp);

    /// <summary>Near the camera the army is shown and moves in every frame; far from it, neither.</summary>
    public void HideIcon(bool _visible)
    {
        script_anim?.Hide(_visible);
        body.Shown = _visible && !script_unit.hide;
        OutCamera(!_visible);
    }

    private Entity? Replace(Entity? old, Template? template, ArmyModel model)
    {
        old?.Destroy();
        var made = template?.SpawnUnder(body);
        made?.Shown = icon_index == model;
        return made;
    }

    /// <summary>Keeps the army on the surface, embarking and landing as it crosses a shore.</summary>
    private void FollowGround()
    {
        if (!sc_global_game.FindGround(Transform.Position, Game.lm_global_unit, out var ground))
        {
            return;
        }

        Transform.Position = Transform.Position with { Y = ground.Point.Y };
        var fitting = ground.Tag == MapTags.Water ? ArmyModel.Ship : ArmyModel.Land;
        if (icon_index != fitting && icon_index != ArmyModel.Camp)
        {
            ActivateIcon(fitting);
        }
    }
}
