namespace Harrowmark.Game;

// The army's three models, and which of them shows.
public sealed partial class sc_global_move
{
    /// <summary>A ship or a camp is so much wider than marching men.</summary>
    private const float WideFooting = 1.45f;

    // How far a ship's hull reaches from its middle along the keel and abeam, and the steps in which it is moved out from
    // a shore, up to a hull's length.
    private const float HullReach = 3.8f;
    private const float HullBeam = 1.5f;
    private const float AfloatStep = 0.5f;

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
        Wear(_model);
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
    public void FollowGround()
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

        KeepAfloat();
    }

    /// <summary>The models stand at a place of a fight: as a ship on the water, as marching men on land.</summary>
    public void StandAt(Vector3 place, float yaw)
    {
        (body.Transform.Position, body.Transform.Rotation) = (place, Quaternion.FromYaw(yaw));
        if (icon_index != ArmyModel.Camp)
        {
            Wear(IsWaterAt(place) ? ArmyModel.Ship : ArmyModel.Land);
        }
    }

    private void Wear(ArmyModel model)
    {
        icon_index = model;
        icon_player?.Shown = model == ArmyModel.Land;
        icon_ship?.Shown = model == ArmyModel.Ship;
        icon_camp?.Shown = model == ArmyModel.Camp;
        script_unit.Footing.Transform.LocalScale = new Vector3(model == ArmyModel.Land ? 1 : WideFooting);
    }

    /// <summary>
    /// A ship whose token stands by a shore is drawn out from it, so that no part of its hull lies on the land; the token,
    /// its label and its rules stay where they are.
    /// </summary>
    private void KeepAfloat()
    {
        if (script_unit.fight is not null)
        {
            return;
        }

        var middle = Transform.Position;
        var offset = Vector3.Zero;
        if (icon_index == ArmyModel.Ship && HullOverLand(middle, out var landward))
        {
            // Straight away from the land first; where land lies on opposite sides of the hull, or that way is blocked,
            // the nearest clear water round about.
            var away = landward != Vector3.Zero ? -landward.Flat.Direction : Transform.Right.Flat.Direction;
            offset = ClearWaterNear(middle, away);
        }

        if (offset != Vector3.Zero)
        {
            body.Transform.Position = middle + offset;
        }
        else if (body.Transform.LocalPosition != Vector3.Zero)
        {
            body.Transform.LocalPosition = Vector3.Zero;
        }
    }

    /// <summary>
    /// The way at most a hull's length off, nearest first and leaning to <paramref name="away"/>, where no part of the hull
    /// lies over land; zero where there is none.
    /// </summary>
    private Vector3 ClearWaterNear(Vector3 middle, Vector3 away)
    {
        for (var step = AfloatStep; step <= 2 * HullReach; step += AfloatStep)
        {
            for (var turn = 0; turn <= 4; turn++)
            {
                foreach (var sign in turn is 0 or 4 ? [1] : new[] { 1, -1 })
                {
                    var angle = sign * turn * MathF.PI / 4;
                    var (sin, cos) = MathF.SinCos(angle);
                    var way = new Vector3((away.X * cos) + (away.Z * sin), 0, (away.Z * cos) - (away.X * sin)) * step;
                    if (!HullOverLand(middle + way, out _))
                    {
                        return way;
                    }
                }
            }
        }

        return Vector3.Zero;
    }

    /// <summary>
    /// Whether any point of a ship's hull lies over land, and the sum of the ways from its middle to those points; the sum
    /// may be zero where land lies on opposite sides.
    /// </summary>
    private bool HullOverLand(Vector3 middle, out Vector3 landward)
    {
        var (along, abeam) = (Transform.Forward * HullReach, Transform.Right * HullBeam);
        landward = Vector3.Zero;
        var aground = false;
        for (var ahead = -1; ahead <= 1; ahead++)
        {
            for (var side = -1; side <= 1; side++)
            {
                var way = (along * ahead) + (abeam * side);
                if (!IsWaterAt(middle + way))
                {
                    landward += way;
                    aground = true;
                }
            }
        }

        return aground;
    }
}
