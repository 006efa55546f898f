using System.Diagnostics.CodeAnalysis;

namespace Harrowmark.Game;

public sealed partial class sc_body_screen
{
    // The cameras, and the banner behind the figure with them, stand off the figure's right-hand front, where the shield
    // does not hide his chest, and back and up a little for a rider, so that the whole horse is in the picture.
    public const float CameraTurn = 40;
    private const float MountedCameraTurn = 28;
    private const float MountedCameraRise = 0.35f;
    private const float MountedCameraReach = 1.36f;

    // On the stage the shield is held up with its face turned to the camera, so that the arms on it are the arms that the
    // windows' pictures of it show, and not its bare back.
    private static readonly Vector3 PresentedShield = new(0, 0, 60);

    // Nearer his front the horse's neck stands between the camera and a rider's chest.
    private const float RiderPortraitTurn = 50;

    public Entity? unit;

    /// <summary>The single weapon shown alone.</summary>
    public Entity? weapon;
    public Entity? horse;

    /// <summary>What dressed the current figure; through it the face and the colours change without a rebuild.</summary>
    public Dresser? Dresser { get; private set; }

    public Attachment? face => Dresser?.Face;

    public Attachment? hair => Dresser?.Hair;

    public Attachment? beard => Dresser?.Beard;

    /// <summary>
    /// Builds a figure in place of the last. Whether it has the hero's face follows the record, not <paramref name="_player"/>.
    /// </summary>
    [SuppressMessage("Style", "IDE0060", Justification = "Every window that shows a figure passes it, as it always has.")]
    public void CreateUnit(ClassGlobalUnit _unit, bool _sword, bool _bow, bool _shield, bool _player, bool _horse, bool _helmet)
    {
        var outfit = Outfit.Draw(_unit, script_info, plainHead: 0);
        Discard(ref unit);
        Discard(ref weapon);
        Discard(ref horse);

        unit = create_point.AddChild("unit");
        Figure figure = Stand(Figure.AddTo(unit, controller));
        Dresser = new Dresser(script_info, _unit, figure);
        Dresser.Clothe(outfit, _helmet, portrait: camera_index is PreviewCameras.Conversation or PreviewCameras.Face);
        if (!Dresser.IsComplete)
        {
            Dresser.HangArms(outfit, point_weapon, _sword, _bow, _shield);
            Dresser.Shield?.Turn(PresentedShield);
        }

        if (_horse && outfit.Horse != Items.Nothing)
        {
            Mount(figure, script_info.objects[outfit.Horse]);
        }

        PlaceCameras();
    }

    /// <summary>The horse's yaw from the figure's.</summary>
    private float HorseTurn => horse is not null && IsPortrait ? CameraTurn - RiderPortraitTurn - angle_man : angle_horse;

    private bool IsPortrait => camera_index is PreviewCameras.Conversation or PreviewCameras.Face;

    /// <summary>
    /// A portrait of a rider is taken as of one standing, only from the saddle: about his origin, which the seat holds as
    /// far under his head as a man's feet. The horse turns so that the camera sees him from his right, clear of its neck
    /// and of the shield on his left arm, with the backdrop behind him.
    /// </summary>
    private void PlaceCameras()
    {
        var mounted = horse is not null;
        if (mounted && IsPortrait && Dresser is { } dresser)
        {
            cameras.Transform.LocalPosition = Entity.Transform.ToLocalPoint(dresser.Figure.Entity.Transform.Position);
            cameras.Transform.LocalRotation = Quaternion.FromYaw(CameraTurn);
            cameras.Transform.LocalScale = Vector3.One;
            return;
        }

        cameras.Transform.LocalPosition = new Vector3(0, mounted ? MountedCameraRise : 0, 0);
        cameras.Transform.LocalRotation = Quaternion.FromYaw(mounted ? MountedCameraTurn : CameraTurn);
        cameras.Transform.LocalScale = new Vector3(mounted ? MountedCameraReach : 1);
    }

    /// <summary>Shows an item's model alone.</summary>
    public void CreateWeapon(int _object)
    {
        Discard(ref weapon);
        weapon = weapon_point.AddChild("weapon");
        if (Resources.Load<FigureModel>(script_info.objects[_object].objects_name[0]) is { Levels: [{ } mesh, ..] } model)
        {
            weapon.Add(new MeshView(mesh, new Material { Picture = model.Picture }));
        }
    }

    // Hidden at once, since it lasts until the end of the frame.
    private static void Discard(ref Entity? entity)
    {
        entity?.Shown = false;
        entity?.Destroy();
        entity = null;
    }

    /// <summary>On the stage a figure moves during a pause and is always drawn in full detail.</summary>
    private Figure Stand(Figure figure)
    {
        figure.Animator.IgnoresPause = true;
        figure.View.MiddleDistance = figure.View.FarDistance = float.PositiveInfinity;
        return figure;
    }

    private void Mount(Figure rider, ClassObject item)
    {
        horse = item.Model(0)?.SpawnUnder(create_point_horse);
        if (horse?.Get<HorseFigure>() is { } mount)
        {
            Stand(mount.Figure);
            rider.Entity.SetParent(mount.bone, keepWorldPlace: false);
            rider.Animator.Values.Set(HumanParameters.Horse, true);
        }
    }
}
