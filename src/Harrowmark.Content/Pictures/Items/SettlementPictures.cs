/*
 * Builds the meshes for pictures of settlements, gates, towers and gate weapons, and paints the
 * flat niches and rampart shown with them. Portray wraps a drawing method, which MeshPortrait runs
 * on a new MeshBuilder when the picture is first shown; the methods call one another to share a
 * shaft or a parapet. Of instead takes a finished model, dyes it, adds the cloth and keeps the
 * picture in Likenesses, so that settlements which look alike share one.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Harrowmark.Content;

/// <summary>Portraits of the map's settlements, and of the defences that can be bought for them.</summary>
public static class SettlementPictures
{
    private const int LikenessPixels = 352;
    private const float TowerHeight = 2.2f;

    private static readonly Color Stone = Color.Hex(0xb5ab98);
    private static readonly Color Timber = Color.Hex(0x8a5f36);
    private static readonly Color Iron = Color.Hex(0x474b52);
    /// <summary>
    /// Two threads may both run the factory for a new key, but one result is stored and both
    /// receive it; the other costs little, as its mesh is never built.
    /// </summary>
    private static readonly ConcurrentDictionary<(SettlementKind, BuildingStyle, Color, Picture), Picture> Likenesses = [];

    /// <summary>By the tower kinds of <see cref="Defences"/>.</summary>
    public static Picture[] Towers { get; } = [Portray(Footing), Portray(ArrowTower), Portray(StoneTower)];

    /// <summary>By the gate weapons of <see cref="Defences"/>.</summary>
    public static Picture[] GateWeapons { get; } = [Portray(Parapet), Portray(Cauldron)];

    /// <summary>A settlement as it stands on the map, under its ruler's colour and flying his arms.</summary>
    public static Picture Of(sc_global_unit settlement)
    {
        var site = settlement.global_unit.transform_point!.Require<SettlementView>().Site;
        var info = settlement.script_info;
        var (ruler, arms) = (info.clan[settlement.Clan].color, SettlementArms.Of(info, settlement.Clan));
        // The key holds all that the drawing depends on, and a new input must join it, or
        // settlements that differ would share a picture. The 195 adds to the 180 in
        // PortraitView.Rotation to make 375, a turn of 15 degrees, so the model's negative z side
        // faces the viewer.
        return Likenesses.GetOrAdd((site.Kind, site.Style, ruler, arms), _ => MeshPortrait.Of(
            () => Flying(Dyed(SettlementModels.Of(site.Kind, site.Style), ruler), SettlementModels.ClothOf(site.Kind)),
            new(195, 32), LikenessPixels, FlagCloth.Inset(arms)));
    }

    /// <summary>
    /// A gate that grows stronger with its level: iron bands, then studs, then a lattice of iron over darker oak, and at
    /// the top a portcullis; its towers rise with it.
    /// </summary>
    public static Picture Gate(int level) => Portray(gate =>
    {
        // Level 0 gives 2.3 and level 5 gives 2.9. The doorway stays 2 high, so the lintel takes
        // up the growth.
        var height = 2.3f + (0.12f * level);
        gate.Paint(Stone).Vary(0.08f).Mirror(side => side.Block(new(1.15f, 0, 0), new(0.7f, height, 0.8f)))
            .Block(new(0, 2, 0), new(1.6f, height - 2, 0.8f));
        Merlons(gate, new(0, height, 0.25f), reach: 1.25f, count: 4);
        // Each layer from here on has a greater z than the last, from 0.2 for the planks to 0.38
        // for the portcullis, because positive z faces the viewer and would otherwise be hidden.
        gate.Paint(level >= 4 ? Timber.Shaded(0.72f) : Timber).Vary(0.12f)
            .Along(new(-0.68f, 0, 0.2f), new(0.68f, 0, 0.2f), 6, (plank, _) => plank.Block(default, new(0.25f, 2, 0.12f)));
        // Bands divide the door's height of 2 evenly: one lies at 1, two at 0.67 and 1.33, three
        // at 0.5, 1 and 1.5. Level 0 has none.
        var bands = Math.Min(level, 3);
        for (var band = 1; band <= bands; band++)
        {
            gate.Paint(Iron).Box(new(0, 2f * band / (bands + 1), 0.28f), new(1.6f, 0.15f, 0.06f));
        }

        if (level >= 3)
        {
            for (var row = 0; row < 4; row++)
            {
                var rise = 0.3f + (row * 0.45f);
                gate.Paint(Iron.Shaded(1.3f)).Along(new(-0.56f, rise, 0.3f), new(0.56f, rise, 0.3f), 4,
                    (stud, _) => stud.Box(default, new(0.09f, 0.09f, 0.08f)));
            }
        }

        if (level >= 4)
        {
            gate.Paint(Iron).Beam(new(-0.74f, 0.08f, 0.31f), new(0.74f, 1.92f, 0.31f), 0.11f, 0.05f)
                .Beam(new(0.74f, 0.08f, 0.31f), new(-0.74f, 1.92f, 0.31f), 0.11f, 0.05f);
        }

        if (level >= 5)
        {
            // Half raised, so that the lattice still shows beneath it.
            gate.Paint(Iron.Shaded(0.8f)).Along(new(-0.66f, 0, 0.38f), new(0.66f, 0, 0.38f), 5, (bar, _) =>
                bar.Rod(new(0, 1.05f, 0), new(0, 2, 0), 0.045f).Rod(new(0, 0.85f, 0), new(0, 1.05f, 0), 0.045f, 0.005f));
            gate.Along(new(0, 1.25f, 0.38f), new(0, 1.85f, 0.38f), 3, (rail, _) => rail.Box(default, new(1.5f, 0.06f, 0.05f)));
        }
    });

    /// <summary>A shadowed opening in the wall, the face of a button that shows one of the defences.</summary>
    public static Picture Niche { get; } = NichePainted(0.52f);

    public static Picture NicheLit { get; } = NichePainted(0.36f);

    /// <summary>A curtain wall with battlements, for the defences to stand on before a landscape.</summary>
    public static Picture Rampart { get; } = Picture.Painted(800, 120, canvas =>
    {
        // Drawn at twice the size that it is shown.
        canvas.Scale(0.5f);
        const float Top = 56;
        const float Merlon = 64;
        using var stone = new SKPaint { IsAntialias = true };
        stone.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 0), new SKPoint(0, 240), [(SKColor)Color.Hex(0x9A8E7A), (SKColor)Color.Hex(0x5E5446)],
            SKShaderTileMode.Clamp);
        using var wall = new SKPathBuilder();
        wall.MoveTo(0, 240);
        wall.LineTo(0, Top - 34);
        // A pass draws a merlon and the gap after it, 128 wide. The thirteenth starts at 1536 and
        // ends at 1664, past the sheet's 1600, where the canvas cuts it off.
        for (float x = 0; x < 1600; x += Merlon * 2)
        {
            wall.LineTo(x + Merlon, Top - 34);
            wall.LineTo(x + Merlon, Top);
            wall.LineTo(x + (Merlon * 2), Top);
            wall.LineTo(x + (Merlon * 2), Top - 34);
        }

        wall.LineTo(1600, 240);
        wall.Close();
        using var outline = wall.Detach();
        canvas.DrawPath(outline, stone);

        // Courses of stone, each offset by half a block from the one below.
        using var joint =
            new SKPaint { IsAntialias = true, Color = (SKColor)Color.Hex(0x3E362E).WithAlpha(0.55f), StrokeWidth = 2.5f };
        // Seven courses fit, at 56, 86 and so on to 236. Odd ones start their upright joints at 40
        // in place of 0, half a block of 80.
        for (var course = 0; Top + (course * 30) < 240; course++)
        {
            var y = Top + (course * 30);
            canvas.DrawLine(0, y, 1600, y, joint);
            for (float x = course % 2 * 40; x < 1600; x += 80)
            {
                canvas.DrawLine(x, y, x, y + 30, joint);
            }
        }

        using var lip = new SKPaint { Color = (SKColor)Color.Hex(0xC9BCA3).WithAlpha(0.6f) };
        canvas.DrawRect(0, Top, 1600, 5, lip);
    });

    private static Picture NichePainted(float shade) => FrameBrush.Paint(48, 48, PictureFit.Frame(12), brush => brush
        .Rounded(6).Fill(Inks.Night.WithAlpha(shade), Inks.Night.WithAlpha(shade + 0.16f))
        .Vignette(8, Inks.Night.WithAlpha(0.35f))
        .Rule(1.5f, Inks.Gold.WithAlpha(0.55f), Inks.OldGold.WithAlpha(0.55f)));

    /// <summary>
    /// MeshPortrait scales each mesh to fill the picture, so a taller model looks no larger and
    /// only its proportions show. This view faces positive z, so details belong on that side.
    /// </summary>
    private static Picture Portray(Action<MeshBuilder> draw) =>
        MeshPortrait.Of(() => new MeshBuilder().Part(draw).Build(), new(18, 16), ItemPictures.Pixels);

    /// <summary>
    /// Multiplying keeps the model's own shading: a white vertex takes the dye itself, a grey one a
    /// darker form of it.
    /// </summary>
    private static Mesh Dyed(Mesh model, Color dye) => new MeshBuilder().Append(model)
        .Rework(vertex => vertex.Dye == DyeSlot.Primary ? vertex with { Color = vertex.Color.ToColor() * dye } : vertex)
        .Build();

    /// <summary>The model maps to the white corner of the arms' inset picture, and the cloth over the arms.</summary>
    private static Mesh Flying(Mesh model, Mesh cloth) =>
        new MeshBuilder().Append(model).Rework(vertex => vertex with { Uv = default }).Append(cloth).Build();

    private static void Footing(MeshBuilder mesh) => mesh.Paint(Color.Hex(0x7d8a4e)).Disc(default, 1.7f, 10)
        .Paint(Stone).Vary(0.1f)
        .Around(10, (block, i) => block.Block(new(0, 0, 0.95f), new(0.56f, i % 3 == 0 ? 0.5f : 0.28f, 0.3f)));

    private static void Shaft(MeshBuilder mesh) => mesh.Paint(Stone).Vary(0.07f)
        .Cone(default, 1.05f, TowerHeight - 0.4f, 10, topRadius: 0.9f).Cylinder(new(0, TowerHeight - 0.4f, 0), 1.1f, 0.4f, 10)
        .Around(8, (merlon, _) => merlon.Block(new(0, TowerHeight, 0.95f), new(0.42f, 0.28f, 0.2f)))
        .Paint(Inks.Night).Box(new(0, 1.1f, 0.93f), new(0.16f, 0.6f, 0.14f));

    private static void ArrowTower(MeshBuilder mesh) => mesh.Part(Shaft)
        .Paint(Timber).Around(4, (post, _) => post.Block(new(0.55f, TowerHeight, 0.55f), new(0.14f, 0.9f, 0.14f)))
        .Paint(Inks.Blood).Cone(new(0, TowerHeight + 0.85f, 0), 1.25f, 1, 8);

    /// <summary>
    /// Move makes the tower's top the origin for what follows. The long beam rests on the peak of
    /// the two props: at x 0 it has climbed to about 0.91, and they meet at 0.9.
    /// </summary>
    private static void StoneTower(MeshBuilder mesh) => mesh.Part(Shaft).Move(0, TowerHeight, 0)
        .Paint(Timber).Beam(new(-0.55f, 0, 0), new(0, 0.9f, 0), 0.17f).Beam(new(0.55f, 0, 0), new(0, 0.9f, 0), 0.17f)
        .Beam(new(0.55f, 0.6f, 0.15f), new(-1.05f, 1.5f, 0.15f), 0.15f).Box(new(0.62f, 0.5f, 0.15f), new(0.45f))
        .Paint(Stone.Shaded(0.7f)).Sphere(new(-1.05f, 1.72f, 0.15f), 0.26f);

    private static void Parapet(MeshBuilder mesh) =>
        Merlons(mesh.Paint(Stone).Block(default, new(2.8f, 0.7f, 1)), new(0, 0.7f, 0.35f), reach: 1.15f, count: 3);

    /// <summary>
    /// The posts stand on the parapet at 0.7, then Move lifts the origin to 1.2 for the pot. The
    /// glowing disc at 1.03 lies just below the rim at 1.05.
    /// </summary>
    private static void Cauldron(MeshBuilder mesh) => mesh.Part(Parapet)
        .Paint(Timber).Mirror(side => side.Block(new(0.95f, 0.7f, 0), new(0.16f, 1.5f, 0.16f)))
        .Rod(new(-1.05f, 1.95f, 0), new(1.05f, 1.95f, 0), 0.06f).Move(0, 1.2f, 0)
        .Paint(Iron).Lathe([new(0.3f, 0), new(0.72f, 0.3f), new(0.78f, 0.65f), new(0.66f, 0.95f), new(0.76f, 1.05f)], 10)
        .Paint(Inks.Amber).Glow(1).Disc(new(0, 1.03f, 0), 0.72f, 10);

    /// <summary>
    /// The reach runs to the centres of the end merlons, so half their width of 0.5 comes on top:
    /// 1.25 + 0.25 meets the gate's outer edge at 1.5, and 1.15 + 0.25 the parapet's at 1.4.
    /// Callers choose the paint first.
    /// </summary>
    private static void Merlons(MeshBuilder mesh, Vector3 middle, float reach, int count) =>
        mesh.Along(middle - (Vector3.Right * reach), middle + (Vector3.Right * reach), count, (merlon, _) =>
            merlon.Block(default, new(0.5f, 0.4f, 0.3f)));
}
