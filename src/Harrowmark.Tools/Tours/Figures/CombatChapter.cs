namespace Harrowmark.Tools;

/// <summary>Soldiers at close range, each caught at the instant that shows whether a motion and its rule agree.</summary>
internal sealed class CombatChapter : ITourChapter
{
    public string Name => "combat";

    public void Play(Tour tour)
    {
        var bouts = new Bouts(tour);
        bouts.Duel();
        bouts.Charge();
        bouts.Volley();
    }

    private sealed class Bouts
    {
        private static readonly Vector3 Beside = new(4, 0.9f, 0.5f);

        /// <summary>
        /// In metres from the footman: far enough that a falling horse, head and legs, comes down clear of him.
        /// </summary>
        private const float ClearOfTheFall = 5;

        /// <summary>In metres from the archer: an arrow's length and its streak's, and the reach of his arm.</summary>
        private const float ClearOfTheBow = 2.6f;

        private const int ThickSkin = 100_000;

        private readonly Tour tour;
        private readonly ScriptedPlayer player;
        private readonly Skirmish field;

        public Bouts(Tour tour)
        {
            (this.tour, player, field) = (tour, tour.Player, new Skirmish(tour.Player, onTheField: true));
            new Entity("Air").Add(new Atmosphere());
            new Entity("Sun") { Transform = { Angles = new(40, 240, 0) } }.Add(new Sun { ShadowDistance = 30 });
        }

        public void Duel()
        {
            var (one, other) = (Enter(0, EnumSoldierTypes.swordsman_elite, 0), Enter(1, EnumSoldierTypes.swordsman_expert, 6));
            Catch("blow", one, other, () => one.health + other.health);
            Catch("block", one, other, () => one.shield_health + other.shield_health);
            player.Until(() => one.death || other.death, seconds: 120);
            player.WaitSeconds(2);
            Photograph("fallen", one, other);
        }

        /// <summary>
        /// A lancer's pass, after which his horse falls under him once it has carried him clear of the footman, so that it
        /// does not come down on him; then a knight's cut from the saddle, and his fall once he too has ridden clear.
        /// </summary>
        public void Charge()
        {
            var (lancer, footman) = Pass("lance", EnumSoldierTypes.knight_spearman);
            AwaitClear(lancer, footman, ClearOfTheFall);
            lancer.script_horse!.Death();
            player.WaitSeconds(2);
            Photograph("unhorsed", lancer, lancer, fromHisLeft: true);

            var (knight, target) = Pass("cut", EnumSoldierTypes.knight_recruit);
            AwaitClear(knight, target, ClearOfTheFall);
            knight.Death();
            player.WaitSeconds(0.35f);
            Photograph("toppling", knight, knight, fromHisLeft: true);
        }

        public void Volley()
        {
            var (archer, target) = (Enter(0, EnumSoldierTypes.archer_elite, 0), Enter(1, EnumSoldierTypes.swordsman_elite, 25));
            target.script_bot!.Enabled = false;
            // Once the arrow is clear of the bow, with its shaft and streak drawn out behind it.
            player.Until(() => Scene.All<sc_arrow>()
                .Any(arrow => arrow.Transform.Position.Flat.DistanceTo(archer.Transform.Position.Flat) > ClearOfTheBow));
            Photograph("loose", archer, archer);
            target.Shield(1);
            Catch("arrow", target, target, () => target.shield_health);
        }

        private (sc_man_new Rider, sc_man_new Footman) Pass(string name, EnumSoldierTypes type)
        {
            var (rider, footman) = (Enter(0, type, 0), Enter(1, EnumSoldierTypes.spearman, 50));

            // He outlives the pass, so that the rider rides on past him rather than rein in beside his body.
            footman.health = footman.health_max = ThickSkin;
            Catch(name, rider, footman, () => footman.health);
            return (rider, footman);
        }

        private void AwaitClear(sc_man_new rider, sc_man_new footman, float metres) =>
            player.Until(() => rider.Transform.Position.Flat.DistanceTo(footman.Transform.Position.Flat) > metres, seconds: 20);

        private sc_man_new Enter(int team, EnumSoldierTypes type, float ahead)
        {
            if (team == 0)
            {
                foreach (var figure in Scene.All<Figure>())
                {
                    figure.Entity.Root.Destroy();
                }
            }

            var realm = field.Game.script_info.clan[team == 0 ? Clans.England : Clans.France];
            var unit = realm.units.First(unit => unit.soldier_type == type);
            var man = field.Spawn(unit, team, Vector3.Forward * ahead, team * 180, Driver.Ai);
            field.Look(new Vector3(0, 200, -1), default);
            player.WaitFrames();
            return man;
        }

        /// <summary>Photographs the frame in which a figure first falls.</summary>
        private void Catch(string name, sc_man_new one, sc_man_new other, Func<int> figure)
        {
            var before = figure();
            player.Until(() => figure() < before, seconds: 120);
            Photograph(name, one, other);
        }

        /// <summary>
        /// Two who meet are seen across the line between them, so that neither stands before the other in the picture; one
        /// alone from his right.
        /// </summary>
        /// <param name="fromHisLeft">A rider who falls is seen from the side he falls to, not across his horse.</param>
        private void Photograph(string name, sc_man_new one, sc_man_new other, bool fromHisLeft = false)
        {
            var middle = ((one.Transform.Position + other.Transform.Position) / 2).Flat + Vector3.Up;
            var between = (other.Transform.Position - one.Transform.Position).Flat;
            var heading = one == other || between.Length() < 0.1f ? one.Yaw : between.Yaw;
            var beside = fromHisLeft ? Beside with { X = -Beside.X } : Beside;
            field.Look(middle + Quaternion.FromYaw(heading).Turn(beside), middle);
            player.WaitFrames();
            tour.Photograph(name);
            field.Look(new Vector3(0, 200, -1), default);
        }
    }
}
