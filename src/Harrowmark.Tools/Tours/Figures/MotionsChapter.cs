using static Harrowmark.Game.HumanParameters;

namespace Harrowmark.Tools;

/// <summary>A strip of frames for each motion, played by the real state machines, three strips to a picture.</summary>
internal sealed class MotionsChapter : ITourChapter
{
    private const int Frames = 8;
    private const float ShelfHeight = 2.5f;

    /// <summary>In seconds across a strip of deaths, so that its last frames show the fallen at rest.</summary>
    private const float Falling = 2.1f;

    /// <summary>
    /// In metres between the frames of a strip: a thrust's point and a swung blade end short of the next man, and a horse's
    /// head and tail short of the next horse's.
    /// </summary>
    private const float Step = 2;

    private const float MountedStep = 2.6f;

    /// <summary>
    /// Frames of a sheet with spears stand further apart and a little more toward the camera, so that a levelled spear ends
    /// short of the next man and his spear's butt, and reads as one man's weapon.
    /// </summary>
    private static readonly Layout Poles = new(6, 2.9f, -42);

    private static readonly Layout Foot = new(Frames, Step, Yaw);
    private const float Yaw = -58;

    /// <summary>A fallen horse is longer than a standing one by its stretched legs and neck.</summary>
    private const float FallenHorseStep = 3.2f;

    /// <summary>
    /// A horse that dies moving falls forward, so its strip begins left of the middle and the picture is wider.
    /// </summary>
    private const float FallenHorseMargin = 2.5f;

    /// <summary>Raised rows stand well back on terraces whose level tops reach in front of their feet.</summary>
    private static readonly Banks Shelves = new(1.2f, 2.7f, 0.45f);

    private const int MostRows = 3;
    private const int MostMountedRows = 2;

    /// <summary>In metres, the height at which the camera looks across a full sheet.</summary>
    private const float SheetCentre = 3.6f;

    /// <summary>In metres across the picture beyond the strips.</summary>
    private const float Margin = 0.5f;

    public string Name => "motions";

    public void Play(Tour tour)
    {
        var parade = new Parade(tour.Player, tour.Photograph) { Ground = Shelves };
        var man = new Outfit
        {
            Body = parade.Item("body/surcoat colour=blue trim=yellow device=chevron"),
            Helmet = parade.Item("helmet/nasal"),
            Legs = parade.Item("boots/boots"),
        };
        Outfit bare = man with { Melee = parade.Item("sword/arming") };
        Outfit sword = bare with { Shield = parade.Item("shield/heater colour=red trim=white device=cross") };
        Outfit spear = sword with { Melee = parade.Item("spear/spear", WeaponClasses.Pole) };
        Outfit great = man with { Melee = parade.Item("great/axe", WeaponClasses.TwoHanded) };
        Outfit bow = man with { Ranged = parade.Item("bow/long", WeaponClasses.Bow) };
        Outfit crossbow = man with { Ranged = parade.Item("crossbow/heavy", WeaponClasses.Crossbow) };
        int horse = parade.Item("horse/courser colour=red");
        Outfit Mounted(Outfit outfit) => outfit with { Horse = horse };

        PoleSheet(parade, "gaits", new(man, 0.86f, (Forward, 0.5f)), new(sword, 0.68f, (Forward, 1)),
            new(spear, 0.68f, (Sideways, 1), (Fight, 1)));
        Sheet(parade, "sword", Blow(sword, Attacks.Forehand), Blow(sword, Attacks.Backhand), Blow(sword, Attacks.Overhead));
        PoleSheet(parade, "thrusts", Blow(sword, Attacks.Thrust), Blow(spear, Attacks.SpearThrust),
            Blow(spear, Attacks.SpearHighThrust));
        Sheet(parade, "great", Blow(great, Attacks.Cleave, 1.3f), Blow(great, Attacks.Sweep, 1.3f),
            new(great, 0.6f, (Hit, 1), (HitShieldIndex, 1), (Shield, 1)));
        Sheet(parade, "shots", Blow(bow, Attacks.BowShot, 1.9f), Blow(crossbow, Attacks.CrossbowShot, 3),
            new(bow, 0.86f, (Forward, -0.5f), (Fight, 1)));
        Sheet(parade, "hits", new(sword, 0.6f, (Hit, 1), (Fight, 1)),
            new(sword, 0.6f, (Hit, 1), (HitShieldIndex, 1), (Shield, 1)), new(sword, 2.2f, (Cheer, 1)));
        Sheet(parade, "deaths", new(great, Falling, (Death, 1), (DeathDirection, 1)), new(sword, Falling, (Death, 1)),
            new(sword, Falling, (Death, 1), (DeathDirection, 1)));
        Sheet(parade, "riding", Blow(Mounted(sword), Attacks.RidingCut), Blow(Mounted(great), Attacks.RidingCleave, 1.3f));
        Sheet(parade, "lance", Blow(Mounted(spear), Attacks.RidingThrust),
            new(Mounted(spear), 0.44f, (Shield, 1), (Forward, 11)));
        Sheet(parade, "paces", new(Mounted(man), 0.95f, (Forward, 1.4f)), new(Mounted(sword), 0.64f, (Forward, 3.3f)));
        Sheet(parade, "horse-bow", new Strip(Mounted(bow), 1.9f, (Kick, Attacks.BowShot), (AimYaw, -70), (Forward, 5)));
        Mounts(parade, sword, horse);
        HorseDeaths(parade, horse);
    }

