namespace Harrowmark.Content;

// Conversations, on the map and in towns.
public static partial class Ui
{
    /// <summary>
    /// A speech over enough answer buttons for any node of a tree. Those switched off leave no hole, and it is as high as
    /// the answers shown.
    /// </summary>
    public static LineNode Conversation(ClassDialog[] tree, out gui_label speech, out gui_button2[] answers) => Column(
        Card(Row(Icon(Icons.Speech, 48), Paragraph(out speech).Font(TextSize.Large).Align(TextAlign.Left)).Gap(16)).Height(120),
        Column(Many(tree.Max(node => node.button.Length), out answers, Button)).Gap(8).Packed());
}
