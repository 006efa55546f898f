namespace Harrowmark.Tests;

/// <summary>
/// Short forms of the soaks that damage and interrupt saves, so that a save that gets through fails here first. The soaks
/// count and report what got through; the full runs are <c>./dev soak damaged</c> and <c>./dev soak interrupt</c>.
/// </summary>
public sealed class SaveSoakTests
{
    private const int Seed = 7;

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void Damaged_saves_are_refused_or_load_whole()
    {
        var soak = new DamagedSoak { Variants = 40, SecondsOfPlay = 5 };

        var failure = Record.Exception(() => soak.Run(new SoakRun(Seed)));

        Assert.True(failure is null, $"{failure?.Message}\n{soak.Tally?.Figures(Seed)}\n{Examples(soak.Tally?.Examples)}");
        Assert.Equal(40, soak.Tally!.Refused + soak.Tally.Loaded);
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void A_killed_game_leaves_its_last_save_or_the_one_under_way()
    {
        var soak = new InterruptSoak { DiskTrials = 1, Lanes = 2 };

        var failure = Record.Exception(() => soak.Run(new SoakRun(Seed) { Kills = 4 }));

        Assert.True(failure is null, $"{failure?.Message}\n{soak.Tally?.Figures(Seed)}\n{Examples(soak.Tally?.Examples)}");
        Assert.Equal((4, 1, 1), (soak.Tally!.Kills, soak.Tally.FullDisks, soak.Tally.ReadOnlyFolders));
    }

    private static string Examples(IEnumerable<string>? examples) => string.Join('\n', examples ?? []);
}
