/*
 * Plays single rules of a local scene on the practice lawn: fame, messages, ambience, registries,
 * water, restart, experience, healing, targets and the view after death. Tests change the state
 * through Game, Controller or a character, let the scripted player pass time where the rule needs
 * it, and read the result from the same objects. LawnTest builds a new lawn for each case, so no
 * state carries over.
 */
namespace Harrowmark.Tests;

public sealed class LocalSceneTests : LawnTest
{
    /// <summary>
    /// At the cap of 1000 even a loss changes nothing and is not announced. Below it the sum is
    /// clamped, 980 + 50 to 1000 and 10 - 50 to 0, while the message still names the full change.
    /// </summary>
    [Theory]
    [InlineData(1000, -50, 1000, null)]
    [InlineData(980, 50, 1000, "Fame<color=green> +50</color>")]
    [InlineData(10, -50, 0, "Fame<color=red> -50</color>")]
    public void FameStaysInRangeAndIsAnnouncedBelowTheCap(int before, int change, int after, string? message)
    {
        Game.script_info.fame = before;
        Game.AddFame(change);
        Assert.Equal((after, message), (Game.script_info.fame, Hud.list_info.element.SingleOrDefault()?.text));
    }

    [Fact]
    public void MessagesDropOneEveryFiveSecondsFromTheNewest()
    {
        Game.AddSupport(enemy: true, 3);
        Player.WaitSeconds(3);
        Game.AddSiegeDestroy(sc_game.DestroyedRam, Teams.Enemy);
        Player.WaitSeconds(4.9f);
        // The second message came at 3 s and restarted the wait, so at 7.9 s both remain. The
        // older goes at 8 s, and the other five seconds later, at 13 s.
        Assert.True(Player.Sees("Enemy reinforcements arrived +3"));
        Player.WaitSeconds(0.2f);
        Assert.Equal("Ram destroyed", Hud.list_info.element.Single().text);
        Player.WaitSeconds(5.1f);
        Assert.False(Hud.list_info.Enabled);
    }

    [Fact]
    public void TheAmbienceLoopsFollowsTheHourAndSurvivesAPause()
    {
        Lawn.Local.AddAmbience();
        // Waiting five seconds beyond the clip's length shows that it loops.
        Player.WaitSeconds(Ambience.Day.Seconds + 5);
        Game.Pause(true, 0, false, true, false);
        Assert.False(Game.audio_source!.IsPlaying);
        Game.Pause(false, 0, false, true, false);
        Assert.Equal((Ambience.Day, true), (Game.audio_source.Clip, Game.audio_source.IsPlaying));

        Game.time.X = 22;
        Player.WaitSeconds(10);
        Assert.Equal((Ambience.Night, 1), (Game.audio_source.Clip, Game.audio_source.Volume));
    }

    [Fact]
    public void RebuiltAndRemovedCharactersLeaveEveryRegistry()
    {
        var old = Lawn.Enter();
        var bystander = Lawn.AddSoldier(team: -1, new Vector3(3, 0, 0));
        Game.script_info.player_unit.health = 3;
        Game.CreatePlayer(Game.script_info.player_unit);
        var hero = Player.TakeControl();

        Assert.NotSame(old, hero);
        // The stored health of 3 is not carried over as it is: the rebuilt hero starts with 5.
        Assert.Equal(5, hero.health);
        Assert.Equal([bystander.Entity, hero.Entity], Game.units);
        // The bystander's team is -1, so he is listed among the units but on no side.
        Assert.Equal([hero.Entity], Game.team_units.SelectMany(side => side._transform));
    }

    [Theory]
    [InlineData(0, WaterMode.Simple)]
    [InlineData(3, WaterMode.Reflective)]
    [InlineData(5, WaterMode.Refractive)]
    [InlineData(6, WaterMode.Reflective)]
    public void TheWaterFollowsItsQualityAndIgnoresAnUnknownOne(int quality, WaterMode mode)
    {
        Preferences.SetInt(PreferenceKeys.WaterQuality, quality);
        var square = new MeshBuilder().Floor(default, 1, 1).Build();
        Game.script_water = new Entity("Sea").Add(new WaterView(square) { Mode = WaterMode.Reflective });
        Game.water = [.. Enumerable.Range(0, 6).Select(number => new Entity($"Water {number}"))];
        Player.WaitFrames(2);

        Assert.Equal(mode, Game.script_water.Mode);
        // Quality picks the surface by index. For 6, Skip passes all six surfaces, so none may be
        // shown, and the mode keeps the Reflective set above.
        Assert.Equal(Game.water.Skip(quality).Take(1), Game.water.Where(surface => surface.Shown));
    }

