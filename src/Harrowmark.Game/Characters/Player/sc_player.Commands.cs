/*
 * Turns one frame's PlayerCommands into calls on the character. Command is the entry, run from
 * OnUpdate while the character can obey: it moves him first, then strikes, guards, and changes
 * weapon, pace, aim assist and view. Move therefore sees the fight state as it stood before this
 * frame's attack. The view choice shares cam_index with the rest of the class, so that leaving the
 * zoom returns to the view used before.
 */
namespace Harrowmark.Game;

// Moving, striking, blocking, and the choice of weapon, pace and view.
public sealed partial class sc_player
{
    private const float WalkingPace = 0.5f;

    /// <summary>From this speed on, raising the shield does not ready the weapon, so that a lance can be couched.</summary>
    private const float ChargeSpeed = 5;
    private const int ShieldDown = 0;
    private const int ShieldUp = 1;
    /// <summary>
    /// An argument for Shield, not a state that Guard compares shield_index with.
    /// </summary>
    private const int ShieldToggled = -1;

    private static void Guard(sc_man_new man, PlayerCommands commands)
    {
        // A button still held raises a shield that has meanwhile come down, except during a kick.
        var wasLowered = commands.Guard == ButtonPhase.Held && man.shield_index == ShieldDown && man.kick == 0;
        if (commands.ToggleShield || commands.Guard == ButtonPhase.Pressed || wasLowered)
        {
            // A man on foot has no horse, so the pattern fails and Fight is called. At a velocity
            // of 5 it is skipped, at 4.9 it is not.
            var isCharging = man.script_horse is { velocity: >= ChargeSpeed };
            man.Shield(commands.ToggleShield ? ShieldToggled : ShieldUp);
            if (!isCharging)
            {
                man.Fight();
            }
        }
        else if (commands.Guard == ButtonPhase.Released && man.shield_index == ShieldUp)
        {
            man.Shield(ShieldDown);
        }
    }

    private void Command(sc_man_new man, PlayerCommands commands)
    {
        Move(man, commands.Move);
        if (commands.Attack)
        {
            man.Kick();
            man.Fight();
        }

        Guard(man, commands);
        if (commands.WeaponStep != 0)
        {
            man.NextWeapon(commands.WeaponStep > 0);
            HideBlock();
        }

        if (commands.ToggleWalk)
        {
            // Any pace other than exactly 1 goes back to 1, so the key alternates 1, 0.5, 1.
            man.speed = man.speed == 1 ? WalkingPace : 1;
        }

        if (commands.ToggleAimAssist)
        {
            SetAimAssist(!find_enemy);
            // Stores find_enemy as it stands after SetAimAssist, so the call has to come first.
            Preferences.SetOn(PreferenceKeys.Aim, find_enemy);
        }

        ChooseView(commands);
        ServeMarkerKeys();
        ServeDeveloperKeys(man);
    }

    private void Move(sc_man_new man, Vector3 way)
    {
        var heading = script_camera.Transform.Angles.Y;
        if (man.fight)
        {
            man.RotateVer(script_camera.rotate_y, script_camera.lt_angle);
        }

        if (way != Vector3.Zero)
        {
            man.Run(man.Transform.ToWorldDirection(way), way, heading, !horse);
        }

        if (man.fight && !horse)
        {
            man.RotateTo(heading);
        }
    }

    private void ChooseView(PlayerCommands commands)
    {
        // Acts when the wish and the current view differ, so a held zoom does not restart the
        // camera change each frame.
        if (commands.Zoom != (script_camera.index == sc_camera2.ZoomView))
        {
            script_camera.NextCamera(true, commands.Zoom ? sc_camera2.ZoomView : cameras[cam_index]);
        }

        if (commands.NextCamera)
        {
            NextCamera();
        }
    }

    private void HideBlock()
    {
        // Reads the field, since InvokeSetPl also calls this when there may be no character; the
        // buttons then stay as they were.
        if (script_man is { } man)
        {
            script_input.ui_but_defence1.Entity.Shown = script_input.ui_but_defence2.Entity.Shown = !man.IsArcher;
        }
    }

    private void ServeDeveloperKeys(sc_man_new man)
    {
        const int wound = 400;
        const int shieldWear = 500;
        if (Input.DeveloperPressed(Key.P))
        {
            script_game.ResetSave();
        }

        if (Input.DeveloperPressed(Key.K))
        {
            man.Damage(wound, Vector3.Zero, HitMaterials.Blunt, null, 0);
        }

        if (Input.DeveloperPressed(Key.M))
        {
            man.ShieldDamage(shieldWear, HitMaterials.Blunt, null);
        }
    }
}
