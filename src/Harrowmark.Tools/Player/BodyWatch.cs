namespace Harrowmark.Tools;

/// <summary>
/// Watches the living bodies of a scene, men, horses and beasts, for two that stand inside each other: the largest overlap that
/// lasted, and the longest that any pair stayed deeper than <see cref="Tolerance"/>. It looks after every frame, and so after
/// every physics step, which comes less often. A man's capsule is taken where his figure's chest is posed, since a lunge or a
/// lean carries the body that is seen beyond the one that the physics moves; a horse is its barrel and its head, and a rider
/// is one body with his horse.
/// </summary>
public sealed class BodyWatch
{
    /// <summary>In metres: how far two bodies may sink into each other, as when a blow or a shove lands.</summary>
    public const float Tolerance = 0.05f;

    /// <summary>
    /// In seconds: how long a pair may stay deeper than the tolerance before it counts as standing in one body.
    /// </summary>
    public const float Moment = 0.3f;

    private const float FramesPerSecond = 60;

    /// <summary>
    /// In metres, from a beast's poll to the middle of its muzzle, so that the muzzle ends at the nose: as a horse hangs its head
    /// at its ease, and a boar's snout is as long.
    /// </summary>
    private static readonly Vector3 HeadReach = new(0, -0.3f, 0.3f);

    /// <summary>In metres: the half-width of a horse's head or a boar's snout, taken narrow.</summary>
    private const float HeadRadius = 0.12f;

    private readonly Dictionary<(Entity, Entity), float> deepSince = [];
    private readonly Dictionary<(Entity, Entity), (float Since, float Farthest)> closeSince = [];
    private readonly List<(Entity Owner, List<Solid> Solids)> bodies = [];
    private readonly List<Combatant> men = [];
    private readonly List<sc_horse> horses = [];
    private readonly List<sc_animal> animals = [];
    private long frames;

    /// <summary>In metres, the deepest overlap of a pair that had been deeper than the tolerance for a moment.</summary>
    public float LargestLastingOverlap { get; private set; }

    /// <summary>In seconds.</summary>
    public float LongestOverlap { get; private set; }

    /// <summary>
    /// In metres between where they stand: the nearest that two enemies on foot kept to each other for a moment. Less than
    /// arm's length, and the one's guard is in the other's chest.
    /// </summary>
    public float ClosestStandOff { get; private set; } = float.PositiveInfinity;

    /// <summary>How many horses and beasts were watched at the most at once, so that a test knows they were there.</summary>
    public int MostBeasts { get; private set; }

    /// <summary>Who stood in whom the longest, for a failing test's message.</summary>
    public string Worst { get; private set; } = "nobody";

    /// <summary>Frames watched, in seconds: a window that stops the scene's clock stops nobody from being seen.</summary>
    public float Seconds => frames / FramesPerSecond;

    public void Observe()
    {
        frames++;
        bodies.Clear();
        FindBodies();
        foreach (var man in men)
        {
            if (!man.death && man.script_horse is null && man.capsule is { Enabled: true, IsTrigger: false } capsule
                && IsMoving(man.Entity))
            {
                bodies.Add((man.Entity, [Solid.Of(capsule, Posture(man))]));
            }
        }

        var beasts = bodies.Count;
        foreach (var horse in horses)
        {
            if (!horse.death && IsMoving(horse.Entity))
            {
                bodies.Add((horse.Entity, [.. Solids(horse.Entity), .. Solids(horse.collider_), .. Muzzle(horse.Figure)]));
            }
        }

        foreach (var beast in animals)
        {
            if (!beast.death && IsMoving(beast.Entity))
            {
                bodies.Add((beast.Entity, [.. Solids(beast.Entity), .. Muzzle(beast.Entity.Require<Figure>())]));
            }
        }

        MostBeasts = Math.Max(MostBeasts, bodies.Count - beasts);
        for (var i = 0; i < bodies.Count; i++)
        {
            for (var j = i + 1; j < bodies.Count; j++)
            {
                Compare(bodies[i], bodies[j]);
            }
        }
    }

    public override string ToString() => $"{Seconds:0} s watched, largest lasting overlap {LargestLastingOverlap:0.000} m, "
        + $"longest {LongestOverlap:0.00} s ({Worst}), closest stand-off {ClosestStandOff:0.00} m";

    /// <summary>How far two upright capsules sink into each other; negative when they are apart.</summary>
    public static float Overlap(CapsuleShape one, CapsuleShape other) =>
        Solid.Of(one, default).Overlap(Solid.Of(other, default));

    /// <summary>
    /// The men, horses and beasts of the scene, hidden ones too, in order of creation: in one walk over it, since a forest has
    /// thousands of objects and this runs every frame.
    /// </summary>
    private void FindBodies()
    {
        men.Clear();
        horses.Clear();
        animals.Clear();
        foreach (var entity in Scene.Entities)
        {
            foreach (var component in entity.Components)
            {
                switch (component)
                {
                    case Combatant man: men.Add(man); break;
                    case sc_horse horse: horses.Add(horse); break;
                    case sc_animal beast: animals.Add(beast); break;
                }
            }
        }
    }

    private static bool IsMoving(Entity entity) => entity.Shown && entity.Get<Body>() is { Enabled: true };

