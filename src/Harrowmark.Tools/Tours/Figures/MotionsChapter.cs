using static Harrowmark.Game.HumanParameters;

namespace Harrowmark.Tools;

/// <summary>A strip of frames for each motion, played by the real state machines, three strips to a picture.</summary>
internal sealed class MotionsChapter : ITourChapter
{
    private const int Frames = 8;
    private const float ShelfHeight = 2.5f;

    /// <summary>
    /// In metres between the frames of a strip: a thrust's point and a swung blade end short of the next man, and a horse's
    /// head and tail short of the next horse's.
    /// </summary>
    private const float Step = 2;

    private const float MountedStep = 2.6f;

    /// <summary>In metres across the picture beyond the strips.</summary>
    private const float Margin = 0.5f;

    public string Name => "motions";

    public void Play(Tour tour)
    {
        var parade = new Parade(tour.Player, tour.Photograph);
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

        Sheet(parade, "gaits", new(man, 0.86f, (Forward, 0.5f)), new(sword, 0.68f, (Forward, 1)),
            new(spear, 0.68f, (Sideways, 1), (Fight, 1)));
        Sheet(parade, "sword", Blow(sword, Attacks.Forehand), Blow(sword, Attacks.Backhand), Blow(sword, Attacks.Overhead));
        Sheet(parade, "thrusts", Blow(sword, Attacks.Thrust), Blow(spear, Attacks.SpearThrust),
            Blow(spear, Attacks.SpearHighThrust));
        Sheet(parade, "great", Blow(great, Attacks.Cleave, 1.3f), Blow(great, Attacks.Sweep, 1.3f),
            new(great, 0.6f, (Hit, 1), (HitShieldIndex, 1), (Shield, 1)));
        Sheet(parade, "shots", Blow(bow, Attacks.BowShot, 1.9f), Blow(crossbow, Attacks.CrossbowShot, 3),
            new(bow, 0.86f, (Forward, -0.5f), (Fight, 1)));
        Sheet(parade, "hits", new(sword, 0.6f, (Hit, 1), (Fight, 1)),
            new(sword, 0.6f, (Hit, 1), (HitShieldIndex, 1), (Shield, 1)), new(sword, 2.2f, (Cheer, 1)));
        Sheet(parade, "deaths", new(great, 1.7f, (Death, 1), (DeathDirection, 1)), new(sword, 1.7f, (Death, 1)),
            new(sword, 1.7f, (Death, 1), (DeathDirection, 1)));
        Sheet(parade, "riding", Blow(Mounted(sword), Attacks.RidingCut), Blow(Mounted(great), Attacks.RidingCleave, 1.3f));
        Sheet(parade, "lance", Blow(Mounted(spear), Attacks.RidingThrust),
            new(Mounted(spear), 0.44f, (Shield, 1), (Forward, 11)));
        Sheet(parade, "paces", new(Mounted(man), 0.95f, (Forward, 1.4f)), new(Mounted(sword), 0.64f, (Forward, 3.3f)));
        Sheet(parade, "horse-bow", new Strip(Mounted(bow), 1.9f, (Kick, Attacks.BowShot), (AimYaw, -70), (Forward, 5)),
            new(Mounted(sword), 1.15f, (Doing, Dismounting)));
        Mounts(parade, sword, horse);
        HorseDeaths(parade, horse);
    }

    private static Strip Blow(Outfit outfit, int attack, float seconds = 0.95f) =>
        new(outfit, seconds, (Kick, attack), (Fight, 1));

    private static void Sheet(Parade parade, string name, params Strip[] strips)
    {
        bool mounted = strips[0].Outfit.Horse != Items.Nothing;
        (int frames, float step, float shelf) = mounted ? (6, MountedStep, 3.6f) : (Frames, Step, ShelfHeight);
        foreach ((int row, Strip strip) in strips.Index())
        {
            for (int frame = 0; frame < frames; frame++)
            {
                Entity spot = parade.Spot((frame - ((frames - 1) / 2f)) * step, (strips.Length - 1 - row) * shelf, yaw: -58);
                strip.Play(parade.Soldier(spot, Parade.Person(), strip.Outfit), strip.Seconds * frame / frames);
            }
        }

        parade.Photograph(name, (frames * step) + Margin, 3.6f);
    }

    private static void Mounts(Parade parade, Outfit rider, int horse)
    {
        for (int frame = 0; frame < 6; frame++)
        {
            Entity spot = parade.Spot((frame - 2.5f) * 2.3f, yaw: 40);
            parade.Horse(spot, horse);
            new Strip(rider, 0, (Doing, Mounting))
                .Play(parade.Soldier(spot.AddChild("Beside", new(-0.8f, 0, 0)), Parade.Person(), rider), frame * 0.27f);
        }

        parade.Photograph("mount", 14, 3);
    }

    private static void HorseDeaths(Parade parade, int horse)
    {
        foreach ((int row, int death) in new[] { HorseParameters.DiesMoving, HorseParameters.DiesStanding }.Index())
        {
            for (int frame = 0; frame < 6; frame++)
            {
                Animator falling = parade.Horse(parade.Spot((frame - 2.8f) * 2.6f, row * 3, yaw: -40), horse).Figure.Animator;
                falling.Values.Set(HorseParameters.Death, death);
                falling.Advance(frame * 0.3f);
            }
        }

        parade.Photograph("horse-deaths", 18, 4.2f);
    }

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
