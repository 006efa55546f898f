namespace Harrowmark.Tools;

/// <summary>How the scripted player gets about a town.</summary>
public static class TownScripts
{
    /// <summary>
    /// In metres between the two: where he stops to address somebody, as one does, within the distance at which the other
    /// stops for him and not in his face.
    /// </summary>
    private const float SpeakingDistance = 1.3f;

    private static sc_town Town => Scene.All<sc_town>().Single();

    extension(ScriptedPlayer player)
    {
        /// <summary>Walks along the streets to the waypoint nearest to a place.</summary>
        public void StrollTo(Vector3 place)
        {
            foreach (var waypoint in Route(player.TakeControl().Transform.Position, place))
            {
                player.GoTo(waypoint._position, within: 1.6f);
            }
        }

        /// <summary>
        /// Catches up with a townsperson, who must be in plain view, and addresses him, with the view turned so that the two
        /// are seen side by side.
        /// </summary>
        public win_dialog TalkTo(sc_bot_town person)
        {
            var control = Scene.All<sc_interior_control>().Single();
            bool IsListening() => control.talk_man == person && control.button_talk.IsRunning;
            player.Follow(person.Transform, within: SpeakingDistance, until: IsListening);
            player.LookPast(person.Transform);
            player.Until(IsListening);
            player.WaitFrames(2);
            player.Press(PlayerKeys.Use);
            player.Until(() => control.script_windows.Current == LocalWindow.Dialogue);
            player.WaitFrames(2);
            return control.script_windows.Panel<win_dialog>(LocalWindow.Dialogue);
        }

        public sc_interior EnterBusiness(int slot)
        {
            var (town, place) = (Town, Town.interior[slot]);
            player.StrollTo(place.door.point.Position);
            player.GoTo(place.door.point.Position, within: 1);
            player.Follow(place.door.Transform, within: 0, until: () => town.interior_activate);
            return place.interior!;
        }

        public void LeaveBusiness()
        {
            var town = Town;
            var door = town.interior.Select(place => place.interior).Single(room => room is { Entity.Shown: true })!.door_trigger;
            player.GoTo(door.point.Position, within: 1);
            player.Follow(door.Transform, within: 0, until: () => !town.interior_activate);
        }

        public sc_global_game LeaveTown()
        {
            player.TakeControl();
            player.WaitFrames(2);
            player.Press(PlayerKeys.Leave);
            player.UntilLoaded(SceneNames.Map);
            return sc_global_game.Find();
        }
    }

    /// <summary>The way with the fewest waypoints.</summary>
    private static List<ClassPathPoint> Route(Vector3 from, Vector3 to)
    {
        var network = Town.script_path.path;
        ClassPathPoint Nearest(Vector3 place) =>
            network.Where(point => point.near_point.Count > 0).MinBy(point => point._position.DistanceTo(place))!;

        var (ways, seen, goal) = (new Queue<List<ClassPathPoint>>([[Nearest(from)]]), new HashSet<int>(), Nearest(to));
        while (ways.Peek()[^1] != goal)
        {
            var way = ways.Dequeue();
            foreach (var link in way[^1].near_point.Where(seen.Add))
            {
                ways.Enqueue([.. way, network[link]]);
            }
        }

        return ways.Peek();
    }
}
