/*
 * Edits the player's unit and save_info directly, so there is nothing to confirm or undo on Back.
 * Arrows, the helmet switch and the choice of sex end in CreatePersonage, which rebuilds the
 * figure and rewrites the position labels. Colours take a shorter way: PollColors stores the
 * choice and dyes the figure already shown.
 */
namespace Harrowmark.Game;

/// <summary>Changes the hero's looks. Every choice takes effect at once.</summary>
public sealed class gwn_player_face : PreviewPanel
{
    /// <summary>With the clean-shaven chin.</summary>
    private const int BeardCount = 19;

    public required gui_button2 button_back;
    public required gui_tumbler tum_helmet;
    public required gui_button_active but_man;
    public required gui_button_active but_woman;
    public required gui_button2 button_head_left;
    public required gui_button2 button_head_right;
    public required gui_button2 button_face_left;
    public required gui_button2 button_face_right;
    public required gui_button2 button_hair_left;
    public required gui_button2 button_hair_right;
    public required gui_button2 button_beard_left;
    public required gui_button2 button_beard_right;

    /// <summary>Between each pair of arrows: which choice is taken. In the order of <see cref="LooksText"/>.</summary>
    public required gui_label[] Positions;
    public required gui_inventory_simple1 hair_color;
    public required gui_inventory_simple1 beard_color;

    /// <summary>The picture of a swatch, which its colour tints.</summary>
    public required Picture color_texture;

    public ClassGlobalUnit player_unit => script_info.player_unit;

    /// <summary>
    /// Returned by reference, so that Step and ChangeSex write straight into the saved progress.
    /// </summary>
    public ref int face_index => ref Progress.player_face;

    private ClassSaveInfo Progress => script_info.save_info;

    /// <summary>
    /// This count and the two below depend on the unit's sex, so they change as soon as man does.
    /// </summary>
    private int HeadCount => script_info.head_player[player_unit.man]._transform.Length;

    private int HairCount => script_info.hair_player[player_unit.man]._transform.Length;

    private int FaceCount => script_info.tex_face[player_unit.man].texture.Length;

    public override void Activate()
    {
        body_screen.Activate(true, PreviewControls.TurnOnly, PreviewCameras.Face, ClassFlag.NoBanner, PreviewBackgrounds.Curtain);
        // The swatches are filled before the figure is built, and each grid opens with the saved
        // colour selected.
        OfferColors(hair_color, Progress.hair_color);
        OfferColors(beard_color, Progress.beard_color);
        CreatePersonage();
    }

    /// <summary>
    /// Rebuilds the figure without weapons, shield or horse, with the helmet as the switch has it,
    /// then brings the sex buttons and the labels in line with the stored choices. It must run
    /// after any change to those, or the window shows the old state.
    /// </summary>
    public void CreatePersonage()
    {
        body_screen.CreateUnit(
            player_unit, _sword: false, _bow: false, _shield: false, _player: true, _horse: false, tum_helmet.pressed);
        (but_man.pressed, but_woman.pressed) = (player_unit.man == BodyKinds.Man, player_unit.man != BodyKinds.Man);
        ShowPosition(LooksText.Head, Feature(BodyParts.Head), HeadCount);
        ShowPosition(LooksText.Hair, Feature(BodyParts.Hair), HairCount);
        ShowPosition(LooksText.Beard, Feature(BodyParts.Beard), BeardCount);
        ShowPosition(LooksText.Face, face_index, FaceCount);
    }

    public void NextHead(bool next) => Step(ref Feature(BodyParts.Head), HeadCount, next);

    public void NextHair(bool next) => Step(ref Feature(BodyParts.Hair), HairCount, next);

    public void NextBeard(bool next) => Step(ref Feature(BodyParts.Beard), BeardCount, next);

    public void NextFace(bool next) => Step(ref face_index, FaceCount, next);

