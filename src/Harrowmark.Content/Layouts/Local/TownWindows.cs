/*
 * Builds the window for talking with a townsperson, and separately the town's talk and exit
 * buttons. The talk runs on a fixed table of replies in which each answer carries a request number
 * and the index of a reply; the layout and the window's component share one such table. The
 * buttons are not part of what the family adds to a stage: a scene has to ask for them in a call
 * of its own, which also puts the component that controls them on the game's entity.
 */
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The talk with a townsperson, and the town's two buttons.</summary>
internal sealed class TownWindows : ILocalWindowFamily
{
    private const float MenuButtonRoom = 110;

    public void AddTo(LocalStage stage)
    {
        // Kept in a local because the conversation's layout and the window must refer to the same
        // table; a second call would make separate objects.
        var tree = Tree();
        // Made ahead of the layout, since the coin that stands before it in the row is tied to
        // this label and needs the handle first.
        var owed = Label(out var debt);
        var layout = Window(Title(out var name), out var back,
            Conversation(tree, out var speech, out var answers),
            Row(
                Icon(Icons.Coin).ShownWith(debt),
                owed.Font(TextSize.Large).Bold().Align(TextAlign.Left).Width(160),
                Space(),
                Purse(out var purse).Width(110),
                Slot(new MoneyCaption(purse, stage.Info)).Size(0)));

        // It stands aside, so that the two who talk stay in view, and is as high as the answers that the speech leaves.
        var window = Stack(layout.Undimmed().Width(540).At(Spot.BottomRight).Margin(20));
        stage.Add(LocalWindow.Dialogue, window, new win_dialog
        {
            button_back = back,
            gui_name = name,
            gui_text = speech,
            lab_money = debt,
            button = answers,
            dialog = tree,
        });
    }

    public static void AddButtons(LocalScene scene)
    {
        // Arguments are evaluated from left to right, so talk and quit are already assigned when
        // Keyed takes them as its second argument. The talk button starts off and has no caption
        // yet.
        Stack(
            Keyed(MainButton(out var talk, Icons.Speech).Off(), talk, PlayerKeys.Use).Width(230).At(Spot.Bottom).Margin(0, 120),
            Keyed(Button(out var quit, Icons.Map).Says(GameMenuText.Exit), quit, PlayerKeys.Leave)
                .Width(200).At(Spot.TopRight).Margin(MenuButtonRoom, 20))
            .Build("Town buttons", scene.Game.input, GuiLayer.Hud);
        // Takes the handles made above, so it has to come after the layout. It sits on the game's
        // entity, not on the buttons' own.
        scene.Game.Entity.Add(new sc_interior_control
        {
            script_game = scene.Game,
            script_windows = scene.Windows,
            language = scene.Language,
            script_info = scene.Info,
            button_talk = PointerClaims.Claim(talk),
            button_quit = PointerClaims.Claim(quit),
        });
    }

    /// <summary>Gives a button a key, and shows its cap beside it.</summary>
    private static LineNode Keyed(WidgetNode node, gui_button2 button, Key key)
    {
        var cap = Stack(Image(HudPictures.KeyCap), Label(out var letter).Font(TextSize.Small).Bold().On(Ground.Parchment));
        (button.hotkey, letter.text) = (key, key.ToString());
        // The cap is tied to the button's showing, so no lone key is left on the screen when the
        // button is hidden.
        return Row(cap.Size(40, 28).ShownWith(button), node.Weight()).Gap(6);
    }

    /// <summary>In the order of <see cref="TownReply"/>.</summary>
    private static ClassDialog[] Tree() =>
    [
        new()
        {
            // This reply has index 0. Both of its answers leave out the next reply, so they carry
            // 0 as well. Answers refer to replies by position, so inserting or moving an entry
            // changes where they lead unless TownReply changes with it.
            text = DialogText.Greeting,
            function = (int)TownRequest.Address,
            button =
                [Answer(DialogText.TellAboutYourself, TownRequest.TellTale), Answer(DialogText.AskToJoin, TownRequest.Recruit)],
        },
        new()
        {
            text = DialogText.NoTimeToTalk,
            back = true,
            button = [Answer(DialogText.TellAboutYourself, TownRequest.PressTale, TownReply.FameGiven)],
        },
        new() { text = DialogText.VeryInteresting },
        new() { text = DialogText.NotInterested },
        new() { text = DialogText.AlreadyTold },
        new() { text = DialogText.AgreesToJoin, back = true },
        new() { text = DialogText.HasDebts, button = [Answer(DialogText.PayDebt, TownRequest.RecruitWithDebt)] },
        new() { text = DialogText.AlreadyInSquad },
        new() { text = DialogText.EmptyPockets },
        new() { text = DialogText.NoRoomInSquad },
        new() { text = DialogText.OnlyAPeasant },
    ];

    /// <summary>
    /// The dialogue classes store plain numbers, hence the casts. Without a next reply the default
    /// gives 0: paying the debt carries its request and dialog 0.
    /// </summary>
    private static ClassDialogButton Answer(DialogText caption, TownRequest request, TownReply next = default) =>
        new() { name = caption, function = (int)request, dialog = (int)next };
}
