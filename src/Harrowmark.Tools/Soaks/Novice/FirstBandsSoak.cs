namespace Harrowmark.Tools;

/// <summary>
/// A new lord's volunteers against the bands that roam near the starts, without the hero: one against one, each of the band's
/// kinds of man in turn, and seven against seven in the band's usual make-up, on the field at the distance that the battle
/// window offers first. Prints the kills of each side; the volunteers must win half the even fights of seven with the
/// weakest bands at least.
/// </summary>
internal sealed class FirstBandsSoak : ISoak
{
    private const int Seven = 7;
    private const int DuelsPerKind = 2;
    private const int BattlesOfSeven = 3;

    /// <summary>Game seconds within which a fight of seven is over.</summary>
    private const float LongestFight = 240;

    /// <summary>The realms whose volunteers are tried on each seed.</summary>
    private static readonly int[][] Realms =
        [[Clans.Rus, Clans.Khwarazm], [Clans.England, Clans.Japan], [Clans.Mongols, Clans.France]];

    /// <summary>The bands, and whether they are of the weakest, whom volunteers must beat in half their even fights.</summary>
    private static readonly (string Name, int Clan, Composition? Kind, bool Weakest)[] Bands =
    [
        ("robbers", Clans.Bandits, Composition.Robbers, true),
        ("forest bandits", Clans.Bandits, Composition.Forest, true),
        ("steppe bandits", Clans.Bandits, Composition.Steppe, false),
        ("first steppe bandits", Clans.Bandits, Composition.Herders, false),
        ("pirates", Clans.Pirates, null, false),
    ];

    public string Name => "first-bands";

    public void Run(SoakRun run)
    {
        using var player = run.NewPlayer();
        var random = new Random(run.Seed);
        new QuickBattle().Start();
        var info = Scene.Require<sc_info>(ObjectNames.Info);
        var (won, fought) = (0, 0);
        foreach (var realm in Realms[(run.Seed - 1) % Realms.Length])
        {
            var volunteer = info.clan[realm].units[SoldierRows.Volunteer];
            foreach (var (name, clan, kind, weakest) in Bands)
            {
                var recipe = (kind is { } chosen ? info.clan[clan].squad_type[(int)chosen]
                    : info.clan[clan].squad_type[info.clan[clan].squad_type_all[0]]).squad;
                var units = info.clan[clan].units;
                var types = recipe.Select(part => Array.FindLastIndex(units, unit => unit.soldier_type == part.unit)).ToList();
                foreach (var type in types.Distinct())
                {
                    var (ours, theirs) = (0, 0);
                    for (var duel = 0; duel < DuelsPerKind; duel++)
                    {
                        var (a, b) = Play(run, player, realm, [(SoldierRows.Volunteer, 1)], clan, [(type, 1)], far: false);
                        (ours, theirs) = (ours + a, theirs + b);
                    }

                    run.Report($"{info.clan[realm].name} {volunteer.name} against a {name}' {info.clan[clan].units[type].name}: "
                        + $"kills {ours} to {theirs} in {DuelsPerKind}");
                }

                for (var battle = 0; battle < BattlesOfSeven; battle++)
                {
                    var band = Enumerable.Range(0, Seven)
                        .Select(_ => types[recipe.Length == 0 ? 0 : Pick(random, recipe)]).CountBy(type => type).ToList();
                    var (a, b) = Play(run, player, realm, [(SoldierRows.Volunteer, Seven)], clan,
                        [.. band.Select(stack => (stack.Key, stack.Value))], far: true);
                    fought += weakest ? 1 : 0;
                    won += weakest && a == Seven ? 1 : 0;
                    var makeUp = string.Join(
                        ", ", band.Select(stack => $"{stack.Value} {info.clan[clan].units[stack.Key].name}"));
                    run.Report($"{Seven} {info.clan[realm].name} volunteers against {makeUp}: kills {a} to {b}, "
                        + (a == Seven ? "won" : "lost"));
                }
            }
        }

        Console.WriteLine($"even_fights_with_the_weakest {fought}");
        Console.WriteLine($"won_by_volunteers {won}");
        run.Require(2 * won >= fought, $"The volunteers won only {won} of {fought} even fights with the weakest bands.");
    }

    private static int Pick(Random random, ClassSquadTypeUnit[] recipe)
    {
        var roll = random.Next(recipe.Sum(part => part.procent));
        for (var index = 0; index < recipe.Length; index++)
        {
            if ((roll -= recipe[index].procent) < 0)
            {
                return index;
            }
        }

        return recipe.Length - 1;
    }

    /// <summary>Returns how many of the band the volunteers killed, and how many volunteers the band killed.</summary>
    private static (int Ours, int Theirs) Play(SoakRun run, ScriptedPlayer player, int realm,
        IReadOnlyList<(int Type, int Count)> own, int clan, IReadOnlyList<(int Type, int Count)> band, bool far)
    {
        var fight = new QuickBattle
        {
            Own = new Troops(realm, own.Sum(stack => stack.Count)) { MakeUp = own },
            Enemy = new Troops(clan, band.Sum(stack => stack.Count)) { MakeUp = band },
            FieldSize = 60,
            StartsFar = far,
        }.Start();
        player.UntilMustered(fight);

        // The hero leaves the field, so that the men fight alone.
        var hero = fight.Men(Teams.Player).Single(man => man.player);
        hero.Damage(1_000_000, hero.Transform.Position, HitMaterials.Blunt, null, Ignition.None);
        var (ownAtStart, bandAtStart) = (fight.Men(Teams.Player).Count(), fight.Men(Teams.Enemy).Count());
        var start = Clock.Now;
        while (!fight.restart && Clock.Now - start < LongestFight)
        {
            player.WaitSeconds(0.5f);
        }

        if (!fight.restart)
        {
            run.Report($"the fight stood still: {string.Join(", ", BattleReferee.Survivors(fight))}");
        }

        return (bandAtStart - fight.Men(Teams.Enemy).Count(), ownAtStart - fight.Men(Teams.Player).Count());
    }
}
