using System.Collections.Concurrent;

namespace Harrowmark.Content;

/// <summary>Turns the look of an item into its models. A look is also the resource path of its model.</summary>
public sealed class EquipmentLooks : IResourceSource
{
    private static readonly string[] Kinds =
        ["helmet", "body", "boots", "shield", "sword", "axe", "mace", "spear", "banner", "great", "bow", "crossbow", "horse"];

    private static readonly ConcurrentDictionary<string, object> Built = new();

    private static readonly Color PortraitHair = Color.Hex(0x3a2819);

    /// <summary>Every "kind/family" that a look can start with.</summary>
    public static IReadOnlyList<string> Families { get; } =
    [
        .. Helmets.Families.Keys.Select(family => "helmet/" + family),
        .. Costumes.Families.Keys.Select(family => "body/" + family),
        .. Footwear.Families.Keys.Select(family => "boots/" + family),
        .. Shields.Families.Keys.Select(family => "shield/" + family),
        .. MeleeWeapons.Families.Keys,
        .. Bows.Families.Keys,
        .. HorseBreed.All.Keys.Select(family => "horse/" + family),
    ];

    /// <summary>Whether a look is of something worn, wielded or ridden.</summary>
    public static bool Covers(string look) => Kinds.Any(kind => look.StartsWith(kind + "/", StringComparison.Ordinal));

    /// <summary>
    /// The paths of an item's models: a left and a right boot; a bow, its quiver and its arrow; a helmet that hides the
    /// face and the open form of it that a portrait shows; otherwise one.
    /// </summary>
    public static string[] Paths(string look) => Read(look) switch
    {
        { Kind: "boots" } => [look, look + " part=1"],
        { Kind: "helmet" } helmet when Helmets.HasOpenFace(helmet) => [look, look + $" part={Helmets.OpenFacedPart}"],
        { Kind: "bow" or "crossbow" } => [look, look + " part=1", look + " part=2"],
        _ => [look],
    };

    /// <summary>An item's switches: whether head and beard show under a helmet, and whether a pole bears a banner.</summary>
    public static bool[] Flags(string look) => Read(look) switch
    {
        { Kind: "helmet" } helmet => [Helmets.ShowsHead(helmet), Helmets.ShowsBeard(helmet)],
        var other => [other.Kind == "banner", false],
    };

    /// <summary>The item alone, upright and facing +z.</summary>
    public static Mesh Portrait(string look)
    {
        Look read = Read(look);
        Mesh worn = Sculpt.At(Detail.Near, sculpt => DrawPortrait(sculpt, read));
        MeshVertex[] vertices = worn.Vertices.ToArray();
        if (Helmets.IsBand(read))
        {
            // A band alone would be a ring in the air: it is shown tied about dark hair.
            return new Mesh([.. vertices.Select(v => v.Dye == DyeSlot.Hair ? v with { Color = PortraitHair } : v)],
                worn.Indices.ToArray());
        }

        // The hair that shows under a hat is no part of the hat.
        return new Mesh(vertices, [.. worn.Indices.ToArray().Where(index => vertices[index].Dye != DyeSlot.Hair)]);
    }

    /// <summary>A <see cref="Template"/> for a horse, and a <see cref="FigureModel"/> for anything else.</summary>
    public object? Load(string path) => Built.TryGetValue(path, out object? known) ? known
        : Covers(path) ? Built.GetOrAdd(path, look => Build(Read(look))) : null;

    private static Look Read(string text)
    {
        Look look = Look.Parse(text);
        return Families.Contains(NameOf(look)) ? look : throw new FormatException($"There is no family \"{NameOf(look)}\".");
    }

    private static string NameOf(Look look) => $"{look.Kind}/{look.Family}";

    private static object Build(Look look) => look switch
    {
        { Kind: "horse" } => Horses.Template(look),
        { Kind: "body" } => new FigureModel(() => Sculpt.Levels(sculpt => DrawUpright(sculpt, look)))
        {
            IsSkinned = true,
            Picture = Weaves.Sheet,
            SlenderCut = Sculpt.Skinned(sculpt => Costumes.Families[look.Family](new Tailor(sculpt, look, slender: true), look)),
        },
        { Kind: "helmet" or "boots" } => Sculpt.Skinned(sculpt => DrawUpright(sculpt, look)),
        { Part: Bows.QuiverPart } =>
            new FigureModel(() => Sculpt.Levels(sculpt => Bows.Quiver(sculpt, look))) { Picture = Weaves.Sheet },
        { Part: Bows.MissilePart } =>
            new FigureModel(() => Sculpt.Levels(sculpt => Bows.Missile(sculpt, look))) { Picture = Weaves.Sheet },
        _ => new FigureModel(() => Held(look, DrawUpright))
        {
            Picture = Weaves.Sheet,
            PulledBy = look.Kind == "bow" ? HumanRig.BowString : Skeleton.NoBone,
            Stowed = look.Kind == "crossbow" ? Bows.CrossbowLaidFlat : Matrix4x4.Identity,
            Cloth = look.Kind == "banner" ? new FigureModel(() => Held(look, Banners.DrawCloth, woven: false)) : null,
        },
    };

    private static Mesh?[] Held(Look look, Action<Sculpt, Look> draw, bool woven = true)
    {
        Matrix4x4 place = look.Kind == "shield" ? Shields.OntoForearm : MeleeWeapons.IntoHand;
        Mesh?[] upright = Sculpt.Levels(sculpt => draw(sculpt, look), woven);
        return [.. upright.Select(mesh => mesh is null ? null : new MeshBuilder().Apply(place).Append(mesh).Build())];
    }

    private static void DrawUpright(Sculpt sculpt, Look look)
    {
        Action<Sculpt, Look> draw = look.Kind switch
        {
            "helmet" => Helmets.Draw,
            "body" => (_, _) => Costumes.Families[look.Family](new Tailor(sculpt, look, slender: false), look),
            "boots" => Footwear.Draw,
            "shield" => Shields.Families[look.Family].Draw,
            "bow" or "crossbow" => Bows.Families[NameOf(look)],
            "horse" => Horses.Draw,
            _ => MeleeWeapons.Families[NameOf(look)].Draw,
        };
        draw(sculpt, look);
    }

    private static void DrawPortrait(Sculpt sculpt, Look look)
    {
        // A weapon shows its flat, a crossbow its top, and boots come as a pair.
        if (look.Kind == "crossbow")
        {
            sculpt.Shapes.Turn(-90, 180, 0);
        }
        else if (look.Kind is not ("helmet" or "body" or "boots" or "shield" or "horse"))
        {
            sculpt.Shapes.Yaw(90);
        }

        sculpt.Shapes.Part(_ => DrawUpright(sculpt, look));
        if (look.Kind == "boots")
        {
            DrawUpright(sculpt, look with { Part = 1 });
        }

        sculpt.Shapes.Rework(vertex => vertex.Dye == DyeSlot.Skin ? vertex with { Color = Faces.SkinTones()[0] } : vertex);
    }
}
