/*
 * Dress walks a TownPlan once and fills two heaps: props, which stay separate views, and glows,
 * which end up as merged meshes. House fronts come first, then windows, monument fires and the
 * well, all drawing on one seeded random sequence. Only when both heaps are full are the props
 * given shared measuring points by square and the glows joined. The joined glows go to the
 * lamplighter's Windows and each point light to its Lamps. Merging destroys the glows heap, so
 * Dress can run only once for each instance.
 */
namespace Harrowmark.Content;

/// <summary>
/// Makes the streets lived in: benches and barrels, flowers and pennants by day, and lanterns and windows by night.
/// </summary>
internal sealed class StreetDressing(Entity street, Lamplighter lamplighter)
{
    private const float LanternSpacing = 10;
    private const float LampRange = 12;
    /// <summary>
    /// A chance for each window by itself, so the share that is lit only comes near this.
    /// </summary>
    private const float LitShare = 0.62f;
    private const float FloweredShare = 0.3f;

    // Props are few kinds, so all of a kind are one instanced draw. They come and go by squares of the ground, each from
    // within some reach of the middle of its props.
    private const float PropSquare = 16;
    private const float PropReach = 50;

    private static readonly Color Lamplight = Color.Hex(0xFFC488);
    private static readonly Material Shining = new() { Unlit = true };
    private static readonly Material Fluttering = new() { SwaySpeed = 3 };

    /// <summary>From eaves to eaves across the streets, all drawn as one.</summary>
    private static readonly (Vector3 From, Vector3 To)[] PennantLines =
    [
        (new(-4.6f, 5.3f, -16), new(6, 5.3f, -17)), (new(-3.4f, 5.3f, -23), new(7, 5.3f, -22)),
        (new(-6.4f, 5.4f, 16), new(6.4f, 5.4f, 18)), (new(-6.4f, 5.4f, 24), new(6.4f, 5.4f, 22)),
        (new(-19, 5.2f, -2.8f), new(-18, 5.2f, 5.8f)), (new(19, 5.2f, -6.8f), new(18, 5.2f, 2)),
    ];

    /// <summary>
    /// The fixed seed gives a plan the same dressing each time. An added, dropped or reordered draw
    /// changes all that is drawn after it.
    /// </summary>
    private readonly Random random = new(11);
    private readonly Entity props = street.AddChild("Props");
    private readonly Entity glows = lamplighter.NightLights.AddChild("Glows");
    private readonly List<Vector3> lanterns = [];

    public void Dress(TownPlan plan, bool flowers)
    {
        // Union drops repeats, so a plot in both sets is dressed once.
        foreach (var plot in plan.Businesses.Union(plan.Houses))
        {
            HangLantern(plot.AtFront(plan.Cottages.Contains(plot) ? -0.3f : 0.02f));
            Clutter(plot.AtFront(0.31f));
        }

        foreach (var window in plan.Dwellings.SelectMany(houses => houses.Quarter.Stations[Station.Window]))
        {
            PutOne(glows, StreetProps.WindowGlows, window, LitShare);
            // A chance of 0 still draws a number, but never puts a box.
            PutFlowerBox(window, flowers && FacesStreet(window) ? FloweredShare : 0);
        }

        foreach (var fire in plan.Monuments.SelectMany(monument => monument.Stations[Station.Fire]))
        {
            AddLamp(fire.Position + Vector3.Up);
        }

        LightWell();
        street.Add(new MeshView(Mesh.Joined(PennantLines.Select(line => StreetProps.Pennants(line.From, line.To))), Fluttering));
        // Comes after the last Put, the well's lanterns included; a later prop would get no shared
        // measuring point.
        MeasureBySquare();
        lamplighter.Windows.AddRange(Merge(glows));
        lamplighter.Windows.ForEach(view => view.CastsShadows = false);
    }

    /// <summary>
    /// Tests the ground two metres before the window; a negative clearance means street or square.
    /// </summary>
    private static bool FacesStreet(Stand window) => Streets.Clearance(window.ToWorld(Vector3.Forward * -2).Ground) < 0;

