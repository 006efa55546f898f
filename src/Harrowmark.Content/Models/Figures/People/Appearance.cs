/*
 * Builds the tables of heads, hair, hands, faces and colours once, as static fields, and copies
 * them into an sc_info, where they are chosen by number. The outer arrays go by body kind and the
 * inner ones by head or hair number, so the order of entries matters. Fill wraps the sets in fresh
 * arrays round shared models, while AddHeadAndHands dresses a single figure straight from the same
 * fields. Static initialisers run from top to bottom, so the shape tables must stay above the head
 * tables made from them.
 */
namespace Harrowmark.Content;

/// <summary>The tables from which people's heads, hair, faces and hands are chosen, and the attacks of each weapon.</summary>
public static class Appearance
{
    /// <summary>
    /// The position in this table is also the face number, which picks the picture and skin tone at
    /// the same index in Faces, so the two lists must keep the same length and order.
    /// </summary>
    private static readonly (HeadShape Shape, Beard? Beard)[] Soldiers =
    [
        (new(), null),
        (new(Jaw: 1.08f, Chin: 0.004f), null),
        (new(Jaw: 0.96f, Nose: 1.2f), new(Moustache.Bushy)),
        (new(Jaw: 1.05f), Beard.Round),
        (new(Jaw: 0.95f, Nose: 1.25f), null),
        (new(Nose: 1.3f), new(Moustache.Bushy)),
        (new(Nose: 1.2f), Beard.Pointed),
        (new(), new(Moustache.Curled)),
        (new(Jaw: 1.04f, Nose: 0.9f), Beard.Short),
        (new(Cheeks: 1.05f, Nose: 0.65f), null),
        (new(Jaw: 1.08f, Cheeks: 1.08f, Nose: 0.6f), new(Moustache.Drooping)),
        (new(Cheeks: 1.05f, Nose: 0.7f), Beard.Goatee),
    ];

    private static readonly HeadShape[] Heroes =
    [
        new(),
        new(Jaw: 1.16f, Cheeks: 1.02f, Chin: 0.006f),
        new(Jaw: 0.88f, Cheeks: 0.95f, Nose: 1.3f),
        new(Jaw: 1.12f, Cheeks: 1.09f, Nose: 0.85f, Chin: -0.004f),
        new(Jaw: 0.92f, Cheeks: 1.06f, Nose: 0.6f),
        new(Jaw: 1.02f, Cheeks: 0.94f, Nose: 1.55f, Chin: 0.009f),
    ];

    private static readonly int[] HairColors =
        [0x1f1b1a, 0x3a281c, 0x573a24, 0x6f4326, 0x873f20, 0xb0562a, 0x967444, 0xc9a35e, 0xe2cd94, 0x7d7873, 0xb4b2b0, 0xe9e5dc];

    /// <summary>Soldiers of every land draw from the same colours, so these are dark.</summary>
    private static readonly int[] CommonHairColors = [0x1f1b1a, 0x261e1a, 0x31241b, 0x3a281c, 0x4a3120];

    /// <summary>
    /// Women take the same twelve shapes, but the beard beside a shape is passed on for men only.
    /// </summary>
    private static readonly HeadModel[][] SoldierHeads = ForEachKind(kind =>
        Soldiers.Select((head, face) => Head(head.Shape, kind, face, kind == BodyKinds.Man ? head.Beard : null)));

    /// <summary>
    /// Heroes carry face 0 and no beard of their own; the men choose from the full list of cuts
    /// that Head grows for them.
    /// </summary>
    private static readonly HeadModel[][] HeroHeads = ForEachKind(kind => Heroes.Select(shape => Head(shape, kind, 0, null)));

    /// <summary>
    /// The null put in front is the bare head at number 0, which makes the first style number 1.
    /// </summary>
    private static readonly FigureModel?[][] Hair = ForEachKind(kind =>
        (kind == BodyKinds.Man ? HairStyle.OfMen : HairStyle.OfWomen).Select(FigureModel? (style) => Sculpt.Skinned(style.Draw))
            .Prepend(null));

    private static readonly FigureModel[] BothHands = [.. HumanRig.Sides.Select(Hands.Of)];

    public static void Fill(sc_info info)
    {
        info.head = Sets(SoldierHeads);
        info.head_player = Sets(HeroHeads);
        info.hair = Sets(Hair);
        info.hair_player = Sets(Hair);
        info.tex_face = [.. Enumerable.Range(0, BodyKinds.Count).Select(kind => new ClassTexture2D { texture = Faces.Of(kind) })];
        info.SkinTones = Faces.SkinTones();
        info.hand = [.. BothHands];
        info.color_hair = [.. CommonHairColors.Select(Color.Hex)];
        info.color_player_hair = [.. HairColors.Select(Color.Hex)];
        info.weapon_anim = Attacks.OnFoot();
        info.weapon_horse_anim = Attacks.Mounted();
    }

    /// <summary>Gives a figure the head and hands of a common soldier, where there is no campaign to dress him from.</summary>
    public static void AddHeadAndHands(Figure figure, int face)
    {
        // The face must be from 0 to 11; any other number throws here, before the figure has been
        // changed.
        HeadModel head = SoldierHeads[BodyKinds.Man][face];
        figure.Attach(head.Skull, HumanRig.Head).Part.Picture = Faces.Of(BodyKinds.Man)[face];
        figure.View.Dyes = figure.View.Dyes with { Skin = Faces.SkinTones()[face], Hair = Color.Hex(CommonHairColors[^1]) };
        if (head.OwnBeard is { } beard)
        {
            figure.Attach(beard, HumanRig.Head);
        }

        foreach ((BodySide side, FigureModel hand) in HumanRig.Sides.Zip(BothHands))
        {
            figure.Attach(hand, side.Hand);
        }
    }

    /// <summary>
    /// The results are indexed by body kind, so this order holds only while Man is 0 and Woman is
    /// 1.
    /// </summary>
    private static T[][] ForEachKind<T>(Func<int, IEnumerable<T>> set) => [[.. set(BodyKinds.Man)], [.. set(BodyKinds.Woman)]];

    private static ClassTransform<T>[] Sets<T>(T[][] sets) =>
        [.. sets.Select(set => new ClassTransform<T> { _transform = [.. set] })];

    private static HeadModel Head(HeadShape shape, int kind, int face, Beard? beard)
    {
        if (kind == BodyKinds.Woman)
        {
            // A jaw of 1.08 with a chin of 0.004 becomes 1.0476 and -0.001. The change comes
            // before the skull and beards are made, because both are drawn from this same shape.
            shape = shape with
            {
                Jaw = shape.Jaw * 0.97f,
                Cheeks = shape.Cheeks * 1.03f,
                Nose = shape.Nose * 0.7f,
                Chin = (shape.Chin / 2) - 0.003f,
            };
        }

        var skull = new FigureModel(() => Sculpt.Levels(shape.Draw, woven: false)) { IsSkinned = true };
        // Beards are grown for this one shape, since a wider jaw or longer chin moves the skin
        // that they lie on.
        return new HeadModel(
            skull, face, beard is null ? null : Grown(beard), kind == BodyKinds.Man ? [.. Beard.All.Select(Grown)] : []);

        FigureModel Grown(Beard cut) => Sculpt.Skinned(sculpt => cut.Draw(sculpt, shape));
    }
}
