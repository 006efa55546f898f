namespace Harrowmark.Game;

/// <summary>Has an archer shoot at a target for ever, with a breath between two arrows.</summary>
public sealed class TargetPractice(sc_man_new archer, Entity enemy_target) : Component
{
    protected override void OnFirstActive() => Rest();

    protected override void OnUpdate()
    {
        var (from, middle) = (Transform.Position, enemy_target.Transform.Position);
        archer.target_position = sc_game.AimPoint(from, middle + (Vector3.Down * sc_game.AimHeight), default);
        archer.RotateTo((middle - from).Yaw);
        archer.Fight();
    }

    private void Rest() => After(Chance.Range(2.5f, 5), Loose);

    private void Loose()
    {
        archer.Kick();
        Rest();
    }
}