    protected override void OnUpdate()
    {
        if (Pressed(tum_helmet))
        {
            CreatePersonage();
        }

        // The place in the array is the value stored in man, so the order of the two buttons
        // matters.
        if (PressedAmong([but_man, but_woman]) is { } sex)
        {
            ChangeSex(sex);
        }

        PollArrows();
        PollColors();
        BackOn(button_back);
    }

    /// <summary>True for a step forward, false for one back, and null when neither arrow has been pressed.</summary>
    private static bool? TakeStep(gui_button2 left, gui_button2 right) =>
        PressedAmong([right, left]) is { } arrow ? arrow == 0 : null;

    private void ShowPosition(LooksText feature, int choice, int count) =>
        Positions[(int)feature].text = $"{choice + 1} / {count}";

    /// <summary>
    /// Gives a reference to the first value of a body part, the same place that StartKit fills for
    /// a new hero, so a step changes the hero himself.
    /// </summary>
    private ref int Feature(int part) => ref player_unit.body[part].value[0];

    /// <summary>
    /// Moves a choice one place and wraps round at either end. With 5 choices, 4 goes forward to (4
    /// + 1) % 5 = 0, and 0 goes back to (0 + 4) % 5 = 4; adding count - 1 avoids a negative
    /// remainder. A stored value out of range is clamped first, so 9 counts as 4. The count must be
    /// at least 1, since Clamp throws when its upper bound is below the lower.
    /// </summary>
    private void Step(ref int choice, int count, bool next)
    {
        choice = (Math.Clamp(choice, 0, count - 1) + (next ? 1 : count - 1)) % count;
        CreatePersonage();
    }

    private void ChangeSex(int sex)
    {
        // The sex must change first, because the counts below are read through it.
        player_unit.man = sex;
        // The other sex may have fewer choices, so each index is folded into its range: head 7 of
        // a set of 5 becomes 2. The beard needs no folding, as BeardCount is the same for both.
        Feature(BodyParts.Head) %= HeadCount;
        Feature(BodyParts.Hair) %= HairCount;
        face_index %= FaceCount;
        CreatePersonage();
    }

    /// <summary>
    /// Takes at most one step in an update, looking at head, hair, beard and face in that order;
    /// once a pair has been pressed, the later ones are not polled.
    /// </summary>
    private void PollArrows()
    {
        if (TakeStep(button_head_left, button_head_right) is { } nextHead)
        {
            NextHead(nextHead);
        }
        else if (TakeStep(button_hair_left, button_hair_right) is { } nextHair)
        {
            NextHair(nextHair);
        }
        else if (TakeStep(button_beard_left, button_beard_right) is { } nextBeard)
        {
            NextBeard(nextBeard);
        }
        else if (TakeStep(button_face_left, button_face_right) is { } nextFace)
        {
            NextFace(nextFace);
        }
    }

    private void PollColors()
    {
        // Dyeing the present figure avoids a rebuild. Without a Dresser the dye is skipped, but
        // the choice is stored all the same.
        if (Consume(ref hair_color.selected))
        {
            Progress.hair_color = hair_color.select_num;
            body_screen.Dresser?.DyeHair(script_info.color_player_hair[Progress.hair_color]);
        }

        if (Consume(ref beard_color.selected))
        {
            Progress.beard_color = beard_color.select_num;
            body_screen.Dresser?.DyeBeard(script_info.color_player_hair[Progress.beard_color]);
        }
    }

    private void OfferColors(gui_inventory_simple1 grid, int chosen)
    {
        // Both grids list color_player_hair in its own order, so a swatch's number can be saved as
        // the colour's index.
        grid.objects = [.. script_info.color_player_hair
            .Select(color => new ClassISObject { color = color, image = color_texture })];
        // scale.X is the number of columns, and the rows are rounded up to hold the rest: 10
        // colours in 4 columns need 3 rows.
        grid.scale.Y = MathF.Ceiling(grid.objects.Count / grid.scale.X);
        grid.select_num = chosen;
    }
}
