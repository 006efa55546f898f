namespace Harrowmark.Tools;

/// <summary>How the scripted player plays a local scene: with keys and mouse, as at a desk.</summary>
public static class LocalScripts
{
    /// <summary>Less than the mouse turns at any sensitivity for each count, so that a look never overshoots much.</summary>
    private const float CountsPerDegree = 3;
    private const float ChestHeight = 1.3f;
    private const float StirrupOffset = 0.9f;

    /// <summary>In degrees beside somebody: where the view turns, so that he stands clear of the hero in the picture.</summary>
    private const float LookPastBy = -35;

    /// <summary>
    /// In degrees beside an enemy: where the view turns in a fight, nearly side on, so that the picture shows the gap between the
    /// two and the weapons meeting in it rather than one man in front of the other.
    /// </summary>
    public const float LookAcrossBy = -75;

    /// <summary>In metres: far enough that the view, looking there at a chest's height, looks level.</summary>
    private const float LookPastDistance = 12;

    /// <summary>
    /// In metres beyond his weapon's reach: where he stops before a beast or a tree, so that his blow, which carries further,
    /// still lands; before a man he stops where a soldier would, at his guard. One who comes nearer by half as much as this
    /// is given ground, a man by <see cref="GuardSlack"/>.
    /// </summary>
    private const float StandOff = 0.6f;

    /// <summary>
    /// In metres beyond his guard: before a man he stops within this of it, and gives ground once the other comes within his
    /// guard, from where his blow, which only just lands there, would stand in the other's chest; a man held against a wall
    /// cannot give the ground himself.
    /// </summary>
    private const float GuardSlack = 0.1f;

    /// <summary>
    /// In seconds at his pace: about how far he carries on once he lets go of a key, so that he lets go before his place, not
    /// on it, and does not overshoot into the man before him.
    /// </summary>
    private const float CoastSeconds = 0.2f;

    private static readonly Key[] HeldKeys =
        [PlayerKeys.Forward, PlayerKeys.Back, PlayerKeys.Left, PlayerKeys.Right, PlayerKeys.Attack, PlayerKeys.Shield];

    private static sc_player Controller => sc_game.Find().script_player;

    /// <summary>The hero is there and obeys, by mouse and keys or by the buttons that free the pointer.</summary>
    private static bool IsInPlay(sc_player controller) => controller.script_man is not null
        && (Input.PointerCaptured || (Engine.Service<PointerClaims>().Showing > 0 && controller.script_game is { pause: false }
            && Clock.Scale != 0));

    extension(ScriptedPlayer player)
    {
        /// <summary>Presses Ready if it comes up, and waits until the hero obeys.</summary>
        public sc_man_new TakeControl(float seconds = 60)
        {
            var controller = Controller;
            var ready = controller.script_input.but_ready_fight;
            player.Until(() => ready.IsRunning || IsInPlay(controller), seconds);
            if (ready.IsRunning)
            {
                player.WaitFrames(2);
                player.Click(ready);
            }

            player.Until(() => IsInPlay(controller));

            player.CapturePointer();
            return controller.script_man!;
        }

        /// <summary>
        /// Where a button to click frees the pointer, such as a town's way out, he looks about by the mouse all the same.
        /// </summary>
        private void CapturePointer() => player.Until(
            () =>
            {
                // A press while a closing window still holds the pointer is lost, so he presses again.
                if (!Input.PointerCaptured)
                {
                    player.Press(PlayerKeys.Pointer);
                }

                return Input.PointerCaptured;
            },
            what: "the pointer to be captured");

        /// <summary>Moves the mouse until the crosshair rests on a point.</summary>
        public void LookAt(Vector3 point)
        {
            var camera = Controller.script_camera;
            player.Until(() => player.Glance(point - camera.main_camera.Transform.Position) < 0.2f, what: "the view to turn");
        }

