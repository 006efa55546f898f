namespace Harrowmark.Game;

/// <summary>Anything that draws itself in the GUI pass. Its object's local position and scale are shares of the screen.</summary>
public abstract class Widget : Component
{
    /// <summary>Lower depths are drawn on top.</summary>
    public int depth;

    /// <summary>Played at a press, unless the widget's object has a sound source of its own.</summary>
    public SoundClip? sound;

    /// <summary>The object's local position, from the top left of the screen.</summary>
    protected Vector2 LocalPlace => new(Transform.LocalPosition.X, Transform.LocalPosition.Y);

    protected Vector2 LocalSize => new(Transform.LocalScale.X, Transform.LocalScale.Y);

    protected virtual bool IsSilenced => sc_settings.gui_disabled;

    protected sealed override void OnGuiPass()
    {
        if (!IsSilenced)
        {
            Gui.Depth = depth;
            Draw();
        }
    }

    protected abstract void Draw();

    protected void PlaySound()
    {
        if (Entity.Get<SoundSource>() is { } source)
        {
            source.Play();
        }
        else
        {
            Sound.Play(sound);
        }
    }

    /// <summary>The first finger on an area of this widget that no panel covers there.</summary>
    protected Touch? FirstTouchInside(Rect area)
    {
        foreach (var touch in Input.Touches)
        {
            if (Reaches(touch.GuiPosition, area))
            {
                return touch;
            }
        }

        return null;
    }

    protected bool Reaches(Vector2 point, Rect area) => area.Contains(point) && !Gui.IsShielded(this, depth, point);
}
