namespace Harrowmark.Game;

/// <summary>A slot of a <see cref="sc_squad_list"/>.</summary>
public sealed class ClassSLObject
{
    /// <summary>The number of the squad that the panel makes for it.</summary>
    public int index;

    public Picture? image;

    /// <summary>A small mark of the squad's state.</summary>
    public Picture? image_active;

    /// <summary>The squad's component, once there is one.</summary>
    public Component? squad;
}

/// <summary>
/// A strip with one square slot for each squad. Its pictures start at the screen's left edge, so that is where it belongs.
/// </summary>
public sealed class sc_squad_list : ListWidget
{
    /// <summary>In shares of the screen's width.</summary>
    public Vector2 slot_size = new(0.24f);

    public float slot_step;

    /// <summary>The number of slots.</summary>
    public int scale;

    /// <summary>A slot was tapped. The panel clears it.</summary>
    public bool select;

    public Picture? texture_plus;
    public List<ClassSLObject> objects = [];

    protected override void Draw()
    {
        DrawFrame();
        KeepChoiceBelow(objects.Count);
        for (var slot = 0; slot < scale; slot++)
        {
            var tapped = Gui.Button(Slot(slot).Moved(new Vector2(View.X, 0)));
            if (slot < objects.Count)
            {
                DrawSquad(slot, tapped);
            }
        }

        if (texture_plus is not null)
        {
            Gui.Draw(Slot(objects.Count), Gui.Skin.Button.Normal);
            Gui.Draw(Slot(objects.Count), texture_plus);
        }
    }

    private Rect Slot(int slot) => new(new Vector2(slot * slot_size.X * Screen.Width, View.Y), slot_size * Screen.Width);

    private void DrawSquad(int slot, bool tapped)
    {
        var margin = WidgetUnits.ShadowOffset(slot_step).X;
        var picture = Slot(slot).Inset(margin) with { Y = View.Y };
        Gui.Draw(picture, objects[slot].image);
        Gui.Draw(new Rect(picture.Position, picture.Size / 3), objects[slot].image_active);
        MarkIfChosen(slot, Slot(slot));
        if (tapped)
        {
            Choose(slot);
            select = true;
        }
    }
}
