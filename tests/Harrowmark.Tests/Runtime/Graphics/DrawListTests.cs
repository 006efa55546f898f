/*
 * Checks what a camera's draw list gathers from the scene (mesh batches, figure parts, particles
 * and texts) and where the label layout puts the texts. Tests place entities straight ahead of a
 * camera at the origin with At, or under a chosen pixel with Label, then call Gather or Paint and
 * compare the result. Gathering again replaces the earlier result, so one test can change the
 * scene and look once more. Labels are told apart only by colour, so each needs its own.
 */
namespace Harrowmark.Tests;

public sealed class DrawListTests : EngineTest
{
    private static readonly Mesh Fine = new MeshBuilder().Sphere(default, 0.5f).Build();
    private static readonly Mesh Coarse = new MeshBuilder().Box(default, Vector3.One).Build();

    private readonly Camera camera = new();
    private readonly DrawList list = new(new PoseStore());

    public DrawListTests() => new Entity("eye").Add(camera);

    /// <summary>
    /// Of the five depths, -5 is behind the camera and 80 is past the limit of 60. 5 and 10 are
    /// nearer than 20 and stay fine, and 30 turns coarse. Each copy has a material of its own, yet
    /// equal ones share a batch.
    /// </summary>
    [Fact]
    public void CopiesInViewShareABatchForEachDetailLevel()
    {
        foreach (var depth in (float[])[-5, 5, 10, 30, 80])
        {
            At(depth).Add(new MeshView(Fine, new Material()) { Levels = [new(20, Coarse)], MaxDistance = 60 });
        }

        At(6).Add(new MeshView(Fine)).Entity.Shown = false;
        Assert.Equal([(Fine, 2), (Coarse, 1)], Gather());

        // A narrow field of view magnifies, so distances count for less: all four copies ahead are
        // now fine, even the one at 80.
        camera.FieldOfView = 10;
        Assert.Equal([(Fine, 4)], Gather());
    }

    [Fact]
    public void AShadowsStandInIsDrawnIntoTheShadowsAloneAndWhatItStandsForEverywhereElse()
    {
        At(10).Add(new MeshView(Fine) { CastsShadows = false });
        At(10).Add(new MeshView(Coarse) { OnlyCastsShadow = true });

        Assert.Equal([(Fine, 1)], Gather());
        list.Gather(camera, camera.WorldToClip, camera.Layers, castersOnly: true);
        Assert.Equal([Coarse], list.Batches.Select(batch => batch.Mesh));
    }

    /// <summary>
    /// The solid mesh is added last and stands farthest, but comes first; the see-through ones
    /// follow it, 9 before 5. The depth is read from the translation in each batch's first matrix.
    /// </summary>
    [Fact]
    public void SeeThroughThingsComeLastAndFromFarToNear()
    {
        At(5).Add(new MeshView(Fine, Material.Marker));
        At(9).Add(new MeshView(Coarse, Material.Marker));
        At(20).Add(new MeshView(Fine));

        list.Gather(camera);

        Assert.Equal([20, 9, 5], list.Batches.Select(batch => (int)batch.Instances[0].Place.Z.W));
    }

    [Fact]
    public void AScatterIsCulledAndThinsAtLowQuality()
    {
        var grass = At(0).Add(new ScatterView(Coarse) { Thins = true });
        for (var i = 0; i < 400; i++)
        {
            grass.Add(new Vector3(0, 0, i % 2 == 0 ? 10 : -10));
        }

        // Half of the 400 copies stand behind the camera. Of the 200 left, about a quarter remain
        // at the lowest quality.
        Assert.Equal([(Coarse, 200)], Gather());

        GraphicsQuality.Level = 0;
        Assert.InRange(Gather()[0].Copies, 45, 55);
    }

    [Fact]
    public void AFigureIsPosedOnceForEachPictureThatShowsIt()
    {
        var poses = 0;
        var figure = At(30).Add(new FigureView { BeforeDraw = () => poses++ });
        // At depth 30 the first part is drawn with its coarse mesh, the second has none for that
        // distance, and the third is hidden, so one part is left.
        figure.Parts.AddRange([new(Fine, Coarse), new(Fine, null), new(Fine) { Visible = false }]);
        // A figure behind the camera must not be posed; if it were, the count would jump by 100.
        At(-30).Add(new FigureView { BeforeDraw = () => poses += 100 });

        list.Gather(camera);
        list.Gather(camera);
        Assert.Equal((1, Coarse), (poses, Assert.Single(list.FigureParts).Mesh));

        // Two gathers within one picture share a pose. Only a new picture makes the figure be
        // posed again.
        list.Poses.BeginPicture();
        list.Gather(camera);
        Assert.Equal(2, poses);
    }

