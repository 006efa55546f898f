namespace Harrowmark.Tests;

public sealed class DrawListTests : EngineTest
{
    private static readonly Mesh Fine = new MeshBuilder().Sphere(default, 0.5f).Build();
    private static readonly Mesh Coarse = new MeshBuilder().Box(default, Vector3.One).Build();

    private readonly Camera camera = new();
    private readonly DrawList list = new(new PoseStore());

    public DrawListTests() => new Entity("eye").Add(camera);

    [Fact]
    public void CopiesInViewShareABatchForEachDetailLevel()
    {
        foreach (var depth in (float[])[-5, 5, 10, 30, 80])
        {
            At(depth).Add(new MeshView(Fine, new Material()) { Levels = [new(20, Coarse)], MaxDistance = 60 });
        }

        At(6).Add(new MeshView(Fine)).Entity.Shown = false;
        Assert.Equal([(Fine, 2), (Coarse, 1)], Gather());

        camera.FieldOfView = 10;
        Assert.Equal([(Fine, 4)], Gather());
    }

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

        Assert.Equal([(Coarse, 200)], Gather());

        GraphicsQuality.Level = 0;
        Assert.InRange(Gather()[0].Copies, 45, 55);
    }

    [Fact]
    public void AFigureIsPosedOnceForEachPictureThatShowsIt()
    {
        var poses = 0;
        var figure = At(30).Add(new FigureView { BeforeDraw = () => poses++ });
        figure.Parts.AddRange([new(Fine, Coarse), new(Fine, null), new(Fine) { Visible = false }]);
        At(-30).Add(new FigureView { BeforeDraw = () => poses += 100 });

        list.Gather(camera);
        list.Gather(camera);
        Assert.Equal((1, Coarse), (poses, Assert.Single(list.FigureParts).Mesh));

        list.Poses.BeginPicture();
        list.Gather(camera);
        Assert.Equal(2, poses);
    }

    [Fact]
    public void OfTwoOverlappingLabelsTheLesserIsLeftOut()
    {
        At(5).Add(new WorldText { Text = "Village", Color = Color.Red });
        At(9).Add(new WorldText { Text = "Town", Color = Color.Green, Priority = 1 });
        At(5).Add(new WorldText { Text = "Army", Color = Color.Blue, ScreenOffset = new(0, 40) });
        var quads = new List<ScreenQuad>();

        list.Gather(camera);
        new WorldTextLayout().Paint(camera, list.Texts, quads);

        var tints = quads.Select(quad => quad.Tint).ToHashSet();
        Assert.Equal((false, true, true), (tints.Contains(Color.Red), tints.Contains(Color.Green), tints.Contains(Color.Blue)));
    }

    [Fact]
    public void ParticlesKeepToTheirRateAndLimitAndLeaveChanceAlone()
    {
        var expectedDraw = new Random(Player.Engine.Options.Seed).Next(0, 1000);
        var emitter = At(10).Add(new ParticleEmitter(new ParticleStyle { Life = 4 }) { Rate = 30, MaxCount = 50 });

        Player.WaitSeconds(1);
        Assert.InRange(emitter.Count, 29, 30);
        Player.WaitSeconds(1);
        list.Gather(camera);
        Assert.Equal(50, list.Particles.Count);

        emitter.Emitting = false;
        Player.WaitSeconds(4);
        Assert.Equal((0, expectedDraw), (emitter.Count, Chance.Range(0, 1000)));
    }

    private static Entity At(float depth) => new("thing") { Transform = { Position = new(0, 0, depth) } };

    private List<(Mesh Mesh, int Copies)> Gather()
    {
        list.Gather(camera);
        return list.Batches.ConvertAll(batch => (batch.Mesh, batch.Instances.Length));
    }
}
