namespace Harrowmark.Game;

/// <summary>Where the touch controls stand, and the preferences that keep it.</summary>
public static class ControlLayout
{
    public const string FireStaticKey = "fire_static";
    public const string JoystickStaticKey = "joystick_static";
    public const string OpenedKey = "open_button_opt";

    private const string Saved = "pos_";
    private const string Default = "def_pos_";

    /// <summary>In shares of the screen: from the bottom for a control on the canvas, from the top for any other.</summary>
    public static Vector2 PlaceOf(Entity control) =>
        control.Get<CanvasPlace>()?.Anchor ?? new Vector2(control.Transform.LocalPosition.X, control.Transform.LocalPosition.Y);

    public static void ApplySaved(Entity control) => Apply(control, Saved);

    public static void ApplyDefault(Entity control) => Apply(control, Default);

    public static void Save(Entity control) => Write(control, Saved);

    /// <summary>Makes the place of a control that has no keys yet both its saved and its default one.</summary>
    public static void Adopt(Entity control)
    {
        if (!Preferences.Has(KnownKey(control)))
        {
            Write(control, Saved);
            Write(control, Default);
            Preferences.SetOn(KnownKey(control), true);
        }
    }

    public static void Forget(Entity control)
    {
        Preferences.Delete($"{control.Name}{Saved}x");
        Preferences.Delete($"{control.Name}{Saved}y");
        Preferences.Delete(KnownKey(control));
    }

    private static string KnownKey(Entity control) => $"button_{control.Name}";

    private static void Write(Entity control, string which)
    {
        Preferences.SetFloat($"{control.Name}{which}x", PlaceOf(control).X);
        Preferences.SetFloat($"{control.Name}{which}y", PlaceOf(control).Y);
    }

    private static void Apply(Entity control, string which)
    {
        if (!Preferences.Has(KnownKey(control)))
        {
            return;
        }

        var place = new Vector2(Preferences.GetFloat($"{control.Name}{which}x"), Preferences.GetFloat($"{control.Name}{which}y"));
        if (control.Get<CanvasPlace>() is { } pinned)
        {
            pinned.Anchor = place;
        }
        else
        {
            control.Transform.LocalPosition = new Vector3(place, 0);
        }
    }
}
