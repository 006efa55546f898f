namespace Harrowmark.Game;

/// <summary>Keeps a text that no window writes, such as a title, in the player's language.</summary>
public sealed class TranslatedCaption(PlacedWidget widget, Func<sc_language, string> caption) : Component
{
    private sc_language? texts;
    private int? writtenIn;

    protected override void OnAfterUpdate()
    {
        texts ??= sc_language.Find();
        // The first time, a text that the widget's owner has written meanwhile stands.
        if (writtenIn != texts.language && (writtenIn is not null || widget.text.Length == 0))
        {
            widget.text = caption(texts);
            writtenIn = texts.language;
        }
    }
}
