using System.Globalization;

namespace Harrowmark.Runtime;

/// <summary>Orders mixed left-to-right and right-to-left text: characters on odd levels run from the right.</summary>
public static class ReadingOrder
{
    private enum Kind { Neutral, Left, Right, Digit }

    /// <summary>
    /// A paragraph runs the way its first letter does, unless it holds a right-to-left mark: with that a phrase keeps its
    /// direction when a Latin name is put before it.
    /// </summary>
    public static bool StartsRightToLeft(ReadOnlySpan<char> paragraph)
    {
        if (paragraph.Contains('\u200F'))
        {
            return true;
        }

        foreach (var character in paragraph)
        {
            if (KindOf(character) is Kind.Left or Kind.Right)
            {
                return KindOf(character) == Kind.Right;
            }
        }

        return false;
    }

    /// <summary>
    /// The positions of a paragraph's characters in the order in which they are drawn on one line, from the left.
    /// </summary>
    public static int[] DrawingOrder(string paragraph)
    {
        var levels = Levels(paragraph, StartsRightToLeft(paragraph));
        var order = Enumerable.Range(0, paragraph.Length).ToArray();
        Arrange(order.AsSpan(), at => levels[at]);
        return order;
    }

    internal static byte[] Levels(string paragraph, bool rightToLeft)
    {
        var outer = rightToLeft ? Kind.Right : Kind.Left;
        var kinds = paragraph.Select(KindOf).ToArray();
        JoinMarksAndNumbers(paragraph, kinds);
        AttachDigitsToLatinWords(kinds, outer);
        PairBrackets(paragraph, kinds, outer);
        SettleNeutrals(kinds, outer);
        return Array.ConvertAll(kinds, kind => (byte)(kind == Kind.Right ? 1 : kind == Kind.Left && !rightToLeft ? 0 : 2));
    }

    /// <summary>Turns one line from the order in which it is read into the order in which it is drawn.</summary>
    internal static void Arrange(Span<ShapedGlyph> line) => Arrange(line, glyph => glyph.Level);

    private static void Arrange<T>(Span<T> line, Func<T, byte> levelOf)
    {
        for (var level = 2; level >= 1; level--)
        {
            for (var start = 0; start < line.Length; start++)
            {
                var end = start;
                while (end < line.Length && levelOf(line[end]) >= level)
                {
                    end++;
                }

                line[start..end].Reverse();
                start = end;
            }
        }
    }

    private static Kind KindOf(char character)
    {
        if (char.IsDigit(character))
        {
            return Kind.Digit;
        }

        if (Scripts.IsRightToLeft(character) && character != '،')
        {
            return Kind.Right;
        }

        return char.IsLetter(character) || character == '\u200E' ? Kind.Left : Kind.Neutral;
    }

    /// <summary>
    /// An accent goes with its letter, and "12/40" and "3.5" each stay in one piece. So do "2-3" and "50%", except after Arabic
    /// letters: an Arabic number takes neither a sign nor a unit into its own direction, which then run with the words.
    /// </summary>
    private static void JoinMarksAndNumbers(string text, Kind[] kinds)
    {
        var afterArabic = false;
        for (var i = 0; i < text.Length; i++)
        {
            var afterDigit = i > 0 && char.IsDigit(text[i - 1]);
            var beforeDigit = i + 1 < text.Length && char.IsDigit(text[i + 1]);
            if (kinds[i] is Kind.Left or Kind.Right)
            {
                afterArabic = Scripts.IsArabic(text[i]);
            }

            if (i > 0 && char.GetUnicodeCategory(text[i]) == UnicodeCategory.NonSpacingMark)
            {
                kinds[i] = kinds[i - 1];
            }
            else if ((text[i] is '.' or ',' or ':' or '/' && afterDigit && beforeDigit)
                || (!afterArabic && text[i] is '+' or '-' && afterDigit && beforeDigit)
                || (!afterArabic && text[i] is '%' or '$' && (afterDigit || beforeDigit)))
            {
                kinds[i] = Kind.Digit;
            }
        }
    }

    private static void AttachDigitsToLatinWords(Kind[] kinds, Kind lastLetter)
    {
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] is Kind.Left or Kind.Right)
            {
                lastLetter = kinds[i];
            }
            else if (kinds[i] == Kind.Digit && lastLetter == Kind.Left)
            {
                kinds[i] = Kind.Left;
            }
        }
    }

    /// <summary>Both brackets of a pair run the same way: against the paragraph only when all around them does.</summary>
    private static void PairBrackets(string text, Kind[] kinds, Kind outer)
    {
        var opened = new Stack<int>();
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] is '(' or '[')
            {
                opened.Push(i);
            }
            else if (text[i] is ')' or ']' && opened.TryPop(out var start))
            {
                var holdsOuter = kinds[start..i].Any(kind => SideOf(kind) == outer);
                var before = SideOf(kinds[..start].LastOrDefault(kind => kind != Kind.Neutral, outer));
                kinds[start] = kinds[i] = holdsOuter ? outer : before;
            }
        }
    }

    private static void SettleNeutrals(Kind[] kinds, Kind outer)
    {
        for (var start = 0; start < kinds.Length; start++)
        {
            var end = start;
            while (end < kinds.Length && kinds[end] == Kind.Neutral)
            {
                end++;
            }

            var before = start > 0 ? SideOf(kinds[start - 1]) : outer;
            var after = end < kinds.Length ? SideOf(kinds[end]) : outer;
            kinds.AsSpan(start..end).Fill(before == after ? before : outer);
            start = end;
        }
    }

    private static Kind SideOf(Kind kind) => kind == Kind.Digit ? Kind.Right : kind;
}
