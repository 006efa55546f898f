/*
 * Builds the window in which the hero's looks are chosen, with a preview pane on the left and the
 * controls on the right. Stepper makes each arrow, position, arrow line and returns its three
 * widgets as a tuple, which AddTo takes apart into the fields of gwn_player_face. The preview
 * comes from the stage's body_screen.
 */
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The hero's portrait, and the choices that make it.</summary>
internal sealed class AppearanceWindow : IMapWindowFamily
{
    private const int SwatchesInARow = 12;

    public void AddTo(MapStage stage)
    {
        var choices = Column(
            Row(OptionButton(out var man).Says(MapText.Male), OptionButton(out var woman).Says(MapText.Female)),
            Card(Stepper(LooksText.Head, out var head), Stepper(LooksText.Face, out var face)),
            Card(Stepper(LooksText.Hair, out var hair), Swatches(out var hairColors, SwatchesInARow).Height(52)),
            Card(Stepper(LooksText.Beard, out var beard), Swatches(out var beardColors, SwatchesInARow).Height(52)),
            CheckBox(out var helmet).Says(ItemNameText.Helmet));
        var layout = Window(Title(PlayerMenuText.Character), out var back,
            Row(PreviewStage.Pane(stage.Game.body_screen), choices.Width(520)).Gap(20).Weight());
        // Left and Right of each stepper go to separate fields, but the position labels travel in
        // one array and are known only by index: 0 head, 1 face, 2 hair, 3 beard. A new feature
        // must not disturb that order.
        stage.Add(MapWindow.Appearance, layout.Size(1000, 616), new gwn_player_face
        {
            button_back = back,
            tum_helmet = helmet,
            but_man = man,
            but_woman = woman,
            button_head_left = head.Left,
            button_head_right = head.Right,
            button_face_left = face.Left,
            button_face_right = face.Right,
            button_hair_left = hair.Left,
            button_hair_right = hair.Right,
            button_beard_left = beard.Left,
            button_beard_right = beard.Right,
            Positions = [head.Position, face.Position, hair.Position, beard.Position],
            hair_color = hairColors,
            beard_color = beardColors,
            color_texture = Picture.White,
        });
    }

    private static LineNode Stepper(LooksText feature, out (gui_button2 Left, gui_label Position, gui_button2 Right) stepper)
    {
        // The arrows and the label have fixed widths, 56 + 90 + 56 = 202, so the controls of all
        // four steppers stand in columns however long the feature's name is.
        var line = Row(
            Heading(feature).Align(TextAlign.Left),
            IconButton(out var left, Icons.ArrowLeft).Size(56, 40),
            Label(out var position).Bold().Width(90),
            IconButton(out var right, Icons.ArrowRight).Size(56, 40));
        stepper = (left, position, right);
        return line;
    }
}
