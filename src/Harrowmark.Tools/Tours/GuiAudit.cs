/*
 * Checks the GUI frame last shown and describes each problem in a sentence. Problems runs the text
 * checks, then the button checks, and drops repeated sentences. Both are iterators: the frame is
 * picked when Problems is called, but the checks run only as the result is read, so read it before
 * the screen changes.
 */
namespace Harrowmark.Tools;

/// <summary>Finds text that is cut off or too small, and buttons that overlap or leave the screen.</summary>
public sealed class GuiAudit : IFrameAudit
{
    /// <summary>Pixels of rounding that are forgiven.</summary>
    private const float Slack = 1.5f;

    private static Rect ScreenArea => new(Vector2.Zero, Screen.Size);

    public IEnumerable<string> Problems() => TextProblems(Gui.Shown).Concat(ButtonProblems(Gui.Shown)).Distinct();

    private static IEnumerable<string> TextProblems(GuiFrame frame)
    {
        // Text whose middle is shielded at its own order is passed over.
        foreach (var shown in frame.Texts().Where(shown => !frame.IsShielded(shown.Bounds.Center, shown.Order)))
        {
            var name = $"\"{shown.Text.ReplaceLineEndings(" ")}\" ({NameOf(shown.Owner)})";
            if (shown.Layout.IsCut)
            {
                yield return $"{name} is cut off";
            }

            if (shown.Layout.FontSize < TextLayout.SmallestSize)
            {
                yield return $"{name} is only {shown.Layout.FontSize} px high";
            }

            // Only text clipped by the whole screen is tested; text with a narrower clip may lie
            // outside.
            if (shown.Clip == ScreenArea && LeavesScreen(shown.Bounds))
            {
                yield return $"{name} leaves the screen";
            }
        }
    }

    private static IEnumerable<string> ButtonProblems(GuiFrame frame)
    {
        var buttons = frame.Regions.Where(region => region.CanBePressed && !region.Area.IsEmpty).ToList();
        for (var i = 0; i < buttons.Count; i++)
        {
            var button = buttons[i];
            if (LeavesScreen(button.Area))
            {
                yield return $"{NameOf(button.Id.Owner)} leaves the screen";
            }

            // Looking only at later buttons reports each pair once.
            foreach (var other in buttons.Skip(i + 1).Where(other => Collide(frame, button, other)))
            {
                yield return $"{NameOf(button.Id.Owner)} overlaps {NameOf(other.Id.Owner)}";
            }
        }
    }

    /// <summary>One press would reach both.</summary>
    private static bool Collide(GuiFrame frame, GuiRegion one, GuiRegion other)
    {
        // Shrinking the shared area lets buttons that merely touch pass.
        var shared = one.Area.Intersect(other.Area).Inset(Slack);
        return one.Id.Owner != other.Id.Owner && !shared.IsEmpty
            && !frame.IsShielded(shared.Center, one.Order) && !frame.IsShielded(shared.Center, other.Order);
    }

    private static bool LeavesScreen(Rect area)
    {
        // The negative inset widens the screen: an edge at -1 is forgiven, one at -2 is not.
        var room = ScreenArea.Inset(-Slack);
        return !room.Contains(area.Position) || !room.Contains(area.Position + area.Size);
    }

    /// <summary>
    /// Without an owner the name is empty.
    /// </summary>
    private static string NameOf(Component? owner) =>
        owner is TouchWidget { text.Length: > 0 } button ? $"{owner.Entity} \"{button.text}\"" : $"{owner?.Entity}";
}
