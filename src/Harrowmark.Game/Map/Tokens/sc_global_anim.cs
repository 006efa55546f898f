namespace Harrowmark.Game;

/// <summary>Makes an army's figure step by swapping its mesh.</summary>
public sealed class sc_global_anim : Component
{
    /// <summary>The map units that the army covers between two frames.</summary>
    private const float FrameStride = 0.4f;

    public required Mesh idle_mesh;
    public required Mesh[] run_mesh;
    public required MeshView mesh_renderer;
    public bool run;
    public bool hide;

    /// <summary>The army's speed.</summary>
    public float speed = 0.1f;
    public int run_frame;
    public float timer;

    /// <summary>Shows the next frame of the step.</summary>
    public void Run()
    {
        mesh_renderer.Mesh = run_mesh[run_frame];
        run_frame = (run_frame + 1) % run_mesh.Length;
    }

    public void Idle()
    {
        run = false;
        mesh_renderer.Mesh = idle_mesh;
    }

    public void Hide(bool _visible)
    {
        mesh_renderer.Enabled = _visible;
        hide = !_visible;
    }

    protected override void OnUpdate()
    {
        if (run && !hide && Timers.Passed(ref timer, FrameStride / speed))
        {
            Run();
        }
    }
}
