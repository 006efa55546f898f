/*
 * Edits the waypoint file through the game's own PathCreator, inside a town scene built for the
 * purpose. Baking does the work common to all subcommands: it starts the scene, loads the
 * waypoints, applies one edit, bakes the result and puts it in the draft. The base class saves the
 * draft only after that, so an edit that throws leaves the file as it was.
 */
using System.CommandLine;

namespace Harrowmark.Tools;

/// <summary><c>./dev paths</c>: edits the town's waypoints with a <see cref="PathCreator"/>, on the town's own ground.</summary>
internal sealed class PathsCommand : AuthoringCommand
{
    /// <summary>The ground is looked for from a man's height, so that roofs and awnings do not count.</summary>
    private const float EyeHeight = 1.8f;

    private readonly Argument<float> x = new("x");
    private readonly Argument<float> z = new("z");
    private readonly Argument<int> first = new("first") { Description = "A waypoint's index." };
    private readonly Argument<int> second = new("second") { Description = "Another's." };
    /// <summary>
    /// Null when not given, which leaves the creator's own end point in force.
    /// </summary>
    private readonly Option<int?> from = new("--from") { Description = "Link it to this waypoint instead of the last." };
    private readonly Option<bool> unlinked = new("--new-chain") { Description = "Link it to none." };
    private readonly Option<bool> noSpawn = new("--no-create") { Description = "Nobody appears here." };
    private readonly Option<float> radius =
        new("--radius") { Description = "How far walkers scatter.", DefaultValueFactory = _ => 1 };

    protected override Command Describe() =>
        new("paths", "Edit the town's waypoints. Each command ends by baking them into their file.")
    {
        Baking("add", "Add a waypoint on the ground at x and z.", [x, z, from, unlinked, noSpawn, radius], Add),
        Baking("link", "Link two waypoints both ways.", [first, second], (creator, given) =>
            creator.AddPoint(Node(creator, given.GetValue(first)), Node(creator, given.GetValue(second)))),
        Baking("undo", "Remove the last waypoint.", [], (creator, _) => creator.ClearEnd()),
        Baking("clear", "Remove all waypoints.", [], (creator, _) => creator.Clear()),
        Baking("bake", "Only read and write the file, which checks and tidies it.", [], (_, _) => { }),
    };

    /// <summary>
    /// A negative index or one past the end finds nothing and becomes an error line.
    /// </summary>
    private static Entity Node(PathCreator creator, int index) =>
        creator.Nodes.ElementAtOrDefault(index)?.Entity ?? throw new InvalidDataException($"There is no waypoint {index}.");

    private Command Baking(string name, string description, Symbol[] inputs, Action<PathCreator, ParseResult> edit) =>
        Edit(name, description, inputs, (draft, given) =>
        {
            // The scene is built but never run, so that no townsperson stands where the ground is looked for.
            using var player = new ScriptedPlayer();
            // Has to come before the engine starts the scene that it prepares.
            GameContent.Scenes.Single(scene => scene.Name == SceneNames.Town).PrepareDirectStart();
            player.Engine.Start(SceneNames.Town);

            var creator = new Entity("PathCreator").Add(new PathCreator());
            creator.Load(WaypointFile.Read(draft.Read(WaypointFile.Town), WaypointFile.Town));
            edit(creator, given);
            // The text to write is taken from sc_path, not from the creator, so the edit must be
            // baked first. If the text comes out the same, the draft records no change.
            creator.RecPathes();
            draft.Write(WaypointFile.Town, WaypointFile.Write(sc_path.Find().path));
        });

    private void Add(PathCreator creator, ParseResult given)
    {
        var place = new Vector2(given.GetValue(x), given.GetValue(z));
        // A sum with a NaN or an infinity in it is never finite, so one test covers x, z and the
        // radius: 3, 4 and 1 give 6 and pass.
        if (!float.IsFinite(place.Length() + given.GetValue(radius)) || given.GetValue(radius) < 0)
        {
            throw new InvalidDataException("The place and the radius must be ordinary numbers, the radius not below 0.");
        }

        // Casts straight down from eye height above x and z; mouse_position then holds the ground
        // found, or null.
        creator.UpdateScene(new Ray(place.AtHeight(EyeHeight), Vector3.Down));
        if (creator.mouse_position is null)
        {
            throw new InvalidDataException($"There is no ground at {place}.");
        }

        // Create takes no arguments, so the link, the flags and the radius must be set on the
        // creator before it is called. An unknown index throws here, before a point is made.
        creator.end_point = given.GetValue(from) is { } start ? Node(creator, start) : creator.end_point;
        (creator.create_new, creator.create_point) = (given.GetValue(unlinked), !given.GetValue(noSpawn));
        creator.point_radius = given.GetValue(radius);
        creator.Create();
    }
}
