/*
 * Shows that the balance checks react to the rules and content they are given. Each test first
 * confirms that the unmodified content doesn't report a certain problem, then alters one input and
 * expects that problem to appear. Inputs are altered in memory, through a function that adjusts
 * the rules or one that supplies file text, so the content files stay as they are.
 */
namespace Harrowmark.Tests;

public class BalanceProofsTests
{
    /// <summary>
    /// Each value needs its own arm in the switch below, except SmallerGarrisons, which takes the
    /// default arm. A new value without an arm would quietly test smaller garrisons instead.
    /// </summary>
    public enum Change
    {
        DearerRecruits,
        HigherWages,
        PoorerStart,
        LargerArmies,
        SmallerArmies,
        WeakerWalls,
        SmallerGarrisons,
        LargerFirstBands,
    }

    [Theory]
    [InlineData(Change.DearerRecruits, "cannot keep")]
    [InlineData(Change.HigherWages, "cannot keep")]
    [InlineData(Change.PoorerStart, "cannot keep")]
    [InlineData(Change.LargerArmies, "cannot keep")]
    [InlineData(Change.SmallerArmies, "cannot be sure of beating")]
    [InlineData(Change.WeakerWalls, "within a new lord's reach")]
    [InlineData(Change.SmallerGarrisons, "within a new lord's reach")]
    [InlineData(Change.LargerFirstBands, "cannot be sure of beating")]
    public void A_new_lords_proof_follows_the_rule_that_it_works_through(Change change, string problem)
    {
        // Without this baseline, a problem already present in the content would let the final
        // assertion pass whatever the change did.
        Assert.DoesNotContain(
            TablesCheck.ProblemsIn(DataFiles.ReadText), each => each.Contains(problem, StringComparison.Ordinal));

        var problems = TablesCheck.ProblemsIn(DataFiles.ReadText, rules => change switch
        {
            Change.DearerRecruits => rules with { RecruitPrice = soldier => 100 * rules.RecruitPrice(soldier) },
            Change.HigherWages => rules with { WagePerLevel = 10 * rules.WagePerLevel },
            Change.PoorerStart => rules with { StartingMoney = rules.StartingMoney / 10 },
            Change.LargerArmies => rules with { ArmyLimit = 10 * rules.ArmyLimit },
            Change.SmallerArmies => rules with { ArmyLimit = rules.ArmyLimit / 3 },
            Change.WeakerWalls => rules with { SettlementPower = 0 },
            Change.LargerFirstBands => rules with { FirstBandMostMen = 3 * rules.FirstBandMostMen },
            _ => rules with { SmallestGarrison = rules.SmallestGarrison / 10 },
        });

        Assert.Contains(problems, each => each.Contains(problem, StringComparison.Ordinal));
    }

    [Fact]
    public void A_volunteer_must_outlast_the_common_men_of_the_first_bands()
    {
        const string Problem = "a volunteer needs";
        // Must match the text of Ranks.json exactly, spacing included. Otherwise Replace changes
        // nothing and the last assertion fails. The swap lowers health from 240 to 200 and power
        // from 13 to 10 at the same level.
        const string Volunteer = "\"level\": 1, \"health\": 240, \"power\": 13";
        const string Former = "\"level\": 1, \"health\": 200, \"power\": 10";
        Assert.DoesNotContain(
            TablesCheck.ProblemsIn(DataFiles.ReadText), each => each.Contains(Problem, StringComparison.Ordinal));

        var weaker = TablesCheck.ProblemsIn(path => path.EndsWith("Ranks.json", StringComparison.Ordinal)
            ? DataFiles.ReadText(path).Replace(Volunteer, Former, StringComparison.Ordinal)
            : DataFiles.ReadText(path));
        Assert.Contains(weaker, each => each.Contains(Problem, StringComparison.Ordinal));
    }
}