    [Fact]
    public void ACheerEndsWithItsClip()
    {
        Lawn.Enter();
        var man = Lawn.AddSoldier(Teams.Player, new Vector3(0, 0, 5));
        bool Cheers() => man.animator.Values.IsOn(HumanParameters.Cheer);
        // One call need not start a cheer, so it is repeated until the animator's flag is on.
        while (!Cheers())
        {
            man.Cheer();
        }

        Player.WaitSeconds(1);
        Assert.True(Cheers());
        Player.Until(() => !Cheers(), seconds: 3);
    }

    [Fact]
    public void ARestartClearsTheLivingAndTheDead()
    {
        Lawn.Enter();
        Player.Mount(Lawn.AddHorse(new Vector3(4, 0, 0)));
        Lawn.AddSoldier(Teams.Enemy, new Vector3(0, 0, 9)).Death();
        Lawn.AddSoldier(Teams.Enemy, new Vector3(3, 0, 9));
        Game.Restart();
        // The restart is spread over frames; the scene is read only after its flag has dropped and
        // one more frame has passed.
        Player.Until(() => !Game.restart, seconds: 1);
        Player.WaitFrames();

        Assert.Empty(Scene.All<sc_man_new>());
        Assert.Empty(Game.horse);
        Assert.False(Lawn.Enter().horse || View.look_target);
    }

    [Fact]
    public void AGreatGainOfExperienceOpensOneLevel()
    {
        var hero = Lawn.Enter();
        Game.AddExperience(250);
        // One level is paid for and 150 points remain. That is more than the 120 the next level
        // asks, yet a single gain opens no second one.
        Assert.Equal((150, 120), (Game.script_info.experience, Game.script_info.experience_max));
        Assert.Equal(LocalWindow.LevelUp, Lawn.Local.Windows.Current);

        hero.level = sc_info.MaxLevel;
        Game.AddExperience(250);
        // At the highest level the gain is dropped, so the 150 stay.
        Assert.Equal(150, Game.script_info.experience);
    }

    [Fact]
    public void PendingHealingComesGraduallyAndKeepsAtFullHealth()
    {
        var hero = Lawn.Enter();
        hero.health -= 10;
        Controller.AddMedicament(2, _instantly: false);
        Controller.AddHealth(9);
        Player.WaitSeconds(1);
        Assert.InRange(hero.health_max - hero.health, 4, 8);
        Player.WaitSeconds(10);
        // Ten points are healed and five stay pending, fifteen in all. Nine came from AddHealth,
        // so the two medicaments count for six.
        Assert.Equal((hero.health_max, 5), (hero.health, Controller.medicament + Controller.health_add));
    }

    [Theory]
    [InlineData(0, "10", 10)]
    [InlineData(0.5f, "3", 4)]
    [InlineData(0.7f, null, 0)]
    public void ATargetScoresByTheMissAndPaysByTheRange(float miss, string? score, int experience)
    {
        var hero = Lawn.Enter().Entity;
        var target = new Entity("Target") { Transform = { Position = hero.Transform.Position + new Vector3(0, 0, 20.5f) } };
        // The arrow hangs below the target's point, so its local x is the miss. The range is 20.5
        // in each row, and only the miss changes the result.
        var shot = target.AddChild("point").AddChild("Arrow", new Vector3(miss, 0, 0));
        Game.HitTarget(hero, shot, target);
        Assert.Equal((score, experience), (Game.help_text.SingleOrDefault(), Game.script_info.experience));
    }

    [Fact]
    public void TheDeadHeroWatchesHisMenAlsoAsTheirNumberShrinks()
    {
        var hero = Lawn.Enter();
        var men = Enumerable.Range(1, 4).Select(place => Lawn.AddSoldier(Teams.Player, new Vector3(place * 2, 0, 5))).ToList();
        hero.Death();
        Player.Until(() => View.target != hero.Entity, seconds: 6);
        // Each press moves the view to another man; the bound keeps the loop from running on if
        // the last man is never reached.
        for (var presses = 0; presses < men.Count && View.target != men[3].Entity; presses++)
        {
            Player.Press(Key.D);
        }

        Assert.Same(men[3].Entity, View.target);
        men[0].Death();
        men[1].Death();
        Player.Press(Key.A);
        // The view stood on the last of four men when two died, so a remembered place in the list
        // may now lie past its end. The next press must still land on a living man.
        Assert.Contains(View.target, Game.team_units[Teams.Player]._transform);
    }
}
