/*
 * Checks that the lists, counts and positions of the world agree with each other, and words each
 * breach as a sentence. Problems runs one check over every map unit and another over every clan.
 * The checks read only the present state, except the one for stuck armies, which remembers in
 * lastMoves where each army was and since when, so one instance must be kept for the whole game.
 */
namespace Harrowmark.Tools;

/// <summary>What must be true of the map's world at any moment.</summary>
internal sealed class WorldAudit
{
    /// <summary>Longer than the weakest army needs to refill its ranks inside a settlement.</summary>
    private const float LongestStandstill = 900;

    private readonly Dictionary<int, (Vector3 Position, float Since)> lastMoves = [];

    /// <summary>
    /// Nothing is checked until the result is enumerated, and a caller that stops early leaves the
    /// later units and clans unchecked.
    /// </summary>
    public IEnumerable<string> Problems(sc_global_game game)
    {
        var info = game.script_info;
        return info.global_unit.Select(unit => (Name: unit.name_text, Problem: ProblemOf(game, game.TokenOf(unit.index))))
            .Concat(info.clan.Select(clan => (Name: clan.name, Problem: ProblemOf(info, clan))))
            .Where(finding => finding.Problem is not null)
            .Select(finding => $"{finding.Name} {finding.Problem}.");
    }

    private static string? ProblemOf(sc_info info, ClassClan clan)
    {
        var members = info.global_unit.FindAll(unit => unit.clan == clan.index);
        // Only the listed side is sorted, so global_unit must be in ascending order of index. A
        // missing, foreign or doubled entry breaks the match.
        bool Lists(List<int> listed, Predicate<ClassGlobalMapUnit> kind) =>
            listed.Order().SequenceEqual(members.FindAll(kind).Select(unit => unit.index));
        // A negative holder means a vacant title, and then no member may bear the rank; otherwise
        // exactly that one must.
        bool Names(int holder, EnumLordRank rank) =>
            Lists(holder < 0 ? [] : [holder], unit => unit.king == rank);

        return !Lists(clan.unit, unit => unit.IsArmy) ? "lists other armies than it has"
            : !Lists(clan.building, unit => unit.IsSettlement) ? "lists other settlements than it holds"
            : !Names(clan.king, EnumLordRank.king) || !Names(clan.warlord, EnumLordRank.warlord) ? "disagrees about its titles"
            : null;
    }

    private static string StateOf(sc_global_unit army) => new
    {
        army.Position,
        army.hide,
        army.global_unit.unit_count,
        army.script_move?.move,
        army.script_move?.doing,
        army.script_move?.target_position,
        target = army.script_move?.script_target?.global_unit.name_text,
        fight = army.fight?.name_text.Text,
    }.ToString()!;

    /// <summary>
    /// The first arm that matches wins, so the standstill is measured only for a token with a Bot
    /// that passed all the checks above it.
    /// </summary>
    private string? ProblemOf(sc_global_game game, sc_global_unit token) => token switch
    {
        _ when token.global_unit.unit.Exists(stack => stack.count <= 0) => "has an empty or negative stack",
        _ when token.global_unit.unit.Sum(stack => stack.count) != token.global_unit.unit_count => "has miscounted its soldiers",
        _ when game.SectorAt(token.Position) is null => "is outside the sectors",
        _ when !sc_global_game.FindGround(token.Position, game.lm_global_unit, out _) => "is off the map",
        { fight.IsDestroyed: true } => "is in a fight that has ended",
        _ when token.Garrison.Any(army => !army.hide) => "lists an army that has left it",
        { IsSettlement: false, fight: null, global_unit.unit: not [{ lord: true }, ..] } => "has no lord",
        { Bot: not null } when StandstillOf(token) > LongestStandstill => $"is stuck: {StateOf(token)}",
        _ => null,
    };

    private float StandstillOf(sc_global_unit army)
    {
        // An army that dithers on one spot is as stuck as one that stands.
        const float aMove = 5;
        // Distance is measured from the recorded spot, not from the last look, so slow progress
        // counts: at 2 units a look, the third look is 6 away and restarts the clock.
        if (!lastMoves.TryGetValue(army.index, out var last) || army.DistanceTo(last.Position) > aMove)
        {
            lastMoves[army.index] = last = (army.Position, Clock.Now);
        }

        return Clock.Now - last.Since;
    }
}
