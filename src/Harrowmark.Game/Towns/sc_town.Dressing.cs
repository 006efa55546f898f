/*
 * Fills a room from the business record in its slot: furniture, goods, animals and staff.
 * ActivateInterior calls CreateObjects on every passage, but the room's create flag lets the work
 * happen once, so later changes to the record do not show in a dressed room. Furnish hands the
 * shelves to Stock, and Employ places the staff.
 */
namespace Harrowmark.Game;

// A room shows what its business really owns.
public sealed partial class sc_town
{
    private const int FullTurn = 360;

    // The soldier types of the staff; a town of a region with people of its own employs them instead.
    public (int Clan, int Type) worker = (Clans.Vikings, 0);
    public (int Clan, int Type) trader = (Clans.Townsfolk, 0);
    public (int Clan, int Type) provider = (Clans.Townsfolk, 1);

    // The name rows of the goods that are laid straight; the others are turned any way.
    private static readonly int[] StraightProducts = [31, 34];
    private static readonly int[] StraightFood = [58];

    public void CreateObjects(sc_interior _interior)
    {
        // A room without Dressing is not marked, so a later call tries again.
        if (_interior.create || _interior.Dressing is not { } dressing)
        {
            return;
        }

        _interior.create = true;
        var business = create_buisness[_interior.buisnese_point];
        dressing.current?.Shown = true;
        Furnish(dressing, business);
        foreach (var animal in dressing.animals.Take(business.animals_count))
        {
            animal.Shown = true;
        }

        Employ(worker, dressing.worker_points.Take(business.workers_count));
        Employ(trader, business.trader ? [dressing.trader_point] : []);
        Employ(provider, business.provider ? [dressing.provider_point] : []);
    }

    private void Furnish(ClassInteriorType dressing, ClassBuildBuisnes business)
    {
        // The shelves share these queues: with 5 products and shelves of 3 places, the first takes
        // 3 and the next the remaining 2.
        var (products, food) = (new Queue<int>(business.product), new Queue<int>(business.food));
        // Pieces and owned objects pair up by position, and the longer list's surplus is ignored.
        foreach (var (piece, owned) in dressing.current_object.Zip(business.objects))
        {
            if (owned != piece.object_index)
            {
                continue;
            }

            piece.script_object?.Entity.Shown = true;
            piece.transform_object?.Shown = true;
            if (owned == Items.ProductShelf)
            {
                Stock(piece, products, StraightProducts);
            }
            else if (owned == Items.FoodShelf)
            {
                Stock(piece, food, StraightFood);
            }
        }
    }

    private void Stock(ClassCBInteriorObject shelf, Queue<int> goods, int[] straight)
    {
        // The count is read once, before the loop, so Dequeue never meets an empty queue.
        foreach (var place in (shelf.script_object?.pints ?? []).Take(goods.Count))
        {
            var item = script_info.objects[goods.Dequeue()];
            // A good without a model is still used up, and its place stays bare.
            if (sc_game.LoadObjectRes(item, 0) is { } model)
            {
                model.SetParent(place, keepWorldPlace: false);
                model.Transform.LocalAngles = Vector3.Up * (straight.Contains(item.name_index) ? 0 : Chance.Range(0, FullTurn));
            }
        }
    }

    private void Employ((int Clan, int Type) kind, IEnumerable<Entity> stands)
    {
        foreach (var stand in stands)
        {
            var person = script_game.CreateTownsperson(kind.Clan, kind.Type, stand.Transform);
            // As a child of the stand, he is hidden along with the room around it.
            person.Entity.SetParent(stand);
            // Replaces the wish drawn at random in OnCreated. He gets no waypoint, so he stays put
            // and DeleteMan passes him over.
            person.dialog_want_talk = sc_bot_town.Unwilling;
        }
    }
}
