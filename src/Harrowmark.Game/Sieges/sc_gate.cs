namespace Harrowmark.Game;

/// <summary>The main gate of a siege. Only rams and stones harm it, and its fall opens the way in.</summary>
public sealed class sc_gate : Component
{
    public const string ObjectName = "Gate";

    /// <summary>The size of a gate's health bar; see <see cref="MachineBar"/>.</summary>
    public const int BarsPerScreen = 30;

    private const float BlowForce = 1000;
    private const float BlowHeight = 5;
    private const float BarHeight = 2;
    private const float WreckLife = 5;

    public int health = 1000;
    public int health_max = 1000;

    // The model while it stands, and the broken one, which has a sound source.
    public required Entity gate;
    public required Entity gate_destoy;

    // The leaves.
    public required Body gate_0;
    public required Body gate_1;

    /// <summary>What bars the passage.</summary>
    public required Entity stop_ob;

    /// <summary>The back and the fill of the health bar.</summary>
    public required Picture[] textures;
    public required sc_fight script_fight;

    /// <summary>True at once, whereas the object goes only at the end of the frame.</summary>
    public bool HasFallen { get; private set; }

    public void Damage(int _power, Vector3 _direction)
    {
        if (HasFallen)
        {
            return;
        }

        health -= _power;
        var struck = Transform.Position + (Vector3.Up * BlowHeight);
        gate_0.AddForceAt(_direction * BlowForce, struck);
        gate_1.AddForceAt(_direction * BlowForce, struck);
        if (health <= 0)
        {
            Fall();
        }
    }

    protected override void OnFirstActive() => health_max = health;

    protected override void OnGuiPass()
    {
        if (health > 0)
        {
            var above = Transform.Position + (Vector3.Up * BarHeight);
            Gui.Depth = MachineBar.Depth;
            MachineBar.Draw(above, BarsPerScreen, textures, (float)health / health_max, HealthColors.Blue);
        }
    }

    private void Fall()
    {
        (HasFallen, Entity.Tag) = (true, "Untagget");
        (gate.Shown, stop_ob.Shown, gate_destoy.Shown) = (false, false, true);
        gate_destoy.Get<SoundSource>()?.Play();
        gate_destoy.SetParent(null);
        gate_destoy.DestroyAfter(WreckLife);
        Entity.Destroy();

        script_fight.can_attack = true;
        script_fight.script_game.gate = null;
        script_fight.script_game.AddSiegeDestroy(sc_game.DestroyedGate, script_fight.tactic_team);
    }
}
