namespace Harrowmark.Game;

/// <summary>The older pad: eight buttons, and swipes across the middle of the screen to look around.</summary>
public sealed class InputManager : Component
{
    public required Button0 pauseButton;
    public required Button0 resumeButton;
    public required Button0 exitButton;
    public required Button0 fireButton;
    public required Button0 upButton;
    public required Button0 downButton;
    public required Button0 leftButton;
    public required Button0 rightButton;

    /// <summary>It reads touches instead of the mouse.</summary>
    public bool mobile;

    // For one frame each.
    public bool pause;
    public bool resume;
    public bool exit;
    public bool touch;

    // For as long as they are held.
    public bool fire;
    public bool up;
    public bool down;
    public bool left;
    public bool right;

    /// <summary>The last frame's swipe, in pixels right and up.</summary>
    public Vector2 rotation;

    /// <summary>The look input.</summary>
    public static Vector2 view => Shared.View;

    /// <summary>Of the last touch or of the mouse, with y from the bottom.</summary>
    public static Vector2 touch_position => Shared.TouchPosition;

    private static SharedState Shared => Engine.Service<SharedState>();

    protected override void OnUpdate()
    {
        (pause, resume, exit) = (pauseButton.downPressed, resumeButton.downPressed, exitButton.downPressed);
        (up, down, left, right) = (upButton.pressed, downButton.pressed, leftButton.pressed, rightButton.pressed);
        fire = fireButton.pressed;
        Shared.View = sc_camera2.LookInput(rotation);
    }

    protected override void OnAfterUpdate()
    {
        rotation = Vector2.Zero;
        if (mobile)
        {
            ReadSwipe();
        }
        else
        {
            (touch, Shared.TouchPosition) = (Input.WasPressed(Key.MouseLeft), Input.MousePosition);
        }
    }

    /// <summary>The outer fifths of the screen stay free for the buttons.</summary>
    private void ReadSwipe()
    {
        int margin = Screen.Width / 5;
        foreach (Touch finger in Input.Touches)
        {
            (touch, Shared.TouchPosition) = (finger.Stage == TouchStage.Began, finger.Position);
            if (finger.Position.X > margin && finger.Position.X < Screen.Width - margin)
            {
                rotation = finger.Motion;
                return;
            }
        }
    }

    private sealed class SharedState
    {
        public Vector2 View;
        public Vector2 TouchPosition;
    }
}
