namespace Harrowmark.Game;

/// <summary>The main menu or one of its windows. One shows at a time, and slides away before the next slides in.</summary>
public abstract class MenuPage : Component
{
    private const float HandOverSeconds = 0.5f;

    public required sc_language script_language;

    /// <summary>It is sliding away, and its buttons no longer count.</summary>
    public bool IsLeaving { get; private set; }

    protected bool Pressed(gui_button2 button) => button.down_pressed && !IsLeaving;

    protected void SlideAway(Action then)
    {
        IsLeaving = true;
        Entity.Get<gui_button_animation>()?.Animate(false);
        After(HandOverSeconds, then);
    }

    protected void GiveWayTo(Entity page)
    {
        IsLeaving = false;
        page.Shown = true;
        page.Get<gui_button_animation>()?.Animate(true);
        Entity.Shown = false;
    }
}

/// <summary>A window that leads back to the main menu.</summary>
public abstract class MenuWindow : MenuPage
{
    public required Entity menu;

    /// <summary>Returns to the main menu.</summary>
    public void ActivateWindow() => SlideAway(AfterActivateWindow);

    public void AfterActivateWindow() => GiveWayTo(menu);

    /// <summary>Captions the Back button and obeys it. True when it was pressed.</summary>
    protected bool GoesBack(gui_button2 back)
    {
        back.text = script_language.Text(ButtonText.Back);
        var pressed = Pressed(back);
        if (pressed)
        {
            ActivateWindow();
        }

        return pressed;
    }
}
