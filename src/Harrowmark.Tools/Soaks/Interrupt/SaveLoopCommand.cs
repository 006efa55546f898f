using System.CommandLine;

namespace Harrowmark.Tools;

/// <summary>
/// <c>./dev save-loop</c>: the game that the interrupt soak kills. It says "ready" once the map is open, and then saves until
/// it is killed, or until its input ends, which is when the soak that started it has gone.
/// </summary>
internal sealed class SaveLoopCommand : IDevCommand
{
    public const string Ready = "ready";

    private readonly Option<string> dataDir = new("--data-dir") { Required = true, Description = "The data folder." };
    private readonly Option<string> ledger = new("--ledger") { Required = true, Description = "Where the saves are copied." };
    private readonly Option<int> seed = new("--seed") { Description = "The game's seed and the choice of saves." };

    public Command Define()
    {
        var command = new Command("save-loop", "Play and save until killed, for the interrupt soak.") { dataDir, ledger, seed };
        command.Hidden = true;
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult arguments)
    {
        new Thread(() =>
        {
            Console.In.ReadToEnd();
            Environment.Exit(1);
        })
        { IsBackground = true }.Start();
        var chosen = arguments.GetValue(seed);
        using var player = new ScriptedPlayer(options => options with { Seed = chosen }, arguments.GetValue(dataDir));
        var loop = new SavingLoop(player, new SaveLedger(arguments.GetValue(ledger)!), new Random(chosen));
        loop.Start();
        Console.WriteLine(Ready);
        loop.RunForever();
        return 0;
    }
}
