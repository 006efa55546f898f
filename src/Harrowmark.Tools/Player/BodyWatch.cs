namespace Harrowmark.Tools;

/// <summary>
/// Watches the living bodies of a scene, men, horses, beasts and catapults, for two that stand inside each other: the largest
/// overlap that lasted, and the longest that any pair stayed deeper than <see cref="Tolerance"/>; and for blades that stand in
/// a body. It looks after every frame, and so after every physics step, which comes less often. A man's capsule is taken where
/// his figure's chest is posed, since a lunge or a lean carries the body that is seen beyond the one that the physics moves; a
/// horse is its barrel and its head, a rider is one body with his horse, and a catapult is its cart.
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

    /// <summary>
    /// In metres: how far the point of a blade may pass into a man's capsule, whose radius takes in his shoulders and arms: this
    /// deep it is some 0.15 m from his middle, at the front of his chest. Deeper for longer than a moment and it stands in the
    /// chest, as no blade stopped by flesh or mail does.
    /// </summary>
    public const float BladeTolerance = 0.15f;

    /// <summary>How much of a blade, from its point back toward the hand, is watched: the edge and point that strike.</summary>
    private const float StrikingShare = 0.5f;

    private const int BladeSamples = 4;

    private readonly Dictionary<(Entity, Entity), float> deepSince = [];
    private readonly Dictionary<(Entity, Entity), float> bladeSince = [];
    private readonly Dictionary<(Entity, Entity), (float Since, float Farthest)> closeSince = [];
    private readonly List<Watched> bodies = [];
    private readonly List<Combatant> men = [];
    private readonly List<sc_horse> horses = [];
    private readonly List<sc_animal> animals = [];
    private readonly List<sc_catapult> machines = [];
    private readonly bool seenOnly;
    private long frames;

    /// <summary>Frames in which the scene's clock ran, and so blades could move.</summary>
    private long runningFrames;

    /// <param name="seenOnly">
    /// Only pairs of which one is in a camera's view count: off screen a soldier neither steps back nor keeps his guard, as
    /// his rules have it, and nobody sees it.
    /// </param>
    public BodyWatch(bool seenOnly = true) => this.seenOnly = seenOnly;

    /// <summary>In metres, the deepest overlap of a pair that had been deeper than the tolerance for a moment.</summary>
    public float LargestLastingOverlap { get; private set; }

    /// <summary>In seconds.</summary>
    public float LongestOverlap { get; private set; }

    /// <summary>
    /// In seconds of the fight: the longest that a blade stood deeper than <see cref="BladeTolerance"/> in another body.
    /// </summary>
    public float LongestBladeIn { get; private set; }

    /// <summary>Whose blade stood in whom the longest, for a failing test's message.</summary>
    public string WorstBlade { get; private set; } = "nobody";

    /// <summary>
    /// In metres between where they stand: the nearest that two enemies on foot kept to each other for a moment. Less than
    /// arm's length, and the one's guard is in the other's chest.
    /// </summary>
    public float ClosestStandOff { get; private set; } = float.PositiveInfinity;

    /// <summary>How many horses and beasts were watched at the most at once, so that a test knows they were there.</summary>
    public int MostBeasts { get; private set; }

    /// <summary>Who stood the deepest in whom for a moment, for a failing test's message.</summary>
    public string DeepestPair { get; private set; } = "nobody";

    /// <summary>Who stood in whom the longest, for a failing test's message.</summary>
    public string Worst { get; private set; } = "nobody";

    /// <summary>Frames watched, in seconds: a window that stops the scene's clock stops nobody from being seen.</summary>
    public float Seconds => frames / FramesPerSecond;

    /// <summary>
    /// In seconds, the frames in which the fight went on: a window that stops the scene's clock, such as a level gained by a
    /// blow, holds that blow still where it landed, and a blade that lands is not one that stays in a body.
    /// </summary>
    private float FightSeconds => runningFrames / FramesPerSecond;

    public void Observe()
    {
        frames++;
        runningFrames += Clock.Scale > 0 ? 1 : 0;
        bodies.Clear();
        FindBodies();
        foreach (var man in men)
        {
            if (!man.death && man.script_horse is null && man.capsule is { Enabled: true, IsTrigger: false } capsule
                && IsMoving(man.Entity))
            {
                bodies.Add(new(man.Entity, [Solid.Of(capsule, Posture(man))], IsSeen(man.Figure)));
            }
        }

        var beasts = bodies.Count;
        foreach (var horse in horses)
        {
            if (!horse.death && IsMoving(horse.Entity))
            {
                bodies.Add(new(horse.Entity, [.. Solids(horse.Entity), .. Solids(horse.collider_), .. Muzzle(horse.Figure)],
                    IsSeen(horse.Figure)));
            }
        }

        foreach (var beast in animals)
        {
            if (!beast.death && IsMoving(beast.Entity) && beast.Entity.Require<Figure>() is var figure)
            {
                bodies.Add(new(beast.Entity, [.. Solids(beast.Entity), .. Muzzle(figure)], IsSeen(figure)));
            }
        }

        foreach (var machine in machines)
        {
            if (machine.Entity.Shown && machine.Entity.Get<sc_siege>() is { health: > 0 })
            {
                bodies.Add(new(machine.Entity, Solids(machine.Entity), IsSeen(machine.Entity)));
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

        foreach (var man in men)
        {
            if (!man.death && man.IsArmed && !man.IsArcher && man.weapon_current.objects is [{ Shown: true } held, ..])
            {
                WatchBlade(man, Blade(man.Figure, held), IsSeen(man.Figure));
            }
        }
    }

    public override string ToString() => $"{Seconds:0} s watched, largest lasting overlap {LargestLastingOverlap:0.000} m "
        + $"({DeepestPair}), "
        + $"longest {LongestOverlap:0.00} s ({Worst}), closest stand-off {ClosestStandOff:0.00} m, "
        + $"longest blade in a body {LongestBladeIn:0.00} s ({WorstBlade})";

    /// <summary>
    /// Points along the striking part of a held weapon, in the world: its model's longest side, from the end farther from the
    /// hand back toward it.
    /// </summary>
    private static Vector3[] Blade(Figure figure, Attachment held)
    {
        if (held.Model.Levels is not [{ } mesh, ..])
        {
            return [];
        }

        var (bounds, place) = (mesh.Bounds, figure.WorldPlaceOf(held));
        var size = bounds.Size;
        var axis = size.X >= size.Y && size.X >= size.Z ? Vector3.UnitX : size.Y >= size.Z ? Vector3.UnitY : Vector3.UnitZ;
        var (low, high) = (Vector3.Dot(bounds.Min, axis), Vector3.Dot(bounds.Max, axis));
        var point = MathF.Abs(high) >= MathF.Abs(low) ? high : low;
        var middle = bounds.Center - (axis * Vector3.Dot(bounds.Center, axis));
        var points = new Vector3[BladeSamples];
        for (var i = 0; i < BladeSamples; i++)
        {
            var along = point * (1 - (StrikingShare * i / (BladeSamples - 1)));
            points[i] = Vector3.Transform(middle + (axis * along), place);
        }

        return points;
    }

    private void WatchBlade(Combatant man, Vector3[] blade, bool seen)
    {
        var own = man.script_horse?.Entity;
        foreach (var (owner, solids, ownerSeen) in bodies)
        {
            var pair = (man.Entity, owner);
            if (owner == man.Entity || owner == own || !(seen || ownerSeen || !seenOnly))
            {
                bladeSince.Remove(pair);
                continue;
            }

            var depth = float.NegativeInfinity;
            foreach (var solid in solids)
            {
                foreach (var point in blade)
                {
                    depth = MathF.Max(depth, solid.Depth(point));
                }
            }

            if (depth <= BladeTolerance)
            {
                bladeSince.Remove(pair);
                continue;
            }

            var lasted = FightSeconds - (bladeSince.TryAdd(pair, FightSeconds) ? FightSeconds : bladeSince[pair]);
            if (lasted > LongestBladeIn)
            {
                LongestBladeIn = lasted;
                var whom = (man as sc_man_new)?.enemy == owner ? "his foe" : "somebody else";
                WorstBlade = $"{man.Entity.Name}'s {man.weapon_current.info.name} in {owner.Name}, {whom}, {depth:0.00} m deep";
            }
        }
    }

    /// <summary>How far two upright capsules sink into each other; negative when they are apart.</summary>
    public static float Overlap(CapsuleShape one, CapsuleShape other) =>
        Solid.Of(one, default).Overlap(Solid.Of(other, default));

    /// <summary>Whether any camera has a body in view; a catapult, whose views are many, by any of them.</summary>
    private static bool IsSeen(Figure figure) => figure.View.IsVisible;

    private static bool IsSeen(Entity machine) => machine.AllBelow<View>().Any(view => view.IsVisible);

    /// <summary>
    /// The men, horses, beasts and machines of the scene, hidden ones too, in order of creation: in one walk over it, since a
    /// forest has thousands of objects and this runs every frame.
    /// </summary>
    private void FindBodies()
    {
        men.Clear();
        horses.Clear();
        animals.Clear();
        machines.Clear();
        foreach (var entity in Scene.Entities)
        {
            foreach (var component in entity.Components)
            {
                switch (component)
                {
                    case Combatant man: men.Add(man); break;
                    case sc_horse horse: horses.Add(horse); break;
                    case sc_animal beast: animals.Add(beast); break;
                    case sc_catapult machine: machines.Add(machine); break;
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

    private void Compare(Watched one, Watched other)
    {
        WatchStandOff(one.Owner, other.Owner);
        var depth = Deepest(one.Solids, other.Solids);
        var pair = (one.Owner, other.Owner);
        if (depth <= Tolerance || !(one.Seen || other.Seen || !seenOnly))
        {
            deepSince.Remove(pair);
            return;
        }

        var since = deepSince.TryAdd(pair, Seconds) ? Seconds : deepSince[pair];
        var lasted = Seconds - since;
        if (lasted >= Moment && depth > LargestLastingOverlap)
        {
            LargestLastingOverlap = depth;
            DeepestPair = $"{one.Owner.Name} and {other.Owner.Name}";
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

    /// <summary>A body, its solids, and whether it was in sight.</summary>
    private readonly record struct Watched(Entity Owner, List<Solid> Solids, bool Seen);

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

        /// <summary>How deep a point is inside; negative when it is outside.</summary>
        public float Depth(Vector3 point)
        {
            var y = Math.Clamp(point.Y, Low.Y, High.Y);
            return Radius - Vector3.Distance(point, Low with { Y = y });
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
