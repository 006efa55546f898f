/*
 * Sorts the commands of a recorded GuiFrame into painting order and turns each into ScreenQuads
 * appended to the caller's list. Pictures are stretched, fitted, cropped or cut into nine pieces
 * by their PictureFit, while texts are set by the Typesetter and split into glyphs. Both routes
 * end in Add, which drops what cannot show and applies the turn. The two list fields are scratch
 * space kept between calls, so one painter handles one Paint at a time.
 */
using System.Runtime.InteropServices;

namespace Harrowmark.Runtime;

/// <summary>Turns a recorded frame into quads, back to front.</summary>
internal sealed class GuiPainter
{
    private static readonly Rect WholePicture = new(0, 0, 1, 1);

    private readonly List<GlyphQuad> glyphs = [];
    private readonly List<(int Height, int Index)> pile = [];

    public void Paint(GuiFrame frame, List<ScreenQuad> quads)
    {
        // The span looks straight into the list's storage, so nothing may be added to the frame's
        // commands until the loops are done.
        var commands = CollectionsMarshal.AsSpan(frame.Commands);
        pile.Clear();
        for (var i = 0; i < commands.Length; i++)
        {
            // Depth is negated so that an ascending sort paints the deepest first: depth 5 becomes
            // -5 and comes before depth 0. At equal depth the index decides, which leaves the
            // later command on top.
            pile.Add((-commands[i].Order.Depth, i));
        }

        pile.Sort();
        foreach (var (_, index) in pile)
        {
            ref readonly var command = ref commands[index];
            if (command.Picture is { } picture)
            {
                PaintPicture(command, picture, quads);
            }
            else
            {
                PaintText(command, quads);
            }
        }
    }

    private void PaintText(in GuiCommand command, List<ScreenQuad> quads)
    {
        var (area, clip) = (command.Area, command.Clip);
        // Skips the cost of setting text that lies out of sight. A turned text may swing into
        // view, and a text about a point has no known extent yet, so both go on.
        if (command.Turn.Degrees == 0 && !area.IsEmpty && !area.Overlaps(clip))
        {
            return;
        }

        var layout = Typesetter.Current.Set(command.Text, command.Look, area.Size);
        // A cut layout is held to its own rectangle too, except about a point, where the
        // intersection would leave nothing.
        clip = layout.IsCut && !area.IsEmpty ? clip.Intersect(area) : clip;
        glyphs.Clear();
        Typesetter.Current.AddQuads(layout, area.Position, new TextInk(command.TextColor, command.Tint, command.Recolor), glyphs);
        foreach (var glyph in glyphs)
        {
            Add(quads, glyph.Picture, glyph.Area, glyph.Source, glyph.Tint, clip, command.Turn);
        }
    }

    private static void PaintPicture(in GuiCommand command, Picture picture, List<ScreenQuad> quads)
    {
        var (area, source) = (command.Area, WholePicture);
        var stretch = Vector2.Abs(area.Size) / new Vector2(picture.Width, picture.Height);
        // A zero side shows nothing, and the fits below could divide zero by zero.
        if (stretch.X == 0 || stretch.Y == 0)
        {
            return;
        }

        switch (picture.Fit.Mode)
        {
            // With an empty area this case does not match, and the picture is stretched whole by
            // the last line.
            case FitMode.Frame when !area.IsEmpty:
                PaintFrame(command, picture, quads);
                return;
            case FitMode.Contain:
                // A 100 by 50 picture in a 200 by 200 area has stretch (2, 4); the smaller, 2,
                // gives 200 by 100 about the same centre.
                area = Rect.Around(area.Center, area.Size / stretch * MathF.Min(stretch.X, stretch.Y));
                break;
            case FitMode.Cover:
                // With the same numbers the source becomes (0.5, 1): the middle half of the
                // picture's width fills the square.
                source = Rect.Around(source.Center, stretch / MathF.Max(stretch.X, stretch.Y));
                break;
        }

        Add(quads, picture, area, source, command.Tint, command.Clip, command.Turn);
    }

    private static void PaintFrame(in GuiCommand command, Picture picture, List<ScreenQuad> quads)
    {
        var fit = picture.Fit;
        var area = command.Area.Inset(-fit.Overhang * Gui.PointSize);
        var (near, far) = (fit.TopLeft + new Vector2(fit.Overhang), fit.BottomRight + new Vector2(fit.Overhang));
        // Turns points into shares of the picture: an edge of 8 points in a picture 64 pixels wide
        // takes 8 * 2 / 64 = 0.25 of it.
        var toSource = new Vector2(PictureFit.FrameDensity) / new Vector2(picture.Width, picture.Height);
        // In a rectangle too small for its corners they are squeezed.
        var toScreen = Vector2.Min(new Vector2(Gui.PointSize), area.Size / Vector2.Max(near + far, Vector2.One));
        var end = area.Position + area.Size;
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, near * toSource, Vector2.One - (far * toSource), Vector2.One];
        ReadOnlySpan<Vector2> lines = [area.Position, area.Position + (near * toScreen), end - (far * toScreen), end];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                // Neighbouring pieces round the same grid line, so they meet without a gap or an
                // overlap.
                var topLeft = Vector2.Round(Corner(lines, column, row));
                var bottomRight = Vector2.Round(Corner(lines, column + 1, row + 1));
                var source = new Rect(Corner(cuts, column, row), Corner(cuts, column + 1, row + 1) - Corner(cuts, column, row));
                if (new Rect(topLeft, bottomRight - topLeft) is { IsEmpty: false } piece)
                {
                    Add(quads, picture, piece, source, command.Tint, command.Clip, command.Turn);
                }
            }
        }

        static Vector2 Corner(ReadOnlySpan<Vector2> grid, int column, int row) => new(grid[column].X, grid[row].Y);
    }

    private static void Add(List<ScreenQuad> quads, Picture picture, Rect area, Rect source, Color tint, Rect clip, GuiTurn turn)
    {
        // Only an unturned area that is not empty can be ruled out by comparing rectangles; the
        // rest is left to the clip that the quad carries.
        if (clip.IsEmpty || (turn.Degrees == 0 && !area.IsEmpty && !area.Overlaps(clip)))
        {
            return;
        }

        var rotation = Matrix3x2.CreateRotation(turn.Degrees * Maths.ToRadians, turn.Pivot);
        var (topLeft, topRight) = (At(area.X, area.Y), At(area.Right, area.Y));
        var (bottomLeft, bottomRight) = (At(area.X, area.Bottom), At(area.Right, area.Bottom));
        // The corners run round the rectangle from the top left; the clip stays upright even when
        // they are turned.
        quads.Add(new ScreenQuad(picture, topLeft, topRight, bottomRight, bottomLeft, source, tint, clip));

        Vector2 At(float x, float y) => Vector2.Transform(new Vector2(x, y), rotation);
    }
}
