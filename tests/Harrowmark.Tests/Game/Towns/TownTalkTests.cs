/*
 * Plays conversations between the hero and one townsperson through the dialogue window, and checks
 * the answers, the money and the fame. The constructor starts a visit, stops the town from adding
 * people and puts one recruitable person, willing to talk, in front of the hero. A test then
 * changes that person's wishes, opens the talk with TalkTo and clicks through it with Say, which
 * returns the window's index as a TownReply.
 */
using static Harrowmark.Game.TownReply;

namespace Harrowmark.Tests;

public class TownTalkTests : EngineTest
{
    private const string Tale = "Tell us about yourself";
    private const string Invitation = "Will you go to my squad?";

    private readonly sc_info info;
    private readonly sc_bot_town person;
    private readonly windows manager;

    public TownTalkTests()
    {
        var town = new QuickVisit().Start();
        // Set before the person is created, so that the town adds nobody of its own meanwhile.
        town.create_mans = false;
        var hero = Player.TakeControl().Transform;
        (info, manager) = (town.script_info, town.script_game.script_windows!);
        person = town.script_game.CreateTownsperson(Clans.France, 1, Yard.Placed(hero.Position + (hero.Forward * 4)).Transform);
        Player.WaitFrames(2);
        (person.dialog_type_man, person.dialog_want_talk, person.dialog_want_fame) = (ClassTownMan.Recruitable, 1, 1);
    }

    private TownReply Reply => (TownReply)manager.Panel<win_dialog>(LocalWindow.Dialogue).index;

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void Each_refusal_has_its_answer_and_costs_nothing()
    {
        var money = info.money;
        Player.TalkTo(person);
        (Action Cause, string Words, TownReply Reply)[] refusals =
        [
            (() => person.dialog_want_fame = 0, Tale, Refused),
            (() => person.dialog_want_recruit = 0, Invitation, Refused),
            (() => (person.dialog_want_recruit, info.player_unit.lider) = (2, 1), Invitation, NoRoom),
            (() => person.dialog_type_man = ClassTownMan.Civilian, Invitation, NotASoldier),
        ];
        // The causes add up, as none is undone: the third sets the wish to join back to 2 because
        // the second had made it 0, and the fourth leaves lider at 1, so its answer has to win
        // over NoRoom.
        foreach (var (cause, words, reply) in refusals)
        {
            cause();
            Assert.Equal(reply, Say(words));
            Assert.Equal(Greeting, Say("Back"));
        }

        // Back from an answer leads to the greeting; Back from the greeting closes the window,
        // which leaves no current one.
        Say("Back");
        Assert.Equal((null, money), (manager.Current, info.money));
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void A_debtor_names_his_debt_and_joins_once_for_it_and_his_price()
    {
        var (money, unit) = (info.money, person.script_man.unit);
        // A level 2 soldier, for example, owes from 10 to 199.
        Assert.InRange(person.dialog_dept, 5 * unit.level, (100 * unit.level) - 1);
        (person.dialog_want_recruit, person.dialog_dept) = (sc_bot_town.Indebted, 123);
        Player.TalkTo(person);

        Assert.Equal(Debt, Say(Invitation));
        Assert.True(Player.Sees("123"));
        Assert.Equal(Recruited, Say("Pay the debt"));
        Say("Back");
        Player.TalkTo(person);
        Assert.Equal(AlreadyRecruited, Say(Invitation));
        // The debt and the price are each paid once. With a price_index of 10 at level 3 the price
        // is 10 * 3 * 5 / 2 = 75, so 198 is gone in total.
        Assert.Equal(money - 123 - (unit.price_index * unit.level * 5 / 2), info.money);
    }

    [Trait(Lane.Name, Lane.Long)]
    [Theory]
    [InlineData(1, Greeting, FameAlreadyGiven)]
    [InlineData(sc_bot_town.Unwilling, WillNotTalk, FameGiven)]
    public void A_townsperson_gives_fame_once(int wantsToTalk, TownReply opening, TownReply secondTime)
    {
        var fame = info.fame;
        person.dialog_want_talk = wantsToTalk;
        Player.TalkTo(person);

        Assert.Equal(opening, Reply);
        Assert.Equal(FameGiven, Say(Tale));
        Assert.Equal(opening, Say("Back"));
        // The tuple is evaluated from left to right, so the fame is read after the second telling
        // and shows that it gave nothing more, even where the reply is FameGiven again.
        Assert.Equal((secondTime, fame + 3), (Say(Tale), info.fame));
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void The_window_names_a_soldier_by_his_rank_and_a_townsman_by_what_he_is()
    {
        const int farmer = 5;
        var (title, language) = (manager.Panel<win_dialog>(LocalWindow.Dialogue).gui_name, info.language);
        Player.TalkTo(person);
        Assert.Equal(language.Text(language.unit_type, (int)person.script_man.unit.soldier_type), title.text);
        Say("Back");

        person.Entity.Destroy();
        var hero = Player.TakeControl().Transform;
        var townsman = sc_game.Find()
            .CreateTownsperson(Clans.Townsfolk, farmer, Yard.Placed(hero.Position + (hero.Forward * 4)).Transform);
        Player.WaitFrames(2);
        Player.TalkTo(townsman);

        Assert.Equal("Farmer", title.text);
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void One_stopped_in_passing_steps_back_out_of_the_heros_face_and_turns_to_him()
    {
        var hero = Player.TakeControl().Transform;
        person.Transform.Position = hero.Position + (hero.Forward * 0.7f);
        // With the hero's own rotation he stands 0.7 ahead with his back to the hero, so he has
        // both to step away and to turn.
        person.Transform.Rotation = hero.Rotation;
        Player.Until(() => person.talk_man is not null, seconds: 3);
        Player.WaitSeconds(2);

        var apart = person.Transform.Position - hero.Position;
        Assert.InRange(apart.Flat.Length(), 1.05f, 1.6f);
        // Between directions of length one, a dot product above 0.9 allows about 25 degrees to
        // either side.
        Assert.True(Vector3.Dot(person.Transform.Forward, -apart.Flat.Direction) > 0.9f, "He does not face the hero.");
    }

    private TownReply Say(string words)
    {
        Player.Click(words);
        Player.WaitFrames(2);
        return Reply;
    }
}
