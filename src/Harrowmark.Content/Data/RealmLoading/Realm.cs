using System.Text.Json.Serialization;

namespace Harrowmark.Content;

/// <summary>A clan as its file describes it. The file's name is the realm's.</summary>
public sealed record Realm
{
    public required int Clan { get; init; }

    /// <summary>The short tag after its soldiers' names.</summary>
    public required string Nation { get; init; }

    /// <summary>Its row of the clan names, where that is not its clan number.</summary>
    public int? NameRow { get; init; }

    /// <summary>The colour of its names on the map.</summary>
    public required string Color { get; init; }

    /// <summary>Its coat of arms, as <see cref="Blazon"/> reads it.</summary>
    public required string Arms { get; init; }

    public Livery? Livery { get; init; }

    /// <summary>The item file that its soldiers and shops draw on.</summary>
    public required string Wardrobe { get; init; }

    /// <summary>Groups of the wardrobe that it replaces with a list of its own.</summary>
    public Dictionary<ItemGroup, string[]> Own { get; init; } = [];

    public required string People { get; init; }

    public required TokenStyle Style { get; init; }

    public required string Ship { get; init; }

    /// <summary>The percentage of its campaigns that attack rather than defend.</summary>
    public int Attack { get; init; } = 70;

    public bool Outlaws { get; init; }

    /// <summary>A new hero can be born in it.</summary>
    public bool Playable { get; init; } = true;

    /// <summary>Another realm, whose start histories a hero born here lives instead of this one's.</summary>
    public string? HistoriesOf { get; init; }

    public required RankLine[] Ranks { get; init; }

    /// <summary>
    /// Shares of its lines, from which its compositions are mixed. Without them every line has an equal share.
    /// </summary>
    public Dictionary<string, Dictionary<EnumSoldierTypes, int>> Troops { get; init; } = [];

    /// <summary>The compositions among which a lord's army is drawn.</summary>
    public Composition[] Armies { get; init; } = [Composition.Foot, Composition.Horse];

    [JsonIgnore]
    public string File { get; init; } = "";

    public string Name => Path.GetFileNameWithoutExtension(File);

    public override string ToString() => File;
}
