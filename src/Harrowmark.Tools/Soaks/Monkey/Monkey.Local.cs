namespace Harrowmark.Tools;

// In a local scene keys count for as long as they are held, and the mouse turns the view.
internal sealed partial class Monkey
{
    private static readonly Key[] PlayKeys =
    [
        PlayerKeys.Forward, PlayerKeys.Left, PlayerKeys.Back, PlayerKeys.Right, PlayerKeys.Attack, PlayerKeys.Shield,
        PlayerKeys.Zoom, PlayerKeys.Walk,
    ];

    private static readonly Key[] CommandKeys =
    [
        PlayerKeys.Mount, PlayerKeys.Camera, PlayerKeys.Use, PlayerKeys.Use, PlayerKeys.Inventory, PlayerKeys.Condition,
        PlayerKeys.Pointer,
    ];

    /// <summary>What it holds stays held through whatever comes next, windows included.</summary>
    public void Romp()
    {
        const int LongestStride = 30;
        switch (random.Next(10))
        {
            case < 3:
                player.Hold(random.Next(3) == 0 ? PlayerKeys.Forward : Pick(PlayKeys));
                break;
            case < 5:
                player.Release(Pick(PlayKeys));
                break;
            case < 7:
                player.MoveMouseBy(Anywhere() - (Screen.Size / 2));
                break;
            default:
                player.Press(Pick(CommandKeys));
                break;
        }

        player.WaitFrames(random.Next(1, LongestStride));
    }

    /// <summary>Waits for a prompt to come up, and answers it.</summary>
    public void TryWhatIsHere()
    {
        player.WaitSeconds(0.5f);
        player.Press(PlayerKeys.Use);
        player.Press(PlayerKeys.Mount);
    }

    public void LetGo()
    {
        Array.ForEach(PlayKeys, player.Release);
        player.WaitFrames();
    }
}
