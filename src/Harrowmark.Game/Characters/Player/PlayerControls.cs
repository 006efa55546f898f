namespace Harrowmark.Game;

/// <summary>Reads the touch controls, the keys and the mouse into one set of commands.</summary>
public sealed class PlayerControls(sc_input hud)
{
    /// <summary>A click this shortly before an attack has ended still starts the next.</summary>
    private const float ClickMemorySeconds = 0.25f;

    /// <summary>How long after its last motion the mouse still counts as turning the view.</summary>
    private const float LookMemorySeconds = 0.35f;

    private ButtonPhase attack;
    private ButtonPhase guard;
    private float lastClick = float.NegativeInfinity;
    private float lastLook = float.NegativeInfinity;

    private static Vector3 KeyMove => new(
        Math.Sign(Input.Axis(PlayerKeys.Left, PlayerKeys.Right) + Input.Axis(Key.Left, Key.Right)),
        0,
        Math.Sign(Input.Axis(PlayerKeys.Back, PlayerKeys.Forward) + Input.Axis(Key.Down, Key.Up)));

    /// <summary>Call once in every frame.</summary>
    /// <param name="isPlaying">False while the controls belong to something else, such as the tactical screen.</param>
    public PlayerCommands Read(bool isPlaying)
    {
        FollowMouse();
        if (!isPlaying)
        {
            return new PlayerCommands { Guard = guard };
        }

        // The joystick's thumb may stray onto the two buttons beside it.
        var isSteering = hud.joystick.pressed;
        var stick = hud.joystick.direction;
        return new PlayerCommands
        {
            Move = stick == Vector2.Zero ? KeyMove : new Vector3(stick.X, 0, -stick.Y),
            Attack = attack == ButtonPhase.Held || Clock.RealNow - lastClick < ClickMemorySeconds
                || hud.but_fire.pressed || (hud.ui_but_fire1.pressed && !isSteering),
            ToggleShield = hud.ui_but_defence2.TakePress() | (hud.ui_but_defence1.TakePress() && !isSteering),
            Guard = guard,
            WeaponStep = hud.ui_but_next_weap.TakePress() ? 1 : Math.Sign(Input.Wheel),
            Zoom = hud.ui_but_zoom.pressed || Input.IsHeld(PlayerKeys.Zoom),
            Mount = hud.ui_but_dismount.TakePress() || Input.WasPressed(PlayerKeys.Mount),
            ToggleWalk = hud.ui_but_run.TakePress() || Input.WasPressed(PlayerKeys.Walk),
            ToggleAimAssist = hud.ui_but_aim.TakePress(),
            NextCamera = hud.ui_but_camera.TakePress() || Input.WasPressed(PlayerKeys.Camera),
            IsLooking = Clock.RealNow - lastLook < LookMemorySeconds,
        };
    }

    /// <summary>Only a press made with the pointer captured counts, so the click on Ready is not also a blow.</summary>
    private static ButtonPhase Next(ButtonPhase phase, Key button)
    {
        if (phase is ButtonPhase.Pressed or ButtonPhase.Held)
        {
            return Input.PointerCaptured && Input.IsHeld(button) ? ButtonPhase.Held : ButtonPhase.Released;
        }

        return Input.PointerCaptured && Input.WasPressed(button) ? ButtonPhase.Pressed : ButtonPhase.Up;
    }

    private void FollowMouse()
    {
        attack = Next(attack, PlayerKeys.Attack);
        guard = Next(guard, PlayerKeys.Shield);
        if (attack == ButtonPhase.Pressed)
        {
            lastClick = Clock.RealNow;
        }
        else if (guard == ButtonPhase.Pressed)
        {
            (attack, lastClick) = (ButtonPhase.Up, float.NegativeInfinity);
        }

        if (Input.PointerCaptured && Input.MouseMotion != Vector2.Zero)
        {
            lastLook = Clock.RealNow;
        }
    }
}
