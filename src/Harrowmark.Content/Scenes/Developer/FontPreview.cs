/*
 * Shows one sample text in a window while sc_font_view steps through the fonts, with the current
 * font's name as the title.
 */
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>A developer's scene in which the arrow keys try one font after another.</summary>
public sealed class FontPreview : SceneDefinition
{
    public const string SceneName = "FontPreview";

    /// <summary>
    /// Mixes Latin, digits, Cyrillic and Chinese, so that each font is tried on several scripts.
    /// </summary>
    private const string Sample =
        "The king's five quick archers judge by the waxing haze.\n1234567890\nКороль созвал знамёна. 国王召集封臣。";

    private static readonly Font[] Fonts = [Font.Serif, new("Noto Serif"), new("Noto Sans"), new("Noto Serif Display")];

    public override string Name => SceneName;

    public override void Build()
    {
        GameTexts.AddToScene();
        // Shared by the title and the paragraph: the readout looks up its index in Fonts, so both
        // must use the same array.
        var view = new sc_font_view { fonts = Fonts };
        Window(
            Title(out _).With(new Readout(() => Fonts[view.index].Name)),
            Paragraph(out _).Says(Sample).Font(TextSize.Title).Align(TextAlign.Center).With(view).Height(220),
            Label(out _).Says("The left and right arrow keys change the font.")).Build("Fonts");
    }
}
