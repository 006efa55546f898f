/*
 * Wears a prop down blow by blow until it breaks. It disables itself once set up, and Damage
 * enables it again, which lets OnGuiPass draw the bar. At zero health it counts the break, may
 * throw the prop, raises Broke for listeners such as Toppling, and removes itself while the entity
 * stays.
 */
namespace Harrowmark.Game;

/// <summary>A prop that blows break. From the first one on it shows a bar of its health.</summary>
public sealed class sc_object : Component, IBlowTarget
{
    private const float PushPerPower = 3000;
    private const int ChipsOfABlow = 7;
    private const int RedBelow = 30;
    private const int YellowBelow = 60;

    public int health = 100;
    public int health_max = 100;
    public int rigidbody_mass = 10;

    /// <summary>From how near its bar is seen.</summary>
    public int health_distance = 10;

    /// <summary>How high above its foot the bar hangs.</summary>
    public int health_position = 2;

    /// <summary>Once broken, it flies off and tumbles.</summary>
    public bool death_rigidbody;
    public bool draw_health;
    public bool detach_parent;
    public SoundClip[] sound_damage = [];
    public SoundClip[] sound_death = [];

    // The back and the fill of the bar.
    public Picture? tex_health1;
    public Picture? tex_health2;
    public sc_object_score? script_score;
    public bool death;

    /// <summary>It has broken, under a blow in this direction.</summary>
    public event Action<Vector3>? Broke;

    /// <summary>
    /// The arms are tried in order, on health itself and not its share of health_max: 29 is red, 30
    /// yellow, 60 green.
    /// </summary>
    private Color BarColor => health switch
    {
        < RedBelow => Color.Red,
        < YellowBelow => Color.Yellow,
        _ => Color.Green,
    };

    public void TakeBlow(float weaponDamage, Vector3 point, Combatant striker)
    {
        striker.script_game.Splinters?.Emit(point, ChipsOfABlow);
        // Half the weapon's damage counts: a weapon of 40 gives power 20, which takes 20 to 30
        // health.
        Damage(weaponDamage / 2, striker.Transform.Forward);
    }

    public void Damage(float power, Vector3 force)
    {
        Enabled = true;
        health -= (int)Chance.Range(power, 1.5f * power);
        Sound.PlayAt(sound_damage.Pick(), Transform.Position);
        // The death test keeps a further blow from scoring or raising Broke again.
        if (health > 0 || death)
        {
            return;
        }

        death = true;
        script_score?.score += 1;
        Sound.PlayAt(sound_death.Pick(), Transform.Position);
        // A prop that already has a body gets neither a new one nor the push.
        if (death_rigidbody && Entity.Get<Body>() is null)
        {
            Entity.Add(new Body { Mass = rigidbody_mass, Tumbles = true }).AddForce(force * power * PushPerPower);
        }

        // Raised before removal, with the blow's direction not yet scaled by power.
        Broke?.Invoke(force);
        Remove();
    }

    protected override void OnFirstActive()
    {
        // Overwrites whatever health was set to; health_max decides.
        health = health_max;
        script_score = Scene.Find(sc_object_score.ObjectName)?.Get<sc_object_score>();
        if (detach_parent)
        {
            Entity.SetParent(null);
        }

        Enabled = false;
    }

    protected override void OnGuiPass()
    {
        // Z above zero means the anchor is in front of the camera; behind it, no bar is drawn.
        if (!draw_health || health <= 0 || Camera.Main is not { } camera
            || camera.Transform.Position.DistanceTo(Transform.Position) > health_distance
            || camera.WorldToScreen(Transform.Position + (Vector3.Up * health_position)) is not { Z: > 0 } anchor)
        {
            return;
        }

        var width = (Screen.Width + Screen.Height) / 30;
        // The height is flipped because the anchor counts up from the bottom and the bar down from
        // the top. At 1920 by 1080 it is 100 wide and 20 high, centred on the anchor with its
        // lower edge there.
        var bar = new Rect(anchor.X - (width / 2), Screen.Height - anchor.Y - (width / 5), width, width / 5);
        Gui.Depth = CanvasElement.CanvasDepth;
        Gui.Draw(bar, tex_health1, Color.White);
        // With health_max 100, health 45 fills 45 of 100 units, in yellow.
        Gui.Draw(bar with { Width = bar.Width / health_max * health }, tex_health2, BarColor);
    }
}