        /// <summary>
        /// Turns the view a little past somebody before the hero, so that the picture shows him beside the hero rather than
        /// hidden behind him.
        /// </summary>
        public void LookPast(Transform other, float by = LookPastBy)
        {
            var hero = Controller.script_man!.Transform.Position;
            var past = Quaternion.FromYaw(by).Turn((other.Position - hero).Flat.Direction);
            player.LookAt(hero + (past * LookPastDistance) + (Vector3.Up * ChestHeight));
        }

        /// <summary>Walks or rides straight to a place.</summary>
        public void GoTo(Vector3 place, float within = 0.5f, float seconds = 60)
        {
            var hero = player.TakeControl();
            player.Until(() => !player.Approach(hero, place, within), seconds, $"the hero to reach {place}");
            player.LetGo();
        }

        /// <summary>Keeps making for something, which may move, until a condition comes true.</summary>
        public void Follow(Transform target, float within, Func<bool> until, float seconds = 60)
        {
            var hero = player.TakeControl();
            player.Until(() =>
                until() || (!player.Approach(hero, target.Position, within) && until()), seconds, $"{target.Entity}");
            player.LetGo();
        }

        /// <summary>Walks to a horse's left side and gets on.</summary>
        public void Mount(sc_horse horse)
        {
            var left = -horse.Transform.Right;
            player.GoTo(horse.Transform.Position + (left * 2.5f));
            player.GoTo(horse.Transform.Position + (left * StirrupOffset), within: 0.3f);
            player.Until(() => Controller.script_near_horse == horse);
            player.Press(PlayerKeys.Mount);
            player.Until(() => Controller.horse);
        }

        /// <summary>
        /// Goes for the nearest enemy and strikes or shoots, over and over, until something comes true. It only waits while the
        /// hero is dead, and confirms the window of any level that he gains.
        /// </summary>
        /// <param name="quarry">What he goes for, when that is not the other side.</param>
        /// <param name="pace">
        /// How many of the game's updates pass between two of his moves: 1 answers every update, as no hand can; a person at a
        /// slow machine sees and answers a few times a second, and holds his keys meanwhile.
        /// </param>
        /// <param name="footwork">Whether he gives ground to keep his distance, as a practised hand does.</param>
        /// <param name="turnPerMove">
        /// The most degrees that one of his moves turns the view: a hand that sees only a few pictures a second cannot swing
        /// the mouse straight onto a man who runs past him.
        /// </param>
        public void FightUntil(
            Func<bool> isDone,
            float seconds = 300,
            IEnumerable<Entity>? quarry = null,
            int pace = 1,
            bool footwork = true,
            float turnPerMove = float.PositiveInfinity)
        {
            var updates = 0;
            player.Until(
                () => isDone() || (updates++ % pace == 0 && FightOn(player, quarry, footwork, turnPerMove)),
                seconds,
                "the fight to end");
            player.LetGo();
        }

        public void LetGo()
        {
            foreach (var key in HeldKeys)
            {
                player.Release(key);
            }

            player.WaitFrames();
        }

        private void Keep(Key key, bool held)
        {
            if (held && !Input.IsHeld(key))
            {
                player.Hold(key);
            }
            else if (!held && Input.IsHeld(key))
            {
                player.Release(key);
            }
        }

        /// <summary>
        /// One move of the mouse toward a direction, of at most so many degrees. Tells how many degrees off it the view was. A
        /// prompt on his way, such as a keeper's offer, frees the pointer; he takes it back when the view is more than so many
        /// degrees off.
        /// </summary>
        private float Glance(Vector3 direction, float freeWithin = 0, float most = float.PositiveInfinity)
        {
            var camera = Controller.script_camera;
            var wanted = Quaternion.Facing(direction).Angles;
            var off = new Vector2(Maths.TurnBetween(camera.Heading, wanted.Y), Maths.TurnBetween(camera.rotate_y, wanted.X));
            if (!Input.PointerCaptured && off.Length() > freeWithin)
            {
                player.Press(PlayerKeys.Pointer);
            }

            var move = off.Length() > most ? off * (most / off.Length()) : off;
            player.MoveMouseBy(move * CountsPerDegree);
            return off.Length();
        }

