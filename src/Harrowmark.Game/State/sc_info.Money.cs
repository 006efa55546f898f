using System.Diagnostics.CodeAnalysis;

namespace Harrowmark.Game;

// The balance and the debt.
public sealed partial class sc_info
{
    /// <summary>The balance as it is saved: Base64 around its digits.</summary>
    public string money_current = "";

    /// <summary>The balance. Change it only through <see cref="AddMoney"/>.</summary>
    public int money;

    /// <summary>The debt, as a negative number.</summary>
    public int dept;

    /// <summary>Changes the balance; what cannot be paid becomes debt.</summary>
    public void AddMoney(int amount)
    {
        var balance = money_current.Length == 0 ? money : BalanceText.TryRead(money_current) ?? money;
        var sum = (long)balance + amount;
        if (sum < 0)
        {
            dept = int.CreateSaturating(dept + sum);
        }

        SetBalance(sum);
    }

    /// <summary>Every purchase goes ahead, on credit if need be.</summary>
    [SuppressMessage("Style", "IDE0060", Justification = "The shops ask with the price, which this rule of credit never needs.")]
    public bool CheckMoney(int amount) => true;

    public void PayDept()
    {
        if (money >= 1 && dept != 0)
        {
            var sum = (long)money + dept;
            dept = (int)Math.Min(sum, 0);
            SetBalance(sum);
        }
    }

    internal void SetBalance(long balance)
    {
        money = (int)Math.Clamp(balance, 0, int.MaxValue);
        money_current = BalanceText.Of(money);
    }
}
