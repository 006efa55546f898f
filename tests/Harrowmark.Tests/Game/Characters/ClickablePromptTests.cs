/*
 * Checks that prompts can be clicked during play and that pointer capture follows them. One test
 * steps up to an armourer, opens and closes his window and goes out by the door; the other leaves
 * a town by its quit button. Both end by waiting for the map, which shows that the last click was
 * taken.
 */
namespace Harrowmark.Tests;

public sealed class ClickablePromptTests : EngineTest
{
    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void A_prompt_frees_the_pointer_while_it_shows_and_answers_a_click()
    {
        Player.Open(ArmourerScene.SceneName);
        var armourer = Scene.All<sc_armor_man>().Single();
        Player.TakeControl();

        Player.StepUpTo(armourer.hit_area, armourer.button);
        Assert.False(Input.PointerCaptured);
        Player.Click(armourer.button);
        Player.Click(Player.Window<win_armorman>().button_back);
        Player.WaitFrames(3);
        // Whether or not the prompt is back after three frames, the pointer must be free exactly
        // while it runs.
        Assert.Equal(armourer.button.IsRunning, !Input.PointerCaptured);

        // Once he walks off, the capture that the prompt found comes back.
        var exit = Scene.All<sc_door>().Single();
        Player.GoTo(Vector3.Lerp(armourer.hit_area.Transform.Position, exit.Transform.Position, 0.5f));
        Assert.False(armourer.button.IsRunning);
        Assert.True(Input.PointerCaptured);
        Player.StepUpTo(exit, exit.button);
        Player.Click(exit.button);
        Player.UntilLoaded(SceneNames.Map);
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void A_towns_way_out_is_clicked_without_freeing_the_pointer_first_and_L_still_captures_it()
    {
        var town = new QuickVisit().Start();
        town.create_mans = false;
        Player.Until(() => town.script_game.script_player.script_man is not null);
        Player.WaitSeconds(1);
        Assert.False(Input.PointerCaptured);

        // The first press captures the pointer and the second frees it, so the quit button is
        // clicked with a free pointer.
        Player.Press(PlayerKeys.Pointer);
        Assert.True(Input.PointerCaptured);
        Player.Press(PlayerKeys.Pointer);
        Player.Click(Scene.All<sc_interior_control>().Single().button_quit);
        Player.UntilLoaded(SceneNames.Map);
    }
}
