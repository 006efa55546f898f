namespace Harrowmark.Game;

/// <summary>A button that gives a bonus of money once a minute, if a web page answers when the scene starts.</summary>
public sealed class ButtonMoney : PictureButton
{
    private const float SecondsBetweenBonuses = 60;

    private static readonly HttpClient Web = new() { Timeout = TimeSpan.FromSeconds(15) };

    public int money = 500;
    public sc_info? script_info;

    /// <summary>The page answered.</summary>
    public bool intrnetAn;

    /// <summary>With none, nothing is asked and the button stays away.</summary>
    public string ProbeAddress { get; init; } = "";

    public void Show()
    {
        if (intrnetAn)
        {
            script_info?.AddMoney(money);
            Enabled = false;
            After(SecondsBetweenBonuses, ButtonTrue);
        }
    }

    public void ButtonTrue() => Enabled = true;

    public bool IsDownPressed() => down_pressed;

    protected override void OnFirstActive() => Run(wwwGETUrl());

    protected override void OnTouchDown() => Show();

    private static async Task<bool> Answers(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
        {
            return false;
        }

        using var response = await Web.GetAsync(page, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
        return response.IsSuccessStatusCode;
    }

    private IEnumerable<Wait> wwwGETUrl()
    {
        var probe = Answers(ProbeAddress);
        while (!probe.IsCompleted)
        {
            yield return Wait.NextFrame;
        }

        Enabled = intrnetAn = probe is { IsCompletedSuccessfully: true, Result: true };
    }
}
