using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>
/// Houses of the lands of the sun, in the colours of a <see cref="CourtyardManner"/>: walls of mud brick or whitewash under flat
/// roofs behind parapets, the ends of the roof beams showing, small grilled windows below and arched ones above, here and there
/// an arcade on the street, a latticed oriel, a room or a dome on the roof. Each stands on the origin, its door toward -z.
/// </summary>
internal static class FlatRoofedHouses
{
    public const float StoreyHeight = 2.8f;

    private const float ParapetHeight = 0.75f;
    private const float ParapetThickness = 0.24f;
    private const float CottageHeight = 2.7f;

    /// <summary>How far the ground floor stands back behind an arcade, and how thick the arcade is.</summary>
    private const float ArcadeDepth = 1.7f;
    private const float ArcadeThickness = 0.45f;
    private const float ArcadeBay = 2.4f;
    private const float WindowBay = 2.3f;

    /// <summary>Shares of houses with an arcade, an oriel, and a room or a dome on the roof.</summary>
    private const float ArcadeShare = 0.45f;
    private const float OrielShare = 0.5f;
    private const float RoofRoomShare = 0.3f;
    private const float RoofDomeShare = 0.22f;

    /// <summary>Of the rooms on the roof, where the manner has kiosks.</summary>
    private const float KioskShare = 0.4f;

    /// <summary>The yard before a cottage, its wall, the gateway in it, and the least depth left for the house.</summary>
    private const float YardDepth = 3;
    private const float YardWall = 1.5f;
    private const float Gateway = 1.5f;
    private const float MinimumHouseDepth = 4;

    /// <summary>The darker band of mud at the foot of a wall, where rain splashes.</summary>
    private const float Plinth = 0.4f;

    private static readonly Color[] Awnings =
        [Color.Hex(0xA8432E), Color.Hex(0x3F6F9A), Color.Hex(0xC98A2E), Color.Hex(0x5E7A4A)];

    /// <summary>The profile of a water jar, turned about its axis.</summary>
    private static readonly Vector2[] Jar =
        [new(0, 0), new(0.16f, 0), new(0.26f, 0.3f), new(0.12f, 0.62f), new(0.14f, 0.68f), new(0, 0.68f)];

    /// <summary>Of a mud-brick dome one high, rising straight from the roof.</summary>
    private static readonly Vector2[] Beehive = [new(1, 0), new(0.96f, 0.4f), new(0.8f, 0.85f), new(0.5f, 1.2f), new(0, 1.38f)];

    extension(Works w)
    {
        public Works FlatRoofedHouse(Vector2 plan, int storeys, CourtyardManner manner)
        {
            var (wall, paint) = (Pick(w, manner.Walls), Pick(w, manner.Doors));
            var top = storeys * StoreyHeight;
            var hasArcade = storeys > 1 && w.Between(0, 1) < ArcadeShare;
            var door = Houses.DoorOfTownHouse(plan) + (hasArcade ? Vector3.Forward * ArcadeDepth : default);
            w.Plain.Paint(wall).Vary(0.03f);
            if (hasArcade)
            {
                w.Plain.Block(Vector3.Forward * ArcadeDepth / 2, new(plan.X, StoreyHeight, plan.Y - ArcadeDepth))
                    .Block(Vector3.Up * StoreyHeight, plan.AtHeight(top - StoreyHeight));
                Arcade(w.Plain, plan, wall, manner);
            }
            else
            {
                w.Plain.Block(default, plan.AtHeight(top));
            }

            ArchedDoor(w.Plain, door, paint, manner);
            var oriel = storeys > 1 && w.Between(0, 1) < OrielShare ? plan.X * 0.18f : (float?)null;
            for (var storey = 0; storey < storeys; storey++)
            {
                w.At(Vector3.Up * storey * StoreyHeight, floor =>
                    floor.Windows(plan, manner, storey, skip: storey == 0 ? door.X : storey == 1 ? oriel : null));
            }

            if (oriel is { } across)
            {
                Oriel(w.Plain, new(across, StoreyHeight + 0.35f, plan.Y / -2), manner.Screens);
            }

            return w.Add(Solid.Block(default, plan.AtHeight(top)))
                .At(Vector3.Up * top, roof => roof.FlatRoof(plan, wall, manner, mayBeBuiltOn: true));
        }

