/*
 * Checks the +500 button of the campaign map against a small web server inside the test. OnTheMap
 * stores the probe address, starts the campaign, answers the game's request by hand with the given
 * status and waits until the button has taken note of it.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Harrowmark.Tests;

public class BonusButtonTests : EngineTest
{
    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void The_bonus_is_paid_once_a_minute_when_the_page_answers()
    {
        var (game, button) = OnTheMap("200 OK");
        var before = game.script_info.money;

        Player.Click("+500");
        Assert.Equal(before + 500, game.script_info.money);

        // The world stands still, so that none of its windows interrupts the minute.
        game.pause = true;
        Player.WaitSeconds(59);
        Assert.False(button.Enabled);
        // 59 and 1.1 seconds make 60.1, just past the minute.
        Player.WaitSeconds(1.1f);
        Assert.True(button.Enabled);
    }

    [Fact]
    public void The_button_goes_when_the_page_fails()
    {
        OnTheMap("503 Busy");

        Assert.False(Player.Sees("+500"));
    }

    private (sc_global_game Game, ButtonMoney Button) OnTheMap(string status)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // Port 0 lets the system pick a free port, so the address is known only after the server's
        // Start.
        Preferences.SetString(AdvertSettings.ProbeAddress, $"http://{server.LocalEndpoint}/");
        var game = new QuickCampaign().Start();
        Player.WaitFrames(2);
        var button = Scene.All<ButtonMoney>().Single();

        Assert.True(server.Server.Poll(TimeSpan.FromSeconds(30), SelectMode.SelectRead));
        using var visitor = server.AcceptSocket();
        visitor.Receive(new byte[1024]);
        visitor.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"));
        Player.Until(() =>
        {
            Thread.Sleep(20);
            // Success shows in intrnetAn and failure in a disabled button; waiting for either
            // serves both tests.
            return button.intrnetAn || !button.Enabled;
        });
        Player.WaitFrames(2);
        return (game, button);
    }
}
