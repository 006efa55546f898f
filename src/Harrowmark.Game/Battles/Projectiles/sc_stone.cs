/*
 * Makes a thrown stone burst once. A solid contact, or a trigger on the water layer, leads to Hit,
 * which hurts the men around the stone, then strikes the object it touched, leaves an effect
 * behind and destroys the stone. Whoever spawns it must set script_game first, since the victims
 * are looked up there.
 */
namespace Harrowmark.Game;

/// <summary>A thrown stone, which bursts on the first thing it touches.</summary>
public sealed partial class sc_stone : Component, IContactListener, ITriggerListener
{
    public int damage = 500;
    public int radius = 3;
    public bool fire;

    /// <summary>The side that it harms.</summary>
    public int team;
    public required Template effect;
    public required Template water_effect;

    /// <summary>Whoever throws it sets this.</summary>
    public sc_game script_game = null!;

    private bool hasBurst;

    public void OnContact(in Contact contact) => Hit(contact.Other.Entity);

    public void OnTrigger(ContactStage stage, Collider other)
    {
        if (other.Entity.Layer == LocalLayers.Water)
        {
            Hit(other.Entity);
        }
    }

    public void Hit(Entity _hit)
    {
        // Several contacts may be reported for one stone. The flag is raised before any damage is
        // dealt, so only the first counts.
        if (hasBurst)
        {
            return;
        }

        hasBurst = true;
        Damage();
        Strike(_hit.Root);
        ShowImpact(inWater: _hit.Layer == LocalLayers.Water);
        Entity.Destroy();
    }

    /// <summary>Hurts everyone of its target side within the radius, the nearest most.</summary>
    public void Damage()
    {
        var place = Transform.Position;

        // Each death shortens the scene's list, so the victims are picked first.
        foreach (var victim in script_game.team_units[team]._transform.FindAll(man => Closeness(man) > 0))
        {
            var man = victim.Require<sc_man_new>();
            // With a radius of 3 and damage of 500, a man 1 away has a closeness of 2 and takes
            // 1000 * StoneDamagePerMetre; at 3 or more he is not picked.
            var (power, horse) = (Closeness(victim) * damage * Missiles.StoneDamagePerMetre, man.script_horse);
            man.Damage(power, place, HitMaterials.Stone, null, fire ? Ignition.Fire : Ignition.None);
            horse.Alive()?.Damage(power, HitMaterials.Blunt, null);
        }

        float Closeness(Entity man) => radius - man.Transform.Position.DistanceTo(place);
    }

    /// <summary>
    /// A stone that touches nothing is removed after this time without bursting.
    /// </summary>
    protected override void OnFirstActive() => Entity.DestroyAfter(Missiles.StoneFlightSeconds);

    private void Strike(Entity root)
    {
        // What is struck directly takes the full damage, unscaled by distance. The side matters
        // only for siege machines.
        if (root.Tag == LocalTags.Siege && root.Get<sc_siege>() is { } machine && machine.team == team)
        {
            machine.Damage(damage);
        }
        else if (root.Tag == LocalTags.Gate)
        {
            root.Get<sc_gate>()?.Damage(damage, Transform.Forward);
        }
        else if (root.Tag == LocalTags.Horse)
        {
            root.Get<sc_horse>()?.Damage(damage, HitMaterials.Blunt, null);
        }
    }

    private void ShowImpact(bool inWater)
    {
        var impact = (inWater ? water_effect : effect).Spawn(Transform.Position);
        var source = impact.Require<SoundSource>();
        source.Clip = inWater ? source.Clip : script_game.sound_stone_impact.Pick();
        source.Play();
        impact.DestroyAfter(Missiles.StoneEffectSeconds);
    }
}