        /// <summary>One frame of making for a place; false once he is there.</summary>
        private bool Approach(sc_man_new hero, Vector3 place, float within, float turnPerMove = float.PositiveInfinity)
        {
            const float straightEnough = 8;
            const float walkingArc = 30;
            var way = (place - hero.Transform.Position).Flat;
            var off = player.Glance(way, freeWithin: walkingArc, most: turnPerMove);
            var turn = hero.horse ? Maths.TurnBetween(hero.Yaw, way.Yaw) : 0;
            player.Keep(PlayerKeys.Left, turn < -straightEnough);
            player.Keep(PlayerKeys.Right, turn > straightEnough);
            player.Keep(PlayerKeys.Forward, way.Length() > within && (hero.horse || off < walkingArc));
            return way.Length() > within;
        }

        private void Engage(sc_man_new hero, Entity enemy, bool footwork, float turnPerMove)
        {
            const float shootingRange = 30;
            var place = enemy.Transform.Position;
            var isMan = enemy.Get<Combatant>() is not null;
            var girth = enemy is { Tag: LocalTags.Tree } && enemy.Get<CapsuleShape>() is { } trunk ? trunk.Radius
                : isMan ? 0 : hero.hit_distance + 0.3f;
            var range = hero.IsArcher ? shootingRange : isMan ? hero.GuardDistance : hero.Reach + girth + StandOff;
            var distance = place.DistanceTo(hero.Transform.Position);
            if (hero.IsArcher && distance < range)
            {
                player.Keep(PlayerKeys.Forward, false);
                player.Keep(PlayerKeys.Back, false);
                player.Glance(
                    place + (Vector3.Up * ChestHeight) - Controller.script_camera.main_camera.Transform.Position,
                    most: turnPerMove);
            }
            else
            {
                // How much nearer the two will be by the time he comes to rest, if he lets go of the keys now.
                var closing = hero.Velocity - (enemy.Get<sc_man_new>()?.Velocity ?? default);
                var coast = Vector3.Dot(closing, (place - hero.Transform.Position).Flat.Direction) * CoastSeconds;
                var (far, near) = isMan ? (range + GuardSlack, range) : (range, range - (StandOff / 2));
                player.Approach(hero, place, far + coast, turnPerMove);
                player.Keep(PlayerKeys.Back, footwork && distance - coast < near);
            }

            player.Keep(PlayerKeys.Attack, distance < range + hero.hit_distance + (hero.Velocity.Length() / 2));
        }
    }

    private static Entity? NearestEnemy(sc_man_new hero, IEnumerable<Entity>? quarry) =>
        (quarry ?? hero.script_game.team_units[hero.team_enemy]._transform)
        .MinBy(foe => foe.Transform.Position.DistanceTo(hero.Transform.Position));

    private static bool FightOn(ScriptedPlayer player, IEnumerable<Entity>? quarry, bool footwork, float turnPerMove)
    {
        var game = sc_game.Find();
        if (game.script_windows is { Current: LocalWindow.LevelUp } manager)
        {
            player.LetGo();
            player.WaitFrames(2);
            player.Click(manager.Panel<win_level>(LocalWindow.LevelUp).button_ok);
        }
        else if (game.script_player.script_man is { death: false } hero && Input.PointerCaptured
            && NearestEnemy(hero, quarry) is { } enemy)
        {
            player.Engage(hero, enemy, footwork, turnPerMove);
        }
        else if (!Input.PointerCaptured && IsInPlay(game.script_player))
        {
            // A prompt beside him freed the pointer; he lets go of the buttons and takes it back to fight.
            player.LetGo();
            player.Press(PlayerKeys.Pointer);
        }
        else
        {
            player.Keep(PlayerKeys.Attack, false);
            player.Keep(PlayerKeys.Forward, false);
            player.Keep(PlayerKeys.Back, false);
        }

        return false;
    }
}