    private static Strip Blow(Outfit outfit, int attack, float seconds = 0.95f) =>
        new(outfit, seconds, (Kick, attack), (Fight, 1));

    private static void Sheet(Parade parade, string name, params Strip[] strips) => LaidOut(parade, name, Foot, strips);

    private static void PoleSheet(Parade parade, string name, params Strip[] strips) => LaidOut(parade, name, Poles, strips);

    private static void LaidOut(Parade parade, string name, Layout layout, Strip[] strips)
    {
        bool mounted = strips[0].Outfit.Horse != Items.Nothing;
        ((int frames, float step, float yaw), float shelf) =
            mounted ? (new Layout(6, MountedStep, Yaw), 3.6f) : (layout, ShelfHeight);
        foreach ((int row, Strip strip) in strips.Index())
        {
            for (int frame = 0; frame < frames; frame++)
            {
                Entity spot = parade.Spot((frame - ((frames - 1) / 2f)) * step, (strips.Length - 1 - row) * shelf, yaw);
                strip.Play(parade.Soldier(spot, Parade.Person(), strip.Outfit), strip.Seconds * frame / frames);
            }
        }

        // A sheet with fewer rows than most looks at its middle, not at the sky above them.
        int missing = (mounted ? MostMountedRows : MostRows) - strips.Length;
        parade.Photograph(name, (frames * step) + Margin, SheetCentre - (missing * shelf / 2));
    }

    /// <summary>Mounting in front, and dismounting from the same horse on the terrace behind.</summary>
    private static void Mounts(Parade parade, Outfit rider, int horse)
    {
        const float Rise = 3.6f;
        Outfit seated = rider with { Horse = horse };
        for (int frame = 0; frame < 6; frame++)
        {
            Entity spot = parade.Spot((frame - 2.5f) * 2.3f, yaw: 40);
            parade.Horse(spot, horse);
            new Strip(rider, 0, (Doing, Mounting))
                .Play(parade.Soldier(spot.AddChild("Beside", new(-0.8f, 0, 0)), Parade.Person(), rider), frame * 0.27f);
            Entity behind = parade.Spot((frame - 2.5f) * 2.3f, Rise, yaw: 40);
            new Strip(seated, 0, (Doing, Dismounting)).Play(parade.Soldier(behind, Parade.Person(), seated), frame * 1.15f / 6);
        }

        parade.Photograph("mount", 16, 3.4f);
    }

    private static void HorseDeaths(Parade parade, int horse)
    {
        foreach ((int row, int death) in new[] { HorseParameters.DiesMoving, HorseParameters.DiesStanding }.Index())
        {
            for (int frame = 0; frame < 6; frame++)
            {
                Entity spot = parade.Spot((frame - 3) * FallenHorseStep, row * 3, yaw: -40);
                Animator falling = parade.Horse(spot, horse).Figure.Animator;
                falling.Values.Set(HorseParameters.Death, death);
                falling.Advance(frame * 0.3f);
            }
        }

        parade.Photograph("horse-deaths", (6 * FallenHorseStep) + FallenHorseMargin, 4.2f);
    }

    /// <summary>How many frames a strip has, how many metres apart, and which way the men face.</summary>
    private readonly record struct Layout(int Frames, float Step, float Yaw);

    private sealed record Strip(Outfit Outfit, float Seconds, params (AnimationParameter Parameter, float Value)[] Settings)
    {
        public void Play(Animator animator, float seconds)
        {
            foreach ((AnimationParameter parameter, float value) in Settings)
            {
                animator.Values.Set(parameter, value);
            }

            animator.RootMotion = true;
            animator.Advance(seconds);
            if (animator.Entity.GetAbove<HorseFigure>()?.Figure.Animator is { } horse)
            {
                horse.Values.Set(HorseParameters.Speed, animator.Values[Forward]);
                horse.Values.Set(HorseParameters.Drive, MathF.Min(1, animator.Values[Forward] * 0.2f));
                horse.Advance(seconds);
            }
        }
    }
}
