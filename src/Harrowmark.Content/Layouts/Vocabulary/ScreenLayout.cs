namespace Harrowmark.Content;

/// <summary>Places a layout's widgets anew whenever the screen changes its size or a packed line its members.</summary>
internal sealed class ScreenLayout(LayoutNode root) : Component
{
    private (Vector2 Screen, int Signature) arrangedFor;

    public void Arrange()
    {
        arrangedFor = (Screen.Size, root.Signature());
        root.ArrangeIn(new Rect(Vector2.Zero, Screen.Size / Gui.PointSize));
    }

    protected override void OnAfterUpdate()
    {
        if (arrangedFor != (Screen.Size, root.Signature()))
        {
            Arrange();
        }
    }
}
