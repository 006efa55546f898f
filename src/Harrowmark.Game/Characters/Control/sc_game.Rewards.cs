namespace Harrowmark.Game;

// What the player's blows and shots earn him, and what they cost.
public sealed partial class sc_game
{
    public const string BullsEyeName = "point";

    private const float TargetRadius = 0.7f;
    private const float RingWidth = 0.07f;
    private const int BestScore = 10;
    private const int LootOdds = 3;

    public void AddExperience(int _num) => script_player.AddExperience(_num);

    /// <summary>Now and then the player picks up what a fallen enemy carried.</summary>
    public void AddToInventoryDeath(int _object)
    {
        if (_object != Items.Nothing && Chance.OneIn(LootOdds))
        {
            AddToInventory([_object]);
        }
    }

    public void AddToInventory(int[] _objects) => script_windows?.AddToInventory(_objects);

    public void PlayerDeath()
    {
        script_player.PlayerDeath();
        input_child_canvas.Shown = false;
    }

    /// <summary>Pays for an attack with stamina, if there is any left.</summary>
    public bool PlayerAttack()
    {
        var hasStamina = script_player.stamina > 0;
        script_player.AddStamina(hasStamina ? -1 : 0);
        return hasStamina;
    }

    /// <summary>Scores a hit on a training target: the nearer the middle and the longer the range, the better.</summary>
    public void HitTarget(Entity _man, Entity _bullet, Entity _hit)
    {
        var shot = _bullet.Transform.Position;
        if (_man == player && _hit.Child(BullsEyeName)?.Transform.Position.DistanceTo(shot) is float miss and < TargetRadius)
        {
            var range = _man.Transform.Position.DistanceTo(_hit.Transform.Position);
            AddHelp($"{BestScore - (int)(miss / RingWidth)}");
            AddExperience((int)(range / ((3 * miss) + 1) / 2));
        }

        Sound.PlayAt(sound_arrow_hit_target.Pick(), shot);
    }
}