        /// <summary>
        /// One storey of soft-edged mud brick under a flat roof or, now and then, a dome; where the plot is deep enough, the
        /// house stands at its back behind a walled yard with an awning, an oven and jars.
        /// </summary>
        public Works MudBrickCottage(Vector2 plan, CourtyardManner manner)
        {
            var (wall, paint) = (Pick(w, manner.Walls).Shaded(0.95f), Pick(w, manner.Doors));
            if (plan.Y < YardDepth + MinimumHouseDepth)
            {
                return w.MudBrickHouse(plan, wall, paint, manner);
            }

            var house = plan - new Vector2(0, YardDepth);
            w.Courtyard(plan, wall);
            return w.At(Vector3.Forward * (YardDepth / 2), home => home.MudBrickHouse(house, wall, paint, manner));
        }

        private Works MudBrickHouse(Vector2 plan, Color wall, Color paint, CourtyardManner manner)
        {
            w.Plain.Paint(wall).Vary(0.04f).BevelledBox(Vector3.Up * CottageHeight / 2, plan.AtHeight(CottageHeight), 0.18f);
            w.Plain.Paint(wall.Shaded(0.8f)).Block(default, (plan + new Vector2(0.12f)).AtHeight(Plinth));
            ArchedDoor(w.Plain, new(0, 0, (plan.Y / -2) - 0.02f), paint, manner, width: 1.2f);
            w.Plain.Mirror(side => Grille(side, new(plan.X * 0.3f, 1.7f, (plan.Y / -2) - 0.03f)));
            w.Plain.Mirror(side => side.At(new((plan.X / 2) + 0.03f, 0, 0), -90, flank => Grille(flank, new(0, 1.8f, 0))));
            w.Plain.At(new(0, 0, (plan.Y / 2) + 0.03f), 180, back => Grille(back, new(plan.X * 0.2f, 1.8f, 0)));
            w.Plain.Detail(ladder => Ladder(ladder, new((plan.X / 2) + 0.75f, 0, plan.Y * 0.2f)));
            w.Add(Solid.Block(default, plan.AtHeight(CottageHeight)));
            if (w.Between(0, 1) < 0.3f)
            {
                var radius = MathF.Min(plan.X, plan.Y) * 0.46f;
                w.Plain.Paint(wall.Shaded(0.97f)).At(Vector3.Up * (CottageHeight - 0.1f), dome =>
                    dome.Push().Scale(radius).Lathe(Beehive, 10).Pop());
                return w;
            }

            return w.At(Vector3.Up * CottageHeight, roof => roof.FlatRoof(plan, wall, manner, mayBeBuiltOn: false));
        }

