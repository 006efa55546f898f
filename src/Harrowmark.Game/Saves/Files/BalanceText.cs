using System.Globalization;

namespace Harrowmark.Game;

/// <summary>The balance as it is saved: its decimal digits wrapped in Base64.</summary>
internal static class BalanceText
{
    public static string Of(int balance) => SlotText.Encode(balance.ToString(CultureInfo.InvariantCulture));

    /// <summary>The balance, 0 for an empty text, or null for a text that is no amount.</summary>
    public static int? TryRead(string text)
    {
        if (text.Length == 0)
        {
            return 0;
        }

        var digits = SlotText.TryDecode(text);
        return int.TryParse(digits, NumberStyles.Integer, CultureInfo.InvariantCulture, out var balance) ? balance : null;
    }
}
