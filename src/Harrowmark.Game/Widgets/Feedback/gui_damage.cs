namespace Harrowmark.Game;

/// <summary>One floating damage text.</summary>
public sealed class ClassGUIDamageElement
{
    public Picture? image;
    public string text = "";

    /// <summary>Seconds to wait before rising.</summary>
    public float timer;

    /// <summary>How far it has risen, in layout units.</summary>
    public float position;

    public float alpha;
}

/// <summary>Damage texts with icons that rise and fade. The widget is on only while it has some.</summary>
public sealed class gui_damage : PlacedWidget
{
    private const float WaitSeconds = 0.5f;
    private const float HighestRise = 0.5f;
    private const float FadePerUnitRisen = 1.5f;

    /// <summary>The texts move.</summary>
    public bool update;

    /// <summary>In layout units a second.</summary>
    public float speed = 1;

    public Color color = Color.White;
    public TextStyle? gui_style;
    public Picture?[] texture = [];

    /// <summary>Oldest first.</summary>
    public List<ClassGUIDamageElement> element = [];

    public void AddElement(int index, string text)
    {
        if (element.Count > 0)
        {
            element[^1].timer = 0;
        }

        element.Add(new ClassGUIDamageElement { image = texture[index], text = text, alpha = 1, timer = WaitSeconds });
        Enabled = true;
    }

    protected override void OnUpdate()
    {
        if (!update)
        {
            return;
        }

        foreach (var floating in element)
        {
            Advance(floating);
        }

        if (element.RemoveAll(static floating => floating.position > HighestRise) > 0 && element.Count == 0)
        {
            Enabled = false;
        }
    }

    protected override void Paint()
    {
        foreach (var floating in element)
        {
            var area = rect.Moved(new Vector2(0, -floating.position * scale));
            Gui.Draw(area, floating.image, color.WithAlpha(floating.alpha));
            PaintText(gui_style, area, floating.text, floating.alpha);
        }
    }

    private void Advance(ClassGUIDamageElement floating)
    {
        if (floating.timer > 0)
        {
            floating.timer -= Clock.Delta;
            return;
        }

        var rise = speed * Clock.Delta;
        floating.position += rise;
        floating.alpha = MathF.Max(floating.alpha - (FadePerUnitRisen * rise), 0);
    }
}