        /// <summary>A yard across the front of a plot, walled to chest height with a gateway toward -z.</summary>
        private void Courtyard(Vector2 plan, Color wall)
        {
            var (front, inner, half) = (plan.Y / -2, (plan.Y / -2) + YardDepth, plan.X / 2);
            var piece = (plan.X - Gateway) / 2;
            var coping = wall.Shaded(0.86f);
            w.Plain.Paint(wall.Shaded(0.98f)).Vary(0.04f).Mirror(side => side
                .BevelledBox(new(half - (piece / 2), YardWall / 2, front + 0.18f), new(piece, YardWall, 0.36f), 0.08f)
                .BevelledBox(new(half - 0.18f, YardWall / 2, (front + inner) / 2), new(0.36f, YardWall, YardDepth), 0.08f)
                .Paint(coping).Box(new(half - (piece / 2), YardWall + 0.05f, front + 0.18f), new(piece + 0.04f, 0.1f, 0.42f))
                .Box(new(half - 0.18f, YardWall + 0.05f, (front + inner) / 2), new(0.42f, 0.1f, YardDepth)));
            w.Plain.Paint(wall.Shaded(0.7f)).Floor(new(0, 0.02f, (front + inner) / 2), plan.X - 0.7f, YardDepth - 0.4f);
            foreach (var x in (float[])[-1, 1])
            {
                w.Add(Solid.Block(new(x * (half - (piece / 2)), 0, front + 0.18f), new(piece, YardWall, 0.36f)));
                w.Add(Solid.Block(new(x * (half - 0.18f), 0, (front + inner) / 2), new(0.36f, YardWall, YardDepth)));
            }

            // An awning of striped cloth from the house wall to two poles, over half of the yard.
            var (cloth, left) = (Awnings[w.Plain.Random.Next(Awnings.Length)], half * 0.1f);
            var right = half - 0.5f;
            w.Plain.Paint(DarkOak).Cylinder(new(left, 0, front + 0.9f), 0.06f, 2.15f, 5)
                .Cylinder(new(right, 0, front + 0.9f), 0.06f, 2.15f, 5);
            const int Stripes = 5;
            var stripeWidth = ((right - left) / (Stripes - 1)) + 0.02f;
            w.Plain.Along(new(left, 0, 0), new(right, 0, 0), Stripes, (stripe, i) => stripe
                .Paint(i % 2 == 0 ? cloth : Canvas)
                .Beam(new(0, 2.15f, front + 0.75f), new(0, 2.5f, inner + 0.05f), stripeWidth, 0.04f));
            w.Plain.Detail(yard => yard
                .Paint(Clay.Shaded(0.85f)).Dome(new(-half * 0.55f, 0, (front + inner) / 2), new(0.5f, 0.75f, 0.5f), 8, 3)
                .Paint(Soot).Box(new(-half * 0.55f, 0.2f, ((front + inner) / 2) + 0.46f), new(0.28f, 0.25f, 0.06f))
                .Paint(Clay).Along(new(half * 0.35f, 0, inner - 0.45f), new(half * 0.75f, 0, inner - 0.45f), 2, (jar, _) =>
                    jar.Lathe(Jar, 8)));
        }
        /// <summary>A flat roof of beaten earth inside a parapet, the ends of its beams and its spouts on the street.</summary>
        private void FlatRoof(Vector2 plan, Color wall, CourtyardManner manner, bool mayBeBuiltOn)
        {
            var (front, parapet) = (plan.Y / -2, wall.Shaded(0.97f));
            w.Plain.Paint(wall.Shaded(0.72f)).Floor(Vector3.Up * 0.03f, plan.X - 0.1f, plan.Y - 0.1f)
                .Paint(parapet).Around(2, (end, _) => end
                    .Block(Vector3.Forward * ((plan.Y - ParapetThickness) / 2), new(plan.X, ParapetHeight, ParapetThickness))
                    .Block(
                        Vector3.Right * ((plan.X - ParapetThickness) / 2),
                        new(ParapetThickness, ParapetHeight, plan.Y - (2 * ParapetThickness))));
            w.Plain.Detail(ends => ends
                .Paint(manner.Dressing).Around(2, (end, _) => end
                    .Block(new(0, ParapetHeight, (plan.Y - ParapetThickness) / 2), new(plan.X + 0.08f, 0.08f, 0.34f)))
                .Paint(DarkOak).Along(new(plan.X * -0.42f, -0.3f, front - 0.12f), new(plan.X * 0.42f, -0.3f, front - 0.12f),
                    (int)(plan.X / 0.9f), (beam, _) => beam.Box(default, new(0.13f, 0.13f, 0.26f)))
                .Paint(Clay.Shaded(0.8f)).Mirror(spout =>
                    spout.Box(new(plan.X * 0.3f, 0.12f, front - 0.3f), new(0.16f, 0.14f, 0.6f))));
            var roll = mayBeBuiltOn ? w.Between(0, 1) : 1;
            if (roll < RoofRoomShare)
            {
                w.At(new Vector3(plan.X * 0.18f, 0, plan.Y * 0.22f), room =>
                    room.RoofRoom(plan * new Vector2(0.5f, 0.4f), wall, manner));
            }
            else if (roll < RoofRoomShare + RoofDomeShare)
            {
                var (radius, at) = (MathF.Min(plan.X, plan.Y) * 0.2f, new Vector3(plan.X * -0.18f, 0, plan.Y * 0.14f));
                w.Plain.Paint(wall).Cylinder(at, radius * 1.02f, 0.5f, 10)
                    .Paint(manner.HouseDome).Vary(0.04f).At(at + (Vector3.Up * 0.5f), dome => dome
                        .Push().Scale(radius).Lathe(manner.Dome, 10).Pop());
            }
        }

        /// <summary>A small room on the roof, for sleeping in the cool, some with a kiosk where the manner has them.</summary>
        private void RoofRoom(Vector2 plan, Color wall, CourtyardManner manner)
        {
            const float height = 2.3f;
            w.Plain.Paint(wall.Shaded(1.03f)).Block(default, plan.AtHeight(height))
                .Paint(Stonework.Opening).At(new Vector3(0, 0, (plan.Y / -2) - 0.03f), door => door
                    .Extrude(PointedArches.Opening(0.8f, 1.4f), 0.04f))
                .Paint(wall.Shaded(0.9f)).Block(Vector3.Up * height, (plan + new Vector2(0.2f)).AtHeight(0.16f));
            if (manner.HasKiosks && w.Between(0, 1) < KioskShare)
            {
                var radius = MathF.Min(plan.X, plan.Y) * 0.32f;
                w.Trim(CastleLook.RoofShape.Domed).Kiosk(Vector3.Up * (height + 0.16f), radius, manner);
            }
        }