    /// <summary>
    /// All seven labels want the same spot. The place itself, two above it and two below make five,
    /// so priorities 0 and 1 are left out. Priority 6 stands farthest away but wins, and keeps its
    /// foot at the middle of the screen.
    /// </summary>
    [Fact]
    public void OverlappingLabelsMoveAsideAndTheLeastAreLeftOutWhereNoRoomIsLeft()
    {
        var colors = Enumerable.Range(0, 7).Select(i => new Color(0.1f * i, 1, 0.5f, 1)).ToArray();
        foreach (var (priority, color) in colors.Index())
        {
            At(5 + priority).Add(new WorldText { Text = "Label", Color = color, Priority = priority });
        }

        var areas = Paint(colors);

        // The two least find no room within two heights up or down.
        Assert.Equal([false, false, true, true, true, true, true], areas.Select(area => area is not null));
        var shown = areas.OfType<Rect>().ToList();
        Assert.All(shown, area =>
            Assert.DoesNotContain(shown, other => other != area && other.Inset(Margin).Overlaps(area.Inset(Margin))));
        Assert.Equal(MathF.Round(Screen.Height / 2), shown[^1].Bottom, 1f);
    }

    [Fact]
    public void AListMovesWithItsHeadingAndKeepsItsOrder()
    {
        Color[] colors = [Color.Red, Color.Green, Color.Blue, Color.Yellow, Color.White];
        At(5).Add(new WorldText { Text = "In the way", Color = colors[0], Priority = 2 });
        var heading = At(9).Add(new WorldText { Text = "A long lord's name", Color = colors[1], Priority = 1 });
        foreach (var (line, color) in ((int[])[2, 1, -1]).Zip(colors[2..]))
        {
            At(9).Add(new WorldText { Text = "A long lord's name", Color = color, Heading = heading, Line = line });
        }

        var areas = Paint(colors).Select(area => area!.Value).ToList();

        // From the top: the second line, the first, the heading, the line below. The obstacle keeps its place.
        var rows = ((int[])[2, 3, 1, 4]).Select(i => areas[i].Center.Y).ToList();
        var steps = rows.Zip(rows.Skip(1), (above, below) => below - above).ToList();
        Assert.All(steps, step => Assert.Equal(steps[0], step, 1.5f));
        Assert.All(areas.Skip(1), area => Assert.False(area.Inset(Margin).Overlaps(areas[0].Inset(Margin))));
        // The group may only move up or down, so it stays centred on the obstacle.
        Assert.All(areas.Skip(1), area => Assert.Equal(areas[0].Center.X, area.Center.X, 1f));
    }

    [Fact]
    public void LabelsKeepClearOfPanelsAndInsideThePicture()
    {
        Color[] colors = [Color.Red, Color.Green, Color.Blue, Color.Yellow];
        var (middle, height) = (Screen.Height / 2f, Screen.Height);
        Label(new(Screen.Width / 2f, middle), colors[0]);
        Label(new(Screen.Width - 4, middle), colors[1]);
        Label(new(-200, middle), colors[2]);
        Label(new(Screen.Width / 4f, 2), colors[3]);

        // A panel over where the first would stand: it moves above or below it.
        Rect panel = new(0, middle - 30, Screen.Width * 0.7f, 32);
        var areas = Paint(colors, [panel]);

        // The edge room is given for a picture 720 pixels high and scales with the screen. Margin
        // is taken off because ink may stand out of its line.
        var room = (WorldTextLayout.EdgeRoom * Screen.Height / 720) - Margin;
        var picture = camera.PixelArea.Inset(room);
        // The third label's foot is 200 pixels outside the picture, so it is left out, while those
        // just inside an edge are pushed in.
        Assert.Equal([true, true, false, true], areas.Select(area => area is not null));
        Assert.All(areas.OfType<Rect>(), area => Assert.True(
            area.X >= picture.X && area.Y >= picture.Y && area.Right <= picture.Right && area.Bottom <= picture.Bottom));
        Assert.False(areas[0]!.Value.Inset(Margin).Overlaps(panel));
        // The label at the right edge moves in only as far as it must.
        Assert.InRange(Screen.Width - areas[1]!.Value.Right, room, room + (3 * Margin));
        Assert.InRange(areas[3]!.Value.Y, room, height / 4f);
    }

