namespace Harrowmark.Tools;

/// <summary>
/// Watches the living bodies of a scene, frame by frame, for two that stand inside each other: the largest overlap of their
/// capsules that lasted, and the longest that any pair stayed deeper than <see cref="Tolerance"/>. A man's capsule is taken
/// where his figure's chest is posed, since a lunge or a lean carries the body that is seen beyond the one that the physics
/// moves.
/// </summary>
public sealed class BodyWatch
{
    /// <summary>In metres: how far two capsules may sink into each other, as when a blow or a shove lands.</summary>
    public const float Tolerance = 0.05f;

    /// <summary>
    /// In seconds: how long a pair may stay deeper than the tolerance before it counts as standing in one body.
    /// </summary>
    public const float Moment = 0.3f;

    private const float FramesPerSecond = 60;

    private readonly Dictionary<(CapsuleShape, CapsuleShape), float> deepSince = [];
    private readonly Dictionary<(CapsuleShape, CapsuleShape), (float Since, float Farthest)> closeSince = [];
    private readonly List<CapsuleShape> bodies = [];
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

    /// <summary>Who stood in whom the longest, for a failing test's message.</summary>
    public string Worst { get; private set; } = "nobody";

    /// <summary>Frames watched, in seconds: a window that stops the scene's clock stops nobody from being seen.</summary>
    public float Seconds => frames / FramesPerSecond;

    public void Observe()
    {
        frames++;
        bodies.Clear();
        bodies.AddRange(Scene.All<CapsuleShape>().Where(IsLivingBody));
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
    public static float Overlap(CapsuleShape one, CapsuleShape other)
    {
        var (low, high) = Axis(one);
        var (otherLow, otherHigh) = Axis(other);
        var flat = Vector3.Distance(low with { Y = 0 }, otherLow with { Y = 0 });
        var gap = MathF.Max(MathF.Max(otherLow.Y - high.Y, low.Y - otherHigh.Y), 0);
        return Radius(one) + Radius(other) - MathF.Sqrt((flat * flat) + (gap * gap));
    }

    private static bool IsLivingBody(CapsuleShape capsule) =>
        capsule.Enabled && !capsule.IsTrigger && capsule.Body is { Enabled: true } body && body.Entity.Shown
        && (body.Entity.Get<Combatant>() is { death: false } || body.Entity.Get<sc_animal>() is { death: false });

    /// <summary>How far his pose carries a man's chest from where he stands, on the ground plan.</summary>
    private static Vector3 Posture(Entity body) =>
        body.Get<Combatant>() is { } man ? (man.PositionOf(HumanRig.Thorax) - man.Transform.Position).Flat : default;

    private static float Radius(CapsuleShape capsule)
    {
        var scale = Vector3.Abs(capsule.Transform.WorldScale);
        return capsule.Radius * MathF.Max(scale.X, scale.Z);
    }

    /// <summary>The ends of the segment that the capsule rounds.</summary>
    private static (Vector3 Low, Vector3 High) Axis(CapsuleShape capsule)
    {
        var center = capsule.Transform.ToWorldPoint(capsule.Center) + Posture(capsule.Entity);
        var half = MathF.Max((capsule.Height * Math.Abs(capsule.Transform.WorldScale.Y) / 2) - Radius(capsule), 0);
        return (center + (Vector3.Down * half), center + (Vector3.Up * half));
    }

    private void Compare(CapsuleShape one, CapsuleShape other)
    {
        WatchStandOff(one, other);
        var depth = Overlap(one, other);
        var pair = (one, other);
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
            Worst = $"{one.Entity.Name} and {other.Entity.Name}, {depth:0.00} m deep";
        }
    }

    private void WatchStandOff(CapsuleShape one, CapsuleShape other)
    {
        var pair = (one, other);
        if (one.Entity.Get<Combatant>() is not { script_horse: null } man
            || other.Entity.Get<Combatant>() is not { script_horse: null } foe || man.team_enemy != foe.team)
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
}