        /// <summary>Small grilled windows on the ground floor, arched ones above, and none where the door or oriel is.</summary>
        private void Windows(Vector2 plan, CourtyardManner manner, int storey, float? skip)
        {
            for (var turn = 0; turn < 4; turn++)
            {
                var (width, depth) = turn % 2 == 0 ? (plan.X, plan.Y) : (plan.Y, plan.X);
                var count = turn == 0 ? Math.Max(1, (int)(width / WindowBay)) : turn == 2 || storey == 0 ? 0 : 1;
                w.At(default, 90 * turn, side =>
                {
                    for (var i = 0; i < count; i++)
                    {
                        var across = ((i + 0.5f) * width / count) - (width / 2);
                        if (turn == 0 && skip is { } taken && MathF.Abs(across - taken) < 1.3f)
                        {
                            continue;
                        }

                        var at = new Vector3(across, storey == 0 ? 1.9f : 0.85f, (depth / -2) - 0.03f);
                        if (storey == 0)
                        {
                            Grille(side.Plain, at);
                        }
                        else
                        {
                            side.Mark(Station.Window, at + Vector3.Up).ArchedWindow(at, manner);
                        }
                    }
                });
            }
        }

        private Works ArchedWindow(Vector3 sill, CourtyardManner manner)
        {
            w.Plain.At(sill, window => window
                .Paint(manner.Dressing).Extrude(PointedArches.Opening(0.95f, 1.1f), 0.06f)
                .Paint(Stonework.Opening).Move(0, 0.08f, -0.03f).Extrude(PointedArches.Opening(0.7f, 0.95f), 0.06f)
                .Detail(ledge => ledge.Paint(manner.Dressing.Shaded(0.9f)).Box(new(0, -0.02f, -0.08f), new(1.1f, 0.1f, 0.2f))));
            return w;
        }
    }

    /// <summary>An open domed kiosk on four columns under a broad eave, as Indian builders crown towers and roofs.</summary>
    public static MeshBuilder Kiosk(this MeshBuilder b, Vector3 foot, float radius, CourtyardManner manner) => b.At(foot, kiosk =>
    {
        var (half, height) = (radius * 0.72f, radius * 1.5f);
        kiosk.Paint(manner.Dressing).Block(default, new(radius * 1.7f, 0.2f, radius * 1.7f))
            .Around(4, (corner, _) => corner.Cylinder(new(half, 0.2f, half), radius * 0.09f, height, 6))
            .Paint(manner.Dressing.Shaded(0.92f))
            .TaperedBox(Vector3.Up * height, new(radius * 2.1f), new(radius * 1.6f), radius * 0.16f)
            .Paint(manner.HouseDome).Vary(0.04f)
            .Cylinder(Vector3.Up * (height + (radius * 0.16f)), radius * 0.8f, radius * 0.2f, 8)
            .At(Vector3.Up * (height + (radius * 0.36f)), dome => dome.Push().Scale(radius * 0.8f).Lathe(manner.Dome, 8).Pop())
            .Paint(Gilt).Cone(Vector3.Up * (height + (radius * 1.25f)), radius * 0.1f, radius * 0.45f, 4);
    });

    /// <summary>A small dome of the manner on a drum pierced by arched lights, as it crowns a Levantine tower.</summary>
    public static MeshBuilder SmallDome(this MeshBuilder b, Vector3 foot, float radius, CourtyardManner manner) =>
        b.At(foot, drum =>
    {
        var height = radius * 0.7f;
        drum.Paint(manner.Dressing).Cylinder(default, radius, height, 8)
            .Paint(manner.Dressing.Shaded(0.9f)).Cylinder(Vector3.Up * height, radius * 1.08f, 0.12f, 8)
            .Paint(manner.HouseDome).Vary(0.04f)
            .At(Vector3.Up * (height + 0.12f), dome => dome.Push().Scale(radius).Lathe(manner.Dome, 10).Pop())
            .Paint(Gilt).Cone(Vector3.Up * (height + (radius * 1.12f)), radius * 0.08f, radius * 0.4f, 4);
        drum.Detail(lights => lights.Paint(Stonework.Opening).Around(4, (side, _) => side.At(
            new Vector3(0, height * 0.2f, radius * -0.94f),
            light => light.Extrude(PointedArches.Opening(radius * 0.3f, height * 0.45f), 0.08f))));
    });

    private static Color Pick(Works w, Color[] colors) => colors[w.Plain.Random.Next(colors.Length)];

