/*
 * Shows the player's figures in two ways. OnGuiPass draws the lance cross and the target's health
 * bar directly, at places that OnScreen projects from the world. The other methods run from
 * OnUpdate and set lasting elements: texts are rewritten when their value changes, while bars ease
 * towards theirs. The target comes from script_man_enemy, and the lance point from AimLance.
 */
namespace Harrowmark.Game;

// The HUD's figures and bars, and the marks on the target.
public sealed partial class sc_player
{
    private const float BarEasing = 3;
    private const float MarkerLift = 0.2f;
    private const float HealthBarLift = 2;

    /// <summary>The lance cross, and the back and the fill of the target's health bar.</summary>
    public required Picture[] textures;

    /// <summary>The mark on the ground under the target.</summary>
    public Entity? target_plane;

    /// <summary>
    /// No count is negative, so the first comparison differs and the text gets written.
    /// </summary>
    private (int Friends, int Enemies) soldiersShown = (-1, -1);
    private int levelShown = -1;

    private Picture LanceCross => textures[0];

    private Picture HealthBack => textures[1];

    private Picture HealthFill => textures[2];

    protected override void OnGuiPass()
    {
        if (script_game.pause || script_man.Alive() is not { Enabled: true } man || !script_camera.Entity.IsShownInScene)
        {
            return;
        }

        Gui.Depth = CanvasElement.CanvasDepth;
        if (ShowsLanceCross(man) && OnScreen(horse_cross_poss) is { } tip)
        {
            // On a screen of 1920 by 1080 the side is 3000 / 15 = 200 pixels. The picture starts
            // 100 to the left of the tip but just 40 above it, so most of it hangs below.
            var side = (Screen.Width + Screen.Height) / 15;
            Gui.Draw(new Rect(tip.X - (side / 2), tip.Y - (side / 5), side, side), LanceCross);
        }

        if (script_man_enemy.Alive() is { health: > 0 } enemy
            && OnScreen(enemy.Transform.Position + (Vector3.Up * HealthBarLift)) is { } top)
        {
            // At 1920 by 1080 the bar is 100 wide and 20 high, with its lower edge on the
            // projected point.
            var width = (Screen.Width + Screen.Height) / 30;
            var bar = new Rect(top.X - (width / 2), top.Y - (width / 5), width, width / 5);
            Gui.Draw(bar, HealthBack);
            // The cast keeps the fraction in the division: 50 of 200 gives a quarter, 25 pixels of
            // a bar 100 wide.
            Gui.Draw(
                bar with { Width = width * Maths.Clamp01((float)enemy.health / enemy.health_max) }, HealthFill, HealthColors.Red);
        }
    }

    /// <summary>
    /// Blends from the present share, so it must be called every frame to arrive: with a frame of
    /// 0.02 seconds the blend factor is 0.06. A maximum of zero gives an empty bar instead of a
    /// division by zero.
    /// </summary>
    private static void Ease(CanvasBar bar, float value, float most) =>
        bar.Share = Maths.Blend(bar.Share, most > 0 ? value / most : 0, BarEasing * Clock.Delta);

    /// <summary>
    /// Null for a point whose Z is not positive, so that nothing behind the camera is drawn in
    /// front of it.
    /// </summary>
    private Vector2? OnScreen(Vector3 point) =>
        script_camera.main_camera.WorldToScreen(point) is { Z: > 0 } place ? Screen.FlipY(new Vector2(place.X, place.Y)) : null;

    private void CountSoldiers()
    {
        var sides = script_game.team_units;
        var living = (Friends: sides[Teams.Player]._transform.Count, Enemies: sides[Teams.Enemy]._transform.Count);
        if (living != soldiersShown)
        {
            soldiersShown = living;
            script_input.text_soldiers.Text = $"{living.Friends} VS {living.Enemies}";
        }
    }

    private void ShowCondition(sc_man_new man)
    {
        Ease(script_input.bar_level, script_info.experience, script_info.experience_max);
        Ease(script_input.bar_health, man.health, man.health_max);
        if (man.script_horse is { } ridden)
        {
            Ease(script_input.bar_horse_health, ridden.health, ridden.health_max);
        }
    }

    private void ShowLevel()
    {
        if (Level != levelShown)
        {
            levelShown = Level;
            script_input.text_level.Text = $"{Level}-{script_game.language.Text(StatText.Level)}";
        }
    }

    private void MarkTarget()
    {
        var enemy = script_man_enemy.Alive();
        target_plane?.Shown = enemy is not null;
        if (enemy is not null)
        {
            // A rider is marked at his horse's place, since his own is up in the saddle.
            var feet = (enemy.script_horse?.Transform ?? enemy.Transform).Position;
            target_plane?.Transform.Position = feet + (Vector3.Up * MarkerLift);
        }
    }
}