    /// <summary>
    /// Two names start at different heights under the bar and must both come out below it, one
    /// under the other. The third starts in the middle of the large window and is left out instead.
    /// </summary>
    [Fact]
    public void NamesUnderTheBarAlongTheTopComeOutBelowItApartWhileAWindowHidesWhatItCovers()
    {
        Color[] colors = [Color.Red, Color.Green, Color.Blue];
        Rect bar = new(0, 0, Screen.Width * 0.6f, Screen.Height / 8f);
        Rect window = new(Screen.Width * 0.3f, Screen.Height * 0.4f, Screen.Width * 0.4f, Screen.Height * 0.4f);
        Label(new(Screen.Width / 4f, bar.Bottom - 4), colors[0]);
        Label(new(Screen.Width / 4f, 6), colors[1]);
        Label(window.Center, colors[2]);

        var areas = Paint(colors, [bar, window]);

        Assert.Null(areas[2]);
        var (under, above) = (areas[0]!.Value, areas[1]!.Value);
        Assert.All([under, above], area => Assert.InRange(area.Y, bar.Bottom - Margin, bar.Bottom + (3 * area.Height)));
        Assert.False(under.Inset(Margin).Overlaps(above.Inset(Margin)), $"{under} and {above} overlap");
        Assert.True(MathF.Abs(under.Y - above.Y) > under.Height / 2, $"{under} and {above} stand side by side");
    }

    [Fact]
    public void ParticlesKeepToTheirRateAndLimitAndLeaveChanceAlone()
    {
        // This is the first number that the seeded game chance would give. Drawing it from Chance
        // at the end must still give the same, which shows that the particles took none.
        var expectedDraw = new Random(Player.Engine.Options.Seed).Next(0, 1000);
        var emitter = At(10).Add(new ParticleEmitter(new ParticleStyle { Life = 4 }) { Rate = 30, MaxCount = 50 });

        Player.WaitSeconds(1);
        Assert.InRange(emitter.Count, 29, 30);
        Player.WaitSeconds(1);
        list.Gather(camera);
        // Two seconds at 30 a second would make 60, and none has died yet at a life of 4, so the
        // limit of 50 is what holds.
        Assert.Equal(50, list.Particles.Count);

        emitter.Emitting = false;
        // Four more seconds outlast even the youngest particle.
        Player.WaitSeconds(4);
        Assert.Equal((0, expectedDraw), (emitter.Count, Chance.Range(0, 1000)));
    }

    /// <summary>Pixels by which the ink of a letter, with its outline, may stand out of its line.</summary>
    private const float Margin = 3;

    /// <summary>Where the label of each colour was drawn, or null where it was left out.</summary>
    private List<Rect?> Paint(Color[] colors, Rect[]? panels = null)
    {
        var quads = new List<ScreenQuad>();
        // Gathering fills list.Texts, which the layout then reads, so it has to come first.
        list.Gather(camera);
        new WorldTextLayout().Paint(camera, list.Texts, quads, panels);
        // The quads of one colour are joined into one rectangle. With no quads the starting null
        // remains, which marks a label that was left out.
        return [.. colors.Select(color => quads.Where(quad => quad.Tint == color).Select(Area).Aggregate((Rect?)null, Join))];

        static Rect Area(ScreenQuad quad) =>
            Rect.FromEdges(quad.TopLeft.X, quad.TopLeft.Y, quad.BottomRight.X, quad.BottomRight.Y);

        static Rect? Join(Rect? sum, Rect area) => sum is { } some
            ? Rect.FromEdges(
                MathF.Min(some.X, area.X), MathF.Min(some.Y, area.Y),
                MathF.Max(some.Right, area.Right), MathF.Max(some.Bottom, area.Bottom))
            : area;
    }

    /// <summary>A label whose foot is at a pixel of the screen, counted from the top.</summary>
    private void Label(Vector2 pixel, Color color)
    {
        // The pixel counts from the top but the ray wants it from the bottom. Any distance along
        // the ray would project to the same pixel.
        var ray = camera.RayThrough(Screen.FlipY(pixel));
        new Entity("thing") { Transform = { Position = ray.Origin + (ray.Direction * 8) } }
            .Add(new WorldText { Text = "A long lord's name", Color = color });
    }

    /// <summary>
    /// The thing stands on the camera's axis, so depth is its distance ahead, and a negative one
    /// puts it behind.
    /// </summary>
    private static Entity At(float depth) => new("thing") { Transform = { Position = new(0, 0, depth) } };

    private List<(Mesh Mesh, int Copies)> Gather()
    {
        list.Gather(camera);
        return list.Batches.ConvertAll(batch => (batch.Mesh, batch.Instances.Length));
    }
}