    /// <summary>Piers and pointed arches before a ground floor that stands back from the street, and the floor beneath.</summary>
    private static void Arcade(MeshBuilder b, Vector2 plan, Color wall, CourtyardManner manner)
    {
        var bays = Math.Max(2, (int)MathF.Round(plan.X / ArcadeBay));
        var span = (plan.X / bays) - 0.5f;
        var spring = StoreyHeight - 0.35f - PointedArches.Rise(span);
        b.Paint(wall.Shaded(0.96f)).At(Vector3.Forward * ((plan.Y - ArcadeThickness) / -2), front => front
            .Extrude(PointedArches.Arcade(plan.X, StoreyHeight, bays, 0.5f, spring), ArcadeThickness))
            .Paint(wall.Shaded(0.7f)).Floor(new(0, 0.03f, (plan.Y - ArcadeDepth) / -2), plan.X - 0.1f, ArcadeDepth)
            .Detail(band => band.Paint(manner.Dressing)
                .Box(new(0, StoreyHeight + 0.05f, (plan.Y / -2) - 0.04f), new(plan.X + 0.06f, 0.16f, 0.12f)));
    }

    /// <summary>A plank door under a pointed arch in a pale surround, the arch's head filled with a fanlight.</summary>
    private static void ArchedDoor(MeshBuilder b, Vector3 sill, Color paint, CourtyardManner manner, float width = 1.4f) =>
        b.At(sill, door => door
            .Paint(manner.Dressing).Move(0, 0, -0.05f).Extrude(PointedArches.Opening(width + 0.4f, 2.2f), 0.06f)
            .Paint(Stonework.Opening).Move(0, 0, -0.02f).Extrude(PointedArches.Opening(width, 2.05f), 0.06f)
            .Paint(paint).Move(0, 0, -0.03f).Block(default, new(width - 0.12f, 2.05f, 0.04f))
            .Detail(studs => studs.Paint(Iron)
                .Along(new(width * -0.3f, 0.5f, -0.04f), new(width * -0.3f, 1.7f, -0.04f), 3, (stud, _) =>
                    stud.Box(default, new(0.07f, 0.07f, 0.04f)))));

    /// <summary>A ladder of poles that leans on a wall toward -x, up to a flat roof, its foot at the origin.</summary>
    private static void Ladder(MeshBuilder b, Vector3 foot)
    {
        const float Top = CottageHeight + 0.9f;
        const float Lean = 0.7f;
        b.Paint(Oak.Shaded(0.85f)).At(foot, ladder => ladder
            .Rod(new(0, 0, 0.28f), new(-Lean, Top, 0.28f), 0.04f, sides: 4)
            .Rod(new(0, 0, -0.28f), new(-Lean, Top, -0.28f), 0.04f, sides: 4)
            .Along(new(-0.07f, 0.4f, 0), new(-Lean + 0.1f, Top - 0.5f, 0), 7, (rung, _) =>
                rung.Rod(Vector3.Forward * -0.28f, Vector3.Forward * 0.28f, 0.025f, sides: 4)));
    }

    /// <summary>A small square opening high in the wall, behind iron bars.</summary>
    private static MeshBuilder Grille(MeshBuilder b, Vector3 middle) => b.At(middle, window => window
        .Paint(Stonework.Opening).Panel(default, 0.55f, 0.5f)
        .Detail(bars => bars.Paint(Iron).Along(new(-0.18f, -0.27f, -0.03f), new(0.18f, -0.27f, -0.03f), 3, (bar, _) =>
            bar.Block(default, new(0.04f, 0.54f, 0.04f), underside: false))));

    /// <summary>A closed balcony of wooden lattice on brackets, from which the house sees the street unseen.</summary>
    private static void Oriel(MeshBuilder b, Vector3 foot, Color wood) => b.At(foot, oriel => oriel
        .Paint(wood).Vary(0.05f).Block(Vector3.Forward * -0.35f, new(1.8f, 1.9f, 0.7f))
        .Paint(wood.Shaded(0.8f)).Block(new(0, 1.9f, -0.38f), new(2, 0.14f, 0.84f))
        .Mirror(bracket => bracket.TaperedBox(new(0.7f, -0.5f, -0.25f), new(0.16f, 0.1f), new(0.16f, 0.6f), 0.5f))
        .Detail(lattice => lattice.Paint(wood.Shaded(1.35f))
            .Along(new(-0.7f, 0.3f, -0.72f), new(0.7f, 0.3f, -0.72f), 6, (lath, _) =>
                lath.Block(default, new(0.05f, 1.3f, 0.03f), underside: false))
            .Along(new(0, 0.4f, -0.72f), new(0, 1.5f, -0.72f), 4, (lath, _) => lath.Box(default, new(1.5f, 0.05f, 0.03f)))));
}
