namespace Harrowmark.Content;

/// <summary>The steps that some lines of soldiers climb, the same in every realm.</summary>
/// <param name="Price">Multiplies a soldier's level in what he costs to hire or promote.</param>
public sealed record RankLadder(EnumSoldierTypes[] Lines, int Price, RankStep[] Steps)
{
    public const string File = "Tables/Ranks.json";

    /// <summary>The ladder that a category is on, and its step there.</summary>
    public static (RankLadder Ladder, int Step)? Find(IEnumerable<RankLadder> ladders, EnumSoldierTypes category)
    {
        var places = from ladder in ladders
                     from line in ladder.Lines
                     let step = category - line
                     where step >= 0 && step < ladder.Steps.Length
                     select ((RankLadder, int)?)(ladder, step);
        return places.FirstOrDefault();
    }
}

/// <summary>A soldier's figures at one step, and the grades of his armour and his arms.</summary>
public sealed record RankStep(int Level, int Health, int Power, int Accuracy, int Armour, int Arms);
