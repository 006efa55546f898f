namespace Harrowmark.Game;

// Hooves and snorts, which only a horse near the camera makes.
public sealed partial class sc_horse
{
    public bool in_camera;
    public float sound_timer;
    public float idle_timer;
    public float idle_timer_max;

    private const float CameraTestPeriod = 3;
    private const float Earshot = 20;

    /// <summary>Hooves are loud only close by; a few strides off they give way to the fight.</summary>
    private const float HoofNearDistance = 2;

    /// <summary>Unknown in a scene without a camera rig.</summary>
    private float? CameraDistance => script_game?._camera?.Transform.Position.DistanceTo(Transform.Position);

    public void InCamera() => in_camera = CameraDistance < Earshot;

    public void FootSteps()
    {
        if (in_camera)
        {
            int gait = Math.Clamp((int)(velocity * 0.3f), 0, 2);
            Play(model.sound_walk.Pick(gait));
        }
    }

    private void MakeSounds()
    {
        if (throttle.Length() > 0.1f)
        {
            if ((sound_timer += Clock.Delta) > Math.Clamp(1 / ((velocity * 0.15f) + 1), 0.4f, 1))
            {
                sound_timer = 0;
                FootSteps();
            }
        }
        else if ((idle_timer += Clock.Delta) > idle_timer_max && in_camera)
        {
            (idle_timer, idle_timer_max) = (0, Chance.Range(3f, 10));
            if (Chance.OneIn(2))
            {
                Play(script_game?.sound_horse_idle.Pick());
            }
        }
    }

    private void Play(SoundClip? clip)
    {
        audio_source.Clip = clip;
        audio_source.Play();
    }
}
