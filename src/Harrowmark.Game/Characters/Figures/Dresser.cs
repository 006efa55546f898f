namespace Harrowmark.Game;

/// <summary>
/// Dresses a figure as a soldier type or as the hero. The preview and the characters of every scene go through it.
/// </summary>
public sealed partial class Dresser(sc_info info, ClassGlobalUnit unit, Figure figure)
{
    // The switches of an item.
    private const int CompleteFigure = 0;
    private const int ShowsHead = 0;
    private const int ShowsBeard = 1;
    private const int BearsBanner = 0;

    // A helmet that hides the face may have a second model, open-faced, which a portrait shows: its head shows, the beard not.
    private const int OpenFacedModel = 1;

    private static readonly Vector3 WomansBuild = new(0.9f, 0.96f, 0.95f);

    public Figure Figure => figure;

    /// <summary>The body is a complete figure, which gets no head, limbs or weapon models.</summary>
    public bool IsComplete { get; private set; }

    public Attachment? Face { get; private set; }

    public Attachment? Hair { get; private set; }

    public Attachment? Beard { get; private set; }

    /// <summary>Puts on the body, hands, boots, head, hair and helmet; for a <paramref name="portrait"/>, open-faced.</summary>
    public void Clothe(Outfit outfit, bool helmet = true, bool portrait = false)
    {
        ClassObject body = info.objects[outfit.Body];
        IsComplete = IsSet(body, CompleteFigure);
        figure.Build = unit.man == BodyKinds.Woman ? WomansBuild : Vector3.One;
        if ((Load(body, 0) ?? Load(info.objects[Items.DefaultBody], 0)) is { } model)
        {
            figure.Attach(unit.man == BodyKinds.Woman ? model.SlenderCut ?? model : model, HumanRig.Root);
        }

        int worn = helmet ? outfit.Helmet : Items.Nothing;
        var openFaced = portrait && worn != Items.Nothing && info.objects[worn].objects_name.Length > OpenFacedModel;
        if (worn != Items.Nothing)
        {
            CreateArmor(info.objects[worn], openFaced ? OpenFacedModel : 0, HumanRig.Head);
        }

        if (!IsComplete && body.type2 == 0)
        {
            AddLimbs(outfit.Legs == Items.Nothing ? Items.DefaultLegs : outfit.Legs);
            AddHair(worn == Items.Nothing ? outfit.Hair : 0);
            AddHead(outfit, worn, openFaced);
        }
    }

    /// <summary>Puts one of an item's models on a bone; nothing when the item has no such model.</summary>
    public Attachment? CreateArmor(ClassObject _object_class, int _object_index, int _bone)
    {
        Attachment? attachment = Load(_object_class, _object_index) is { } model ? figure.Attach(model, _bone) : null;
        attachment?.Turn(_object_class.rotation);
        return attachment;
    }

    /// <summary>Changes the face, and the skin of the whole figure with it.</summary>
    public void ShowFace(int face)
    {
        Face?.Part.Picture = Entry(info.tex_face[unit.man].texture, face);
        figure.View.Dyes = figure.View.Dyes with { Skin = Entry(info.SkinTones, face) };
    }

    public void DyeHair(Color color) => figure.View.Dyes = figure.View.Dyes with { Hair = color };

    public void DyeBeard(Color color) => Beard?.Part.Dyes = Dyes.Plain with { Hair = color };

    private static bool IsSet(ClassObject item, int flag) => flag < item.value.Length && item.value[flag];

    // A number that the set lacks, as after a change of sex or from an old save, wraps round.
    private static T Entry<T>(IReadOnlyList<T> set, int number) => set[Math.Abs(number % set.Count)];

    private static FigureModel? Load(ClassObject item, int number)
    {
        FigureModel? model = number < item.objects_name.Length ? Resources.Load<FigureModel>(item.objects_name[number]) : null;
        if (model is null)
        {
            Log.Warning($"Item \"{item.name}\" has no model {number}.");
        }

        return model;
    }

    private void AddLimbs(int legs)
    {
        for (int i = 0; i < HumanRig.Sides.Count; i++)
        {
            figure.Attach(info.hand[i], HumanRig.Sides[i].Hand);
            CreateArmor(info.objects[legs], i, HumanRig.Sides[i].Calf);
        }
    }

    private void AddHair(int style)
    {
        DyeHair(unit.player ? Entry(info.color_player_hair, info.save_info.hair_color) : Chance.Pick(info.color_hair));
        if (Entry((unit.player ? info.hair_player : info.hair)[unit.man]._transform, style) is { } model)
        {
            Hair = figure.Attach(model, HumanRig.Head);
        }
    }

    private void AddHead(Outfit outfit, int helmet, bool openFaced)
    {
        HeadModel head = Entry((unit.player ? info.head_player : info.head)[unit.man]._transform, outfit.Head);
        if (helmet == Items.Nothing || openFaced || IsSet(info.objects[helmet], ShowsHead))
        {
            Face = figure.Attach(head.Skull, HumanRig.Head);
            if (helmet == Items.Nothing || (!openFaced && IsSet(info.objects[helmet], ShowsBeard)))
            {
                AddBeard(head, outfit.Beard);
            }
        }

        ShowFace(unit.player ? info.save_info.player_face : head.Face);
    }

    private void AddBeard(HeadModel head, int number)
    {
        if (!unit.player && head.OwnBeard is { } own)
        {
            figure.Attach(own, HumanRig.Head);
        }
        else if (unit.player && unit.man == BodyKinds.Man && number >= 1)
        {
            Beard = figure.Attach(Entry(head.beards, number - 1), HumanRig.Head);
            DyeBeard(Entry(info.color_player_hair, info.save_info.beard_color));
        }
    }
}