    private void MeasureBySquare()
    {
        // Rounding centres the squares on multiples of 16: a prop at x = 7 falls in square 0, one
        // at x = 9 in square 1. Each child of props must have a MeshView, or Require has nothing
        // to find.
        var squares = props.Children.Select(prop => prop.Require<MeshView>())
            .GroupBy(view => Vector2.Round(view.Transform.LocalPosition.Ground / PropSquare));
        foreach (var square in squares)
        {
            var middle = square.Aggregate(Bounds.Empty, (bounds, view) => bounds.Including(WorldBounds(view))).Center;
            foreach (var view in square)
            {
                // The common middle is put in each view's own space, so that all props of a square
                // are measured from one point and change together.
                view.MeasuredFrom = view.Transform.ToLocalPoint(middle);
            }
        }
    }

    private static Bounds WorldBounds(MeshView view)
    {
        var (bounds, place) = (Bounds.Empty, view.Transform.Matrix);
        foreach (var vertex in view.Mesh.Vertices)
        {
            bounds = bounds.Including(Vector3.Transform(vertex.Position, place));
        }

        return bounds;
    }

    private static IEnumerable<MeshView> Merge(Entity heap)
    {
        var merged = heap.Add(new MeshCombiner { create_collider = false }).Combine();
        heap.Shown = false;
        heap.Destroy();
        return merged.AllBelow<MeshView>();
    }

    private MeshView Put(Entity heap, Mesh mesh, Stand stand) => stand.NewEntity("Prop", heap).Add(heap == glows
        ? new MeshView(mesh, Shining)
        : new MeshView(mesh) { MaxDistance = PropReach });

    private bool PutOne(Entity heap, Mesh[] meshes, Stand stand, float chance)
    {
        var isPut = random.NextSingle() < chance;
        if (isPut)
        {
            Put(heap, meshes[random.Next(meshes.Length)], stand);
        }

        return isPut;
    }

    private void PutFlowerBox(Stand window, float chance)
    {
        if (random.NextSingle() < chance)
        {
            Put(props, StreetProps.FlowerBox, window).Dyes = StreetProps.BlossomDyes[random.Next(StreetProps.BlossomDyes.Length)];
        }
    }

    private void Clutter(Stand stand)
    {
        // The obstacle hangs from the street, not from props, because it has no MeshView for
        // MeasureBySquare.
        if (PutOne(props, StreetProps.Clutter, stand, chance: 0.8f))
        {
            // Round, so that whoever walks into it slides past.
            var obstacle = stand.NewEntity("Clutter", street);
            obstacle.Layer = LocalLayers.Props;
            obstacle.Add(new CapsuleShape { Radius = StreetProps.ClutterDepth, Height = 4, Friction = 0 });
        }
    }

    private void HangLantern(Stand stand)
    {
        // First come, first served: of fronts at 0, 6 and 12 metres, the second is refused and the
        // third gets a lantern. The well's lanterns are not in this list.
        if (lanterns.TrueForAll(other => other.DistanceTo(stand.Position) > LanternSpacing))
        {
            lanterns.Add(stand.Position);
            AddLantern(stand);
            AddLamp(stand.ToWorld(StreetProps.LanternFlame + (Vector3.Forward * -0.6f)));
        }
    }

    private void LightWell()
    {
        const float PostX = 1;
        AddLantern(new Stand(new(PostX, -0.25f, 0), -90));
        AddLantern(new Stand(new(-PostX, -0.25f, 0), 90));
        // One lamp between the two posts serves both lanterns, with a range of 12 * 1.5 = 18.
        AddLamp(Vector3.Up * 3.6f, LampRange * 1.5f);
    }

    private void AddLantern(Stand stand)
    {
        Put(props, StreetProps.Lantern, stand);
        Put(glows, StreetProps.LanternGlow, stand);
    }

    private void AddLamp(Vector3 place, float range = LampRange) =>
        lamplighter.Lamps.Add(lamplighter.NightLights.AddChild("Lamp", place)
            .Add(new PointLight { Color = Lamplight, Range = range }));
}
