namespace Harrowmark.Content;

/// <summary>Places people with the older controllers, which the unit factory never adds.</summary>
public static class OlderPeople
{
    /// <summary>How far into its window a clip's decisive instant falls.</summary>
    private const float Margin = 0.01f;

    /// <summary>The soldiers' motions, with each attack timed to the windows in which the older controller acts.</summary>
    public static AnimationGraph Graph { get; } =
        HumanGraphs.Fighting(Attacks.Clips().Select(attack => (attack.Number, Retime(attack.Clip))));

    /// <summary>A man with nobody to steer him. He dresses himself when he first becomes active.</summary>
    public static sc_man Place(sc_game game, ClassGlobalUnit unit, int team, Vector3 place, float yaw)
    {
        var person = new Entity(unit.name) { Layer = LocalLayers.Units };
        (person.Transform.Position, person.Transform.Rotation) = (place, Quaternion.FromYaw(yaw));
        Figure.AddTo(person, Graph);
        return person.Add(
            new sc_man { script_game = game, script_info = game.script_info, unit = unit, team = team, health = unit.health });
    }

    /// <summary>Gives a man the older AI, and a guard who chooses its enemies.</summary>
    public static T As<T>(this sc_man man)
        where T : TownGuard, new()
    {
        man.Entity.Add(new sc_bot());
        return man.Entity.Add(new T());
    }

    private static AnimationClip Retime(AnimationClip clip)
    {
        ClipEvent decisive = clip.Events.First(moment =>
            moment.Name is HumanEvents.Shoot or HumanEvents.HitEnemy or HumanEvents.HitEnemyInvoke or HumanEvents.HitHorse);
        var window = decisive.Name == HumanEvents.Shoot ? sc_man.ShotWindow : sc_man.BlowWindow;
        return clip.Retimed(HumanRig.Skeleton, decisive.Time, window.From + Margin);
    }
}
