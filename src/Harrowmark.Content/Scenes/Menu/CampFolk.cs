/*
 * Furnishes the menu camp with three soldiers and a horse. Add gets each entity from the caller's
 * spot function, so this code chooses places but not the height of the ground. Dress then builds a
 * figure on that entity with a graph of motions, and attaches its clothes to bones of the shared
 * rig. The two sitters play small graphs made here from key poses, while the sentry uses the
 * fighters' graph.
 */
namespace Harrowmark.Content;

/// <summary>
/// The soldiers and the horse in the camp behind the main menu. They are dressed here, since the menu has no campaign.
/// </summary>
internal static class CampFolk
{
    private static readonly Stance Sitting = Stances.AtEase.Hips(sink: 0.42f).Chest(lean: 18).Head(nod: 8).Knees(0.4f)
        .LeftStep(-0.2f, 0.45f, turn: -12).RightStep(0.22f, 0.4f, turn: 16)
        .Left(-0.12f, 1.06f, 0.46f, pitch: -70, yaw: 30).Right(0.12f, 1.06f, 0.46f, pitch: -70, yaw: -30);

    /// <summary>
    /// The last key is Sitting, the same pose the clip starts from, so that it can repeat without a
    /// jump; Talking keeps the same rule.
    /// </summary>
    private static readonly AnimationGraph WarmingHands = Endlessly(new KeyPoses("warm hands", Sitting)
        .At(1.5f, Sitting.Chest(lean: 24).Left(-0.15f, 1.2f, 0.6f, pitch: -110).Right(0.15f, 1.2f, 0.6f, pitch: -110))
        .At(4, stance => stance.Inhaled().Head(nod: 2))
        .At(5.5f, Sitting.Head(turn: 24))
        .At(7, Sitting));

    private static readonly AnimationGraph Talking = Endlessly(new KeyPoses("talk", Sitting)
        .At(2, Sitting.Inhaled().Chest(turn: -8, lean: 10).Head(turn: -22))
        .At(3, stance => stance.Right(0.34f, 1.26f, 0.4f, pitch: -80, yaw: 25))
        .At(3.8f, stance => stance.Head(turn: -18, nod: 9).Right(0.26f, 1.14f, 0.44f, pitch: -70))
        .At(5.5f, Sitting.Inhaled())
        .At(8.3f, Sitting));

    /// <summary>Stands them about a fire at the origin; the two who sit need a log under them.</summary>
    public static void Add(Func<string, Vector2, float, Entity> spot, (Vector2 Place, float Yaw)[] seats)
    {
        // The first two seats are read by index, so the array must hold at least two.
        Dress(spot("Soldier", seats[0].Place, seats[0].Yaw), WarmingHands, face: 3, "body/furs", "helmet/hood colour=green");
        Dress(spot("Soldier", seats[1].Place, seats[1].Yaw), Talking, face: 2, "body/gambeson colour=blue", "helmet/kettle");

        var sentry = Dress(spot("Sentry", new(-2.6f, 3.6f), 165), HumanGraphs.Fighter, face: 8,
            "body/surcoat colour=red trim=yellow device=chevron", "helmet/nasal");
        sentry.Attach(Model("spear/spear"), HumanRig.Right.Item);
        // The spear is only a model on the hand; the graph learns of it through this value, so
        // change the two together.
        sentry.Animator.Values.Set(HumanParameters.WeaponType, WeaponClasses.Pole);

        Resources.Load<Template>("horse/courser colour=red")!.SpawnUnder(spot("Horse", new(-5, 4.6f), 115));
    }

    private static AnimationGraph Endlessly(KeyPoses poses) =>
        new(HumanRig.Skeleton,
            new AnimationLayer(HumanRig.Skeleton.Branch(HumanRig.Root), new AnimationState("sit", poses.Clip())));

    private static FigureModel Model(string look) => Resources.Load<FigureModel>(look)!;

    private static Figure Dress(Entity spot, AnimationGraph motions, int face, string body, string helmet)
    {
        var figure = Figure.AddTo(spot, motions);
        figure.Attach(Model(body), HumanRig.Root);
        figure.Attach(Model(helmet), HumanRig.Head);
        // Zip pairs each side with the boot path at the same position and stops at the shorter
        // sequence.
        foreach (var (side, boot) in HumanRig.Sides.Zip(EquipmentLooks.Paths("boots/boots")))
        {
            figure.Attach(Model(boot), side.Calf);
        }

        Appearance.AddHeadAndHands(figure, face);
        return figure;
    }
}
