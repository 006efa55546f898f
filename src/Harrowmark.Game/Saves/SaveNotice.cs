namespace Harrowmark.Game;

/// <summary>
/// Tells the player that a slot could not be read or written, over whichever scene comes next; a click dismisses it.
/// </summary>
public sealed class SaveNotice : Component
{
    /// <summary>The picture of its parchment, which the content gives.</summary>
    public const string BackingPath = "Notices/Parchment";

    private const string ObjectName = "SaveNotice";
    private const float SecondsShown = 15;
    private const int AboveEverything = -1000;

    // In points.
    private const float Top = 104;
    private const float TextSize = 22;
    private const float Rule = 2;
    private static readonly Vector2 Size = new(760, 120);
    private static readonly Vector2 Margin = new(36, 18);

    // Without its parchment, it is drawn in the colours of the parchment.
    private static readonly Color Ground = Color.Hex(0xEFDFB8);
    private static readonly Color Gold = Color.Hex(0xC9A24B);
    private static readonly Color Ink = Color.Hex(0x33200F);

    private readonly TextStyle style = new() { Color = Ink, WordWrap = true };
    private readonly Picture? parchment = Resources.Load<Picture>(BackingPath);
    private float secondsLeft = SecondsShown;

    public required string Message { get; init; }

    /// <summary>The notice on screen, if there is one.</summary>
    public static SaveNotice? Current => Scene.Find(ObjectName)?.Get<SaveNotice>();

    public static void Show(string message)
    {
        Current?.Dismiss();
        new Entity(ObjectName) { KeptAcrossLoads = true }.Add(new SaveNotice { Message = message });
    }

    public void Dismiss()
    {
        Entity.Shown = false;
        Entity.Destroy();
    }

    protected override void OnUpdate()
    {
        secondsLeft -= Clock.RealDelta;
        if (secondsLeft <= 0)
        {
            Dismiss();
        }
    }

    protected override void OnGuiPass()
    {
        var point = Gui.PointSize;
        var area = Rect.Around(new Vector2(Screen.Width / 2f, (Top + (Size.Y / 2)) * point), Size * point);
        style.FontSize = (int)(TextSize * point);
        Gui.Depth = AboveEverything;
        Gui.Shield(area);
        Gui.Tint = Color.Clear;
        if (Gui.Button(area))
        {
            Dismiss();
        }

        if (parchment is null)
        {
            Gui.Draw(area, Picture.White, Gold);
            Gui.Draw(area.Inset(Rule * point), Picture.White, Ground);
        }
        else
        {
            Gui.Draw(area, parchment, Color.White);
        }

        Gui.Label(area.Inset(Margin.X * point, Margin.Y * point), Message, style, Color.White);
    }
}
