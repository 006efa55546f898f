namespace Harrowmark.Game;

/// <summary>One of the crowd, who is a mesh in one of two poses.</summary>
/// <param name="Reserve">0..1: how excited the crowd must be before he jumps up.</param>
public sealed record Onlooker(MeshView View, Mesh Seated, Mesh Cheering, float Reserve)
{
    public Vector3 Seat { get; } = View.Transform.LocalPosition;
}

/// <summary>The people in the stands, who leap up and roar whenever a fighter falls.</summary>
public sealed class ArenaCrowd(sc_game game, Onlooker[] onlookers, SoundSource voices) : Component
{
    private const float RestingExcitement = 0.08f;
    private const float CalmingPerSecond = 0.28f;
    private const float QuietestVoices = 0.45f;
    private const float HopHeight = 0.14f;
    private const float HopRate = 5.5f;

    private int fighters;
    private float time;

    public float Excitement { get; private set; } = RestingExcitement;

    protected override void OnUpdate()
    {
        var standing = game.team_units[Teams.Player]._transform.Count + game.team_units[Teams.Enemy]._transform.Count;
        var hasOneFallen = standing < fighters && standing > 0 && !game.restart;
        Excitement = hasOneFallen ? 1 : Maths.StepToward(Excitement, RestingExcitement, CalmingPerSecond * Clock.Delta);
        fighters = standing;
        time += Clock.Delta;
        voices.Volume = Maths.Blend(QuietestVoices, 1, Excitement);
        foreach (var onlooker in onlookers)
        {
            Pose(onlooker);
        }
    }

    private void Pose(Onlooker onlooker)
    {
        var cheers = onlooker.Reserve < Excitement;
        if (cheers || onlooker.View.Mesh != onlooker.Seated)
        {
            var hop = cheers ? HopHeight * MathF.Abs(MathF.Sin((time * HopRate) + (onlooker.Reserve * 1000))) : 0;
            onlooker.View.Mesh = cheers ? onlooker.Cheering : onlooker.Seated;
            onlooker.View.Transform.LocalPosition = onlooker.Seat + (Vector3.Up * hop);
        }
    }
}
