namespace Harrowmark.Game;

/// <summary>A picture that seems to spin, because its width or height swings from full to mirrored and back.</summary>
public sealed class gui_health_restore : PlacedWidget
{
    public bool horisontal;
    public bool vertical;

    /// <summary>How much the swing changes in a frame.</summary>
    public float speed = 0.01f;

    public Picture? texture;

    /// <summary>In shares of the widget's size.</summary>
    public Vector2 texture_size = Vector2.One;

    public Color color = Color.White;
    public float alpha = 1;

    /// <summary>The swing of each side, from 1 to -1.</summary>
    public Vector2 temp_scale = Vector2.One;

    private bool direction1;
    private bool direction2;

    protected override void OnUpdate()
    {
        if (horisontal)
        {
            Swing(ref temp_scale.X, ref direction1);
        }

        if (vertical)
        {
            Swing(ref temp_scale.Y, ref direction2);
        }
    }

    protected override void LayOut()
    {
        base.LayOut();
        rect = Rect.Around(rect.Center, size * texture_size * temp_scale);
    }

    protected override void Paint() => Gui.Draw(rect, texture, color.WithAlpha(alpha));

    private void Swing(ref float factor, ref bool growing)
    {
        if (factor > -1 && !growing)
        {
            factor -= speed;
            growing = factor <= -1;
        }

        if (factor < 1 && growing)
        {
            factor += speed;
            growing = factor < 1;
        }
    }
}
