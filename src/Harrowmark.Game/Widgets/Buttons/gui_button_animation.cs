namespace Harrowmark.Game;

/// <summary>The side toward which a menu's buttons leave.</summary>
public enum EnumBA
{
    up,
    down,
    left,
    right,
}

/// <summary>
/// Slides the buttons of a menu in and out, each from further away than the one before. A slide takes the same real time
/// however slow the machine, or a window would hang half off the screen for seconds where pictures come slowly.
/// </summary>
public sealed class gui_button_animation : Component
{
    private const float LeavingSlowdown = 3;
    private const float SoundVolume = 0.5f;

    public EnumBA type;
    public float start_position = 1;
    public float speed = 10;
    public float step = 0.5f;

    /// <summary>All go as far as the first, so that a whole window slides in one piece.</summary>
    public bool together;

    public SoundSource? audio_source;
    public SoundClip? sound;
    public Transform[] button = [];

    private Vector3[] button_start_position = [];
    private Vector3[] button_end_position = [];
    private Vector3[] button_position = [];
    private Vector3[] lastWritten = [];
    private float temp_speed;

    /// <summary>Slides the buttons to their places, or else away.</summary>
    public void Animate(bool start)
    {
        button_position = start ? button_start_position : button_end_position;
        temp_speed = start ? speed : speed / LeavingSlowdown;
        audio_source?.Play();
        Sound.Play(audio_source is null ? sound : null, SoundVolume);
    }

    protected override void OnCreated()
    {
        button_start_position = new Vector3[button.Length];
        button_position = button_end_position = new Vector3[button.Length];
        lastWritten = new Vector3[button.Length];
        for (var i = 0; i < button.Length; i++)
        {
            RememberPlace(i);
            Move(i, button_end_position[i]);
        }
    }

    protected override void OnFirstActive() => Animate(true);

    protected override void OnUpdate()
    {
        for (var i = 0; i < button.Length; i++)
        {
            // A layout has placed the button anew, because the screen changed its size.
            if (button[i].LocalPosition != lastWritten[i])
            {
                RememberPlace(i);
            }

            Move(i, button[i].Position.BlendTo(button_position[i], temp_speed * Clock.Delta * Clock.Slowdown));
        }
    }

    private void RememberPlace(int i)
    {
        var away = type switch
        {
            EnumBA.up => -Vector3.UnitY,
            EnumBA.down => Vector3.UnitY,
            EnumBA.left => -Vector3.UnitX,
            EnumBA.right => Vector3.UnitX,
            _ => Vector3.Zero,
        };
        button_start_position[i] = button[i].Position;
        button_end_position[i] = button[i].Position + (away * start_position * step * (together ? 1 : i + 1));
    }

    private void Move(int i, Vector3 position)
    {
        button[i].Position = position;
        lastWritten[i] = button[i].LocalPosition;
    }
}
