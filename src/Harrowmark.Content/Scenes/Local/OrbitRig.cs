/*
 * Builds the camera of a local scene as a chain of nested entities, from the rig through root,
 * shoulder and arm to the lens, and hands each joint to one sc_camera2. The named constants are
 * indices into the array from Views, so its order must not change without them. Cycle lists those
 * the player may step through, which leaves out views 0 and 1.
 */
namespace Harrowmark.Content;

/// <summary>The camera of a local scene, with its views.</summary>
internal static class OrbitRig
{
    /// <summary>
    /// View 3 stands 7.5 behind and 2.8 up, the farthest of the five.
    /// </summary>
    public const int Far = 3;

    private const int Shoulder = 2;
    private const int Close = 4;
    private const float FirstPitch = 12;

    /// <summary>The views that the camera key steps through.</summary>
    public static int[] Cycle => [Shoulder, Far, Close];

    public static sc_camera2 Build(sc_input controls)
    {
        var rig = new Entity(ObjectNames.Camera);
        var root = rig.AddChild("camera_root");
        var shoulder = root.AddChild("camera_children");
        var arm = shoulder.AddChild("camera_transform");
        var lens = arm.AddChild("Main Camera");
        lens.Add(new SoundListener());
        // Added even when post-processing is off, only disabled, because LocalScene.Bloom requires
        // the component on this entity.
        lens.Add(new Bloom { Enabled = ClassQuality.IsPostProcessingOn });
        return rig.Add(new sc_camera2
        {
            Controls = controls,
            camera_root = root,
            camera_children = shoulder,
            camera_transform = arm,
            camera_main_transform = lens,
            ray_point = rig.AddChild("ray_point"),
            main_camera = lens.Add(new Camera { Near = 0.15f, Layers = LayerMask.All.Without(LocalLayers.Tactical) }),
            camera_type_man = Views(),
            index = Shoulder,
            rotate_y = FirstPitch,
            raycast = true,
            mask = LocalLayers.CameraWalls,
        });
    }

    /// <summary>After death, zoomed, and then those of the cycle.</summary>
    private static ClassCameraType[] Views() =>
    [
        new() { zoom = 55, distance = -5, height = 1.6f, flang = 0 },
        new() { zoom = 26, distance = -3.4f, height = 2, flang = 1, rotate_speed = 22 },
        new() { zoom = 55, distance = -4.4f, height = 2.1f, flang = 1 },
        new() { zoom = 55, distance = -7.5f, height = 2.8f, flang = 0 },
        new() { zoom = 62, distance = -2.2f, height = 1.8f, flang = 0.55f },
    ];
}
