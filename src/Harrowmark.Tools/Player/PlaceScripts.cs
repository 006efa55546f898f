namespace Harrowmark.Tools;

/// <summary>How the scripted player gets about the small places.</summary>
public static class PlaceScripts
{
    private static windows Windows => Scene.All<windows>().Single();

    extension(ScriptedPlayer player)
    {
        /// <summary>Opens a place without a campaign behind it, takes control of the hero, and gives its controller.</summary>
        public T Visit<T>(string scene)
            where T : LocationKeeper
        {
            LocalScene.PrepareDirectStart();
            Clock.Scale = 1;
            player.Engine.Start(scene);
            player.WaitFrames(2);
            player.TakeControl();
            return Scene.All<T>().Single();
        }

        /// <summary>
        /// Walks into a talk area or up to a door, and waits for its button. One who stands there already stays as he is, and
        /// does not turn to face its middle, which may lie inside the wall.
        /// </summary>
        public void StepUpTo(Component area, gui_button2 button)
        {
            if (!button.IsRunning)
            {
                player.GoTo(area.Transform.Position, within: 0.7f);
            }

            player.Until(() => button.IsRunning);
            player.WaitSeconds(0.5f);
        }

        /// <summary>Steps up, presses the key, and gives the window that opens.</summary>
        public T Address<T>(Component area, gui_button2 button)
            where T : LocalPanel
        {
            player.StepUpTo(area, button);
            player.Press(PlayerKeys.Use);
            return player.Window<T>();
        }

        /// <summary>Presses a button, and gives the window that it leads to.</summary>
        public T Choose<T>(gui_button2 button)
            where T : LocalPanel
        {
            player.Click(button);
            return player.Window<T>();
        }

        /// <summary>Waits until a window of some kind is open and has been drawn.</summary>
        public T Window<T>()
            where T : LocalPanel
        {
            player.Until(() => Scene.All<T>().Any(panel => panel.IsRunning), what: typeof(T).Name);
            player.WaitFrames(2);
            return Windows.Panel<T>(Windows.Current!.Value);
        }

        /// <summary>Hews at the nearest props until so many more have broken.</summary>
        public void Fell(int count)
        {
            var props = Scene.All<sc_object>().ToList();
            var standing = props.Where(prop => !prop.death).Select(prop => prop.Entity);
            var left = standing.Count() - count;
            player.FightUntil(() => standing.Count() <= left, quarry: standing);
        }
    }
}
