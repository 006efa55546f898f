namespace Harrowmark.Content;

/// <summary>Fresh skins; each widget gets its own, because it writes its sizes into it.</summary>
public static class Skins
{
    /// <summary>How thick scroll bars are, in points.</summary>
    public const float ScrollBar = 16;

    /// <summary>A sunken box, pale rows as buttons, scroll bars and the slider.</summary>
    public static Skin Rows() => Of(Frames.Well, new ButtonFace(Frames.Row, Frames.RowHovered, Frames.RowHeld));

    /// <summary>The same with leather-backed cells as buttons, on which pictures of items stand out.</summary>
    public static Skin Cells() => Of(Frames.Well, new ButtonFace(Frames.Cell, Frames.CellHovered, Frames.CellHeld));

    /// <summary>For news lines and strips that lie on the 3D picture.</summary>
    public static Skin Overlay() => Of(Frames.Smoke, new ButtonFace(Frames.Smoke, Frames.Plaque, Frames.Plaque));

    public static Skin News() => Of(Frames.ThickSmoke, new ButtonFace(Frames.ThickSmoke, Frames.Plaque, Frames.Plaque));

    private static Skin Of(Picture box, ButtonFace button) => new()
    {
        Box = box,
        Button = button,
        ScrollTrack = Frames.ScrollTrack,
        ScrollThumb = new ButtonFace(Frames.ScrollThumb, Frames.ScrollThumbLit, Frames.ScrollThumbLit),
        SliderTrack = Frames.SliderTrack,
        SliderFill = Frames.SliderFill,
        SliderThumb = new ButtonFace(Frames.Knob, Frames.KnobLit, Frames.KnobLit),
    };
}
