/*
 * Converts a waypoint network between ClassPathPoint objects and JSON. Reading goes through
 * TableReader into Line records, checks each against its position and the number of lines, and
 * only then makes waypoints. Writing formats the text by hand, to keep one waypoint to a line. The
 * names that FieldsOf writes must match Line's parameters in camel case, and what it omits must
 * equal their defaults, or a written network would not read back.
 */
using static System.FormattableString;

namespace Harrowmark.Content;

/// <summary>A waypoint network as text: one waypoint to a line, without the fields that have their usual value.</summary>
public static class WaypointFile
{
    /// <summary>The town's network, among the <see cref="DataFiles"/>.</summary>
    public const string Town = "Towns/Waypoints.json";

    /// <summary>
    /// JSON has no comments of its own; this one can be read back because TableReader skips them.
    /// </summary>
    private const string Heading =
        "// Townspeople walk straight from a waypoint to a spot within the radius of one that it links to.";

    public static List<ClassPathPoint> ReadTown() => Read(DataFiles.ReadText(Town), Town);

    /// <param name="name">What an error calls the text.</param>
    public static List<ClassPathPoint> Read(string text, string name)
    {
        var lines = new TableReader(_ => text).Read<Line[]>(name);
        foreach (var (position, line) in lines.Index())
        {
            if (line.FaultAt(position, lines.Length) is { } fault)
            {
                throw new InvalidDataException($"{name}: waypoint {position} {fault}.");
            }
        }

        return [.. lines.Select(line => line.ToWaypoint())];
    }

    public static string Write(IEnumerable<ClassPathPoint> network) =>
        $"{Heading}\n[\n{string.Join(",\n", network.Select(point => $"  {{ {string.Join(", ", FieldsOf(point))} }}"))}\n]\n";

    /// <summary>
    /// A field at its usual value yields null, and OfType drops the nulls before the rest are
    /// joined with commas.
    /// </summary>
    private static IEnumerable<string> FieldsOf(ClassPathPoint point) => new[]
    {
        Invariant($"\"index\": {point.index}"),
        $"\"at\": {Written(point._position)}",
        point._rotation == default ? null : $"\"turn\": {Written(point._rotation)}",
        Invariant($"\"radius\": {point.radius:0.##}"),
        $"\"links\": [{string.Join(", ", point.near_point)}]",
        point.create ? null : "\"create\": false",
        point.stop ? "\"stop\": true" : null,
        point.tunnel ? "\"tunnel\": true" : null,
        point.man == 0 ? null : Invariant($"\"man\": {point.man}"),
    }.OfType<string>();

    /// <summary>
    /// The invariant culture keeps a decimal comma out of the array. Values are rounded to two
    /// places, so 1.256 is written as 1.26.
    /// </summary>
    private static string Written(Vector3 vector) => Invariant($"[{vector.X:0.##}, {vector.Y:0.##}, {vector.Z:0.##}]");

    private sealed record Line(
        int Index, float[] At, float Radius, int[] Links,
        float[]? Turn = null, bool Create = true, bool Stop = false, bool Tunnel = false, int Man = 0)
    {
        /// <summary>
        /// The first matching arm wins. Links are checked as positions in the array, so each index
        /// must equal its position: among 3 waypoints only links 0 to 2 pass. A missing Turn
        /// passes, since the length pattern does not match null.
        /// </summary>
        public string? FaultAt(int position, int count) => this switch
        {
            _ when Index != position => $"has the index {Index}",
            { At.Length: not 3 } or { Turn.Length: not 3 } => "needs three numbers for its place and its turn",
            _ when Links.Any(link => link < 0 || link >= count) => "links to one that does not exist",
            _ => null,
        };

        public ClassPathPoint ToWaypoint() => new()
        {
            index = Index,
            _position = new Vector3(At),
            _rotation = Turn is null ? default : new Vector3(Turn),
            radius = Radius,
            near_point = [.. Links],
            create = Create,
            stop = Stop,
            tunnel = Tunnel,
            man = Man,
        };
    }
}
