/*
 * Lists, for each language, the rows whose blanks or emptiness must differ from the English text.
 * TranslationsCheck asks Include about each row it reads and applies the list both ways: an
 * unlisted row that differs is a fault, and so is a listed row that no longer differs. A change to
 * the spacing of a translation may therefore need a change here.
 */
namespace Harrowmark.Tools;

/// <summary>The translated rows that are meant to be empty, or to have other blanks at their ends than in English.</summary>
internal static class SpacingExceptions
{
    private static readonly Enum[] Common = [TradeText.OpenFrom, TradeText.OpenTo, MenuBarText.Reset];

    private static readonly Dictionary<GameLanguage, Enum[]> Rows = new()
    {
        [GameLanguage.Russian] = [MailText.Revolt],
        [GameLanguage.Chinese] =
        [
            MapText.IsAtWarWith, MapText.EliminateAtLeast, MapText.Opponents, MapText.RefusesPeace, MapText.HireAdvisor,
            MapText.CampInfo,
        ],
        [GameLanguage.Portuguese] = Common,
        [GameLanguage.Spanish] = [.. Common, BusinessText.SixthPage],
        [GameLanguage.Arabic] = [.. Common, MapMessage.AskBecomeWarlord, MapMessage.AskResignAsWarlord],
        [GameLanguage.Turkish] = Common,
        [GameLanguage.German] = Common,
        [GameLanguage.French] = Common,
        [GameLanguage.Italian] =
        [
            EnumSoldierTypes.knight_crossbowman_elite,
            MapMessage.AskSwearOath, MapMessage.AskRenounceOath, MapMessage.NeedFame, MapMessage.NeedRespect,
            MapMessage.NeedRightToThrone, MapMessage.NeedSoldiers, MapMessage.NeedLordSupport, MapMessage.CampaignInvitation,
            MapMessage.GarrisonTask, MapMessage.VillageTask,
            MapWarning.LevelTooLow, MapWarning.NeedTools,
            WarNewsText.DeclaresWar, WarNewsText.MakesPeace, WarNewsText.CreatesUnion,
            MailText.Attacked, MailText.GoingToAttack, MailText.Revolt,
            MapText.WhereToStart, MapText.IsAtWarWith, MapText.BetOnYourself, MapText.PaysNoTribute, MapText.DemandsTribute,
            MapText.UpTo, MapText.ToFightingSpirit,
        ],
    };

    /// <summary>
    /// Both the member's name and the table of its enum must match, since two tables may have a key
    /// of the same name. A language without an entry has no exceptions.
    /// </summary>
    public static bool Include(GameLanguage language, string table, string key) =>
        Rows.GetValueOrDefault(language, []).Any(row => row.ToString() == key && TextTableAttribute.On(row.GetType()) == table);
}
