namespace Harrowmark.Game;

/// <summary>A widget that reads touches after the updates, so that its owner sees a press in exactly one next update.</summary>
public abstract class TouchWidget : PlacedWidget
{
    /// <summary>A touch lies inside; for a toggle, its state.</summary>
    public bool pressed;

    /// <summary>A touch began inside in the last frame.</summary>
    public bool down_pressed;

    /// <summary>A key that works like a touch. Of several widgets with one key, the topmost takes it.</summary>
    public Key? hotkey;

    /// <summary>When false the widget stays on screen, faded, and ignores the player.</summary>
    public bool available = true;

    /// <summary>Each touch-down flips <see cref="pressed"/>, which then stays.</summary>
    protected virtual bool IsToggle => false;

    protected virtual Rect TouchArea => rect;

    protected bool IsHovered => available && !Input.PointerCaptured && Reaches(Screen.FlipY(Input.MousePosition), TouchArea);

    /// <summary>Takes the press of the first of some widgets that has one, and tells which that was.</summary>
    public static int? TakeFirstPress(ReadOnlySpan<TouchWidget> widgets)
    {
        for (var i = 0; i < widgets.Length; i++)
        {
            if (widgets[i].TakePress())
            {
                return i;
            }
        }

        return null;
    }

    /// <summary>Reads <see cref="down_pressed"/> and clears it, so that one press acts once.</summary>
    public bool TakePress()
    {
        var began = down_pressed;
        down_pressed = false;
        return began;
    }

    public void EnabledFalse()
    {
        pressed = false;
        ClearFlags();
        Enabled = false;
    }

    /// <summary>Ends a press that <see cref="OnSwitchedOff"/> kept, unless the widget is back and reads its own.</summary>
    internal void ForgetKeptPress()
    {
        if (!IsRunning)
        {
            ClearFlags();
        }
    }

    /// <summary>
    /// A press belongs to what was under it when it began. So one that began on the widget in the frame in which a window
    /// hid it is kept for its owner's next update, as if the widget were still there; any other is forgotten.
    /// </summary>
    protected override void OnSwitchedOff()
    {
        if (sc_settings.gui_input_disabled || !available || FirstTouchInside(TouchArea) is not { Stage: TouchStage.Began })
        {
            ClearFlags();
            return;
        }

        // Unless the widget has read the press already, after this frame's updates.
        if (!down_pressed)
        {
            Press(began: true);
        }

        Engine.Service<KeptPresses>().Keep(this);
    }

    protected override void OnAfterUpdate()
    {
        ClearFlags();
        if (sc_settings.gui_input_disabled || !available)
        {
            return;
        }

        LayOut();
        if (FirstTouchInside(TouchArea) is { } touch && IsOwn(touch))
        {
            OnTouch(touch);
            Press(began: touch.Stage == TouchStage.Began);
        }
        else if (hotkey is { } key && Input.IsHeld(key) && Gui.Answers(this, key) && Counts(key))
        {
            Press(began: Input.TakePress(key));
        }
    }

    protected sealed override void Paint()
    {
        if (available)
        {
            Gui.TouchArea(TouchArea, hotkey);
        }

        PaintFace();
    }

    protected virtual void PaintFace()
    {
    }

    protected virtual void OnTouch(Touch touch)
    {
    }

    protected virtual void OnTouchDown()
    {
    }

    protected virtual void ClearFlags()
    {
        down_pressed = false;
        pressed &= IsToggle;
    }

    /// <summary>A press that began before the widget was shown, or as it appeared, was meant for what lay there before.</summary>
    private bool IsOwn(Touch touch) => Gui.Owns(this, touch);

    /// <summary>While the pointer is free, the mouse's buttons are for pointing.</summary>
    private static bool Counts(Key key) => key < Key.MouseLeft || Input.PointerCaptured;

    private void Press(bool began)
    {
        pressed = !IsToggle || pressed != began;
        down_pressed = began;
        if (began)
        {
            PlaySound();
            OnTouchDown();
        }
    }
}