    /// <summary>The shapes of an object, its own and not its children's: a horse's head is a child apart.</summary>
    private static List<Solid> Solids(Entity entity)
    {
        var solids = new List<Solid>();
        foreach (var capsule in entity.Components.OfType<CapsuleShape>())
        {
            if (capsule.Enabled && !capsule.IsDestroyed)
            {
                solids.Add(Solid.Of(capsule, default));
            }
        }

        foreach (var box in entity.Components.OfType<BoxShape>())
        {
            if (box.Enabled && !box.IsDestroyed && !box.IsTrigger)
            {
                solids.AddRange(Solid.Within(box));
            }
        }

        return solids;
    }

    /// <summary>
    /// The head of a horse or a beast as its figure holds it: from the poll, where its skeleton's head bone is, forward and
    /// down to the nose, which no shape of the physics may leave out.
    /// </summary>
    private static Solid[] Muzzle(Figure figure)
    {
        var poll = figure.Animator.WorldPositionOf(figure.Skeleton["head"]);
        var nose = poll + (figure.Transform.Forward * HeadReach.Z) + (Vector3.Up * HeadReach.Y);
        return [new Solid(poll, poll, HeadRadius), new Solid(nose, nose, HeadRadius)];
    }

    /// <summary>How far his pose carries a man's chest from where he stands, on the ground plan.</summary>
    private static Vector3 Posture(Combatant man) => (man.PositionOf(HumanRig.Thorax) - man.Transform.Position).Flat;

    private static float Deepest(List<Solid> one, List<Solid> other)
    {
        var deepest = float.NegativeInfinity;
        foreach (var solid in one)
        {
            foreach (var next in other)
            {
                deepest = MathF.Max(deepest, solid.Overlap(next));
            }
        }

        return deepest;
    }

    private void Compare((Entity Owner, List<Solid> Solids) one, (Entity Owner, List<Solid> Solids) other)
    {
        WatchStandOff(one.Owner, other.Owner);
        var depth = Deepest(one.Solids, other.Solids);
        var pair = (one.Owner, other.Owner);
        if (depth <= Tolerance)
        {
            deepSince.Remove(pair);
            return;
        }

        var since = deepSince.TryAdd(pair, Seconds) ? Seconds : deepSince[pair];
        var lasted = Seconds - since;
        if (lasted >= Moment)
        {
            LargestLastingOverlap = MathF.Max(LargestLastingOverlap, depth);
        }

        if (lasted > LongestOverlap)
        {
            LongestOverlap = lasted;
            Worst = $"{one.Owner.Name} and {other.Owner.Name}, {depth:0.00} m deep";
        }
    }

    private void WatchStandOff(Entity one, Entity other)
    {
        var pair = (one, other);
        if (one.Get<Combatant>() is not { script_horse: null } man
            || other.Get<Combatant>() is not { script_horse: null } foe || man.team_enemy != foe.team)
        {
            return;
        }

        var apart = (man.Transform.Position - foe.Transform.Position).Flat.Length();
        var (since, farthest) = closeSince.GetValueOrDefault(pair, (Seconds, 0));
        farthest = MathF.Max(farthest, apart);
        if (farthest >= ClosestStandOff)
        {
            (since, farthest) = (Seconds, apart);
        }

        closeSince[pair] = (since, farthest);
        if (Seconds - since >= Moment)
        {
            ClosestStandOff = farthest;
            closeSince[pair] = (Seconds, apart);
        }
    }

    /// <summary>An upright capsule in the world: the segment that it rounds, and its radius.</summary>
    private readonly record struct Solid(Vector3 Low, Vector3 High, float Radius)
    {
        public static Solid Of(CapsuleShape capsule, Vector3 shift)
        {
            var scale = Vector3.Abs(capsule.Transform.WorldScale);
            var radius = capsule.Radius * MathF.Max(scale.X, scale.Z);
            var center = capsule.Transform.ToWorldPoint(capsule.Center) + shift;
            var half = MathF.Max((capsule.Height * scale.Y / 2) - radius, 0);
            return new Solid(center + (Vector3.Down * half), center + (Vector3.Up * half), radius);
        }

        /// <summary>Upright capsules as wide as a box, side by side along it, which fill it but for its corners.</summary>
        public static IEnumerable<Solid> Within(BoxShape box)
        {
            var size = Vector3.Abs(box.Size * box.Transform.WorldScale);
            var radius = MathF.Min(size.X, size.Z) / 2;
            var (along, length) = size.Z >= size.X ? (box.Transform.Forward, size.Z) : (box.Transform.Right, size.X);
            var count = (int)MathF.Ceiling(length / radius / 2) + 1;
            var center = box.Transform.ToWorldPoint(box.Center);
            var half = MathF.Max((size.Y / 2) - radius, 0);
            for (var i = 0; i < count; i++)
            {
                var middle = center + (along * (((length / 2) - radius) * ((2f * i / (count - 1)) - 1)));
                yield return new Solid(middle + (Vector3.Down * half), middle + (Vector3.Up * half), radius);
            }
        }

        /// <summary>How far two sink into each other; negative when they are apart.</summary>
        public float Overlap(in Solid other)
        {
            var flat = Vector3.Distance(Low with { Y = 0 }, other.Low with { Y = 0 });
            var gap = MathF.Max(MathF.Max(other.Low.Y - High.Y, Low.Y - other.High.Y), 0);
            return Radius + other.Radius - MathF.Sqrt((flat * flat) + (gap * gap));
        }
    }
}
