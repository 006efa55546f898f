/*
 * Builds the dialog trees for talks with lords, as arrays in which the place of a node is the
 * number of its LordReply. A button either carries a LordRequest as its function or, for the claim
 * to power, names the node to go to. Both public methods supply their own topics, and Tree puts
 * the common ones before them.
 */
namespace Harrowmark.Content;

/// <summary>What the player and the lords say to each other on the map.</summary>
internal static class LordConversations
{
    /// <summary>
    /// The highest reply listed here sets the length of the tree. A reply above it would have no
    /// node at all, while a gap below it gets a node with the default DialogText.
    /// </summary>
    private static readonly Dictionary<LordReply, DialogText> Speeches = new()
    {
        [LordReply.Greeting] = DialogText.Greeting,
        [LordReply.Listened] = DialogText.VeryInteresting,
        [LordReply.AlreadyTold] = DialogText.AlreadyTold,
        [LordReply.HearsClaimToCrown] = DialogText.VeryInteresting,
        [LordReply.HearsClaimToCommand] = DialogText.VeryInteresting,
        [LordReply.TooLittleFame] = DialogText.NobodyKnowsYou,
        [LordReply.TooLittleRespect] = DialogText.NobodyRespectsYou,
        [LordReply.BacksKing] = DialogText.SupportsAsKing,
        [LordReply.RefusesSupport] = DialogText.Impostor,
        [LordReply.AlreadyBacks] = DialogText.AlreadySupported,
        [LordReply.PlayerIsKing] = DialogText.AlreadyKing,
        [LordReply.InBattle] = DialogText.BusyInBattle,
        [LordReply.TooWeak] = DialogText.NotRecovered,
        [LordReply.Agrees] = DialogText.Agrees,
        [LordReply.Unwilling] = DialogText.NotInterested,
        [LordReply.SquadFull] = DialogText.SquadIsFull,
        [LordReply.BacksWarlord] = DialogText.SupportsAsWarlord,
        [LordReply.PlayerIsWarlord] = DialogText.AlreadyWarlord,
    };

    /// <summary>
    /// With the two common topics this makes six buttons on an ordinary node.
    /// </summary>
    public static ClassDialog[] WithOwnLord() => Tree(
        Asking(DialogText.FollowMe, LordRequest.Follow),
        Asking(DialogText.OfferSoldiers, LordRequest.TakeSoldiers),
        Asking(DialogText.AskToGo, LordRequest.March),
        Asking(DialogText.AskToAttack, LordRequest.Besiege));

    public static ClassDialog[] WithForeignLord() => Tree(Asking(DialogText.AttackOrSquad, LordRequest.Battle));

    /// <summary>After each reply the player may raise any topic again, so that the talk never runs into a dead end.</summary>
    private static ClassDialog[] Tree(params ClassDialogButton[] ownTopics)
    {
        // The array has one node for each number from 0 up to the highest reply, so that a reply
        // cast to int finds its own node. Ordinary nodes share this single array of topics, and a
        // change to it would show in all of them. The two nodes that hear a claim differ: they
        // hold one button, which asks for the support that belongs to that claim.
        ClassDialogButton[] topics = [Asking(DialogText.TellAboutYourself, LordRequest.Listen), Ambition(), .. ownTopics];
        return
        [
            .. Enumerable.Range(0, (int)Speeches.Keys.Max() + 1).Cast<LordReply>().Select(node => new ClassDialog
            {
                text = Speeches.GetValueOrDefault(node),
                button = node switch
                {
                    LordReply.HearsClaimToCrown => [Asking(DialogText.AskSupportAsKing, LordRequest.SupportAsKing)],
                    LordReply.HearsClaimToCommand => [Asking(DialogText.AskSupportAsWarlord, LordRequest.SupportAsWarlord)],
                    _ => topics,
                },
            }),
        ];
    }

    /// <summary>
    /// The request is stored as its number, and no dialog is named, so the button does not itself
    /// say which node comes next.
    /// </summary>
    private static ClassDialogButton Asking(DialogText words, LordRequest request) =>
        new() { name = words, function = (int)request };

    /// <summary>A plain lord must become warlord before he can reach for the crown.</summary>
    private static ClassDialogButton Ambition() => new()
    {
        name = DialogText.ClaimCrown,
        dialog = (int)LordReply.HearsClaimToCrown,
        double_function = (int)TalkCondition.PlayerIsPlainLord,
        double_name = DialogText.ClaimWarlord,
        double_dialog = (int)LordReply.HearsClaimToCommand,
    };
}
