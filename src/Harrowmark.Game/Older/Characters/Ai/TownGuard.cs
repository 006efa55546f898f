namespace Harrowmark.Game;

/// <summary>Chooses enemies for the <see cref="sc_bot"/> on its object: the nearest that he can see.</summary>
public abstract class TownGuard : Component
{
    // These are there from its creation on.
    public sc_man script_man = null!;
    public sc_bot script_bot = null!;

    protected const float ChestHeight = 1.5f;

    private const float EyeHeight = 1.8f;

    private readonly Lookout lookout = new();

    public sc_game script_game => script_man.script_game;

    protected override void OnCreated() => (script_man, script_bot) = (Entity.Require<sc_man>(), Entity.Require<sc_bot>());

    /// <summary>The AI forgets its enemy, whatever is found.</summary>
    protected sc_man? Search(List<Entity> people, Predicate<sc_man> isFoe, float range, float targetHeight)
    {
        script_bot.enemy = null;
        foreach (Entity person in people)
        {
            if (person != Entity && person.Get<sc_man>() is { } man && isFoe(man))
            {
                lookout.Consider(person, person.Transform.Position - Transform.Position, range);
            }
        }

        return lookout.NearestSeenBy(script_man, new Sighting(EyeHeight, targetHeight))?.Get<sc_man>();
    }

    protected void Engage(sc_man foe) =>
        (script_bot.enemy, script_bot.script_man_enemy) = (script_man.IsArcher ? foe.head : foe.Entity, foe);
}
