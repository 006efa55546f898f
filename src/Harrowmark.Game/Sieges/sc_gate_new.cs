/*
 * Tracks a gate that can fall in two ways, both of which end in CrashGate. Damage lowers the
 * health and, at zero, breaks the leaves still standing. OnUpdate watches the hinges, breaks a
 * leaf whose hinge has gone and takes half of the full health with it.
 */
namespace Harrowmark.Game;

/// <summary>A light gate of hinged leaves, which gives way to hand weapons or when its hinges break.</summary>
public sealed class sc_gate_new : Component, IBreakableGate
{
    private const float ShortestPieceLife = 5;
    private const float LongestPieceLife = 10;

    public int health = 1000;
    public int health_max = 1000;
    public required SoundSource audio_source;
    public required ClassGate[] gate;
    public SoundClip[] sound_crash = [];

    /// <summary>The back and the fill of the health bar.</summary>
    public required Picture[] textures;

    public void Damage(float _damage)
    {
        // The cast drops fractions, so a blow of 0.9 does nothing.
        health = Math.Max(health - (int)_damage, 0);
        if (health == 0)
        {
            Array.ForEach(Array.FindAll(gate, leaf => !leaf.crash), CrashGate);
        }
    }

    public void CrashGate(ClassGate leaf)
    {
        (leaf.gate.Shown, leaf.gate_damage.Shown, leaf.crash) = (false, true, true);
        foreach (var piece in leaf.gate_damage.Children)
        {
            piece.DestroyAfter(Chance.Range(ShortestPieceLife, LongestPieceLife));
        }

        audio_source.PlayOnce(sound_crash.Pick());
    }

    protected override void OnUpdate()
    {
        foreach (var leaf in gate)
        {
            if (!leaf.crash && !leaf.joint.IsAlive())
            {
                CrashGate(leaf);
                // CrashGate has already set crash, so Damage skips this leaf. From 1000, two lost
                // hinges cost 500 each and bring the gate to 0.
                Damage(health_max / 2);
            }
        }
    }

    protected override void OnGuiPass()
    {
        if (health > 0)
        {
            MachineBar.Draw(Transform.Position, sc_gate.BarsPerScreen, textures, (float)health / health_max, HealthColors.Green);
        }
    }
}
