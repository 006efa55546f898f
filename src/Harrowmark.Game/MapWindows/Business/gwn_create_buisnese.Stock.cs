/*
 * Moves goods between the player's two baggage lists, Goods and Provisions, and the lists of the
 * business. OnUpdate calls AnswerStock, which hands a press to one Take method; that method
 * changes both sides and then reloads the grid it touched. Tools and animals also decide whether
 * the business can start, so their methods refresh the start lamp as well.
 */
namespace Harrowmark.Game;

// What moves between the player's baggage and a business: tools, animals, their food, and the products.
public sealed partial class gwn_create_buisnese
{
    /// <summary>
    /// Both the cap on what TakeFoodInv stores and the least number of places that the food grid
    /// shows.
    /// </summary>
    private const int FoodStore = 40;

    public required gui_button2 but_take_obj_inv;
    public required gui_button2 but_take_product;
    public required gui_button2 but_take_product_all;
    public required gui_inventory_hard inv_objects;
    public required gui_inventory_hard inv_animals;
    public required gui_inventory_hard inv_food;
    public required gui_inventory_hard inv_food_need;
    public required gui_inventory inv_products;

    /// <summary>Of an empty place for an animal or a worker.</summary>
    public Color gray_color = Color.Grey;

    private List<int> Provisions => script_info.Inventory(EnumInventoryType.inventory_provisions);

    public bool CheckObjInv() => !Business.objects.Contains(Items.Nothing);

    public void LoadObjects()
    {
        // Business.objects runs parallel to Kind.objects: the tool wanted at a place counts as
        // installed only when the same place of the business holds it.
        Fill(inv_objects, Kind.objects.Select((tool, place) => NamedCell(tool, had: Business.objects[place] == tool)));
        but_take_obj_inv.Enabled = !CheckObjInv();
    }

    /// <summary>Animals that no worker tends are red.</summary>
    public void LoadAnimals() => FillPlaces(inv_animals, Kind.animals_count, place => new ClassISObjectHard
    {
        image = script_info.objects[Kind.animals_index].image,
        color = place >= Business.animals_count ? gray_color
            : place < Business.workers_count * Kind.one_worker_animals ? Color.White
            : Color.Red,
    });

    public void LoadFood()
    {
        Fill(inv_food, Business.food.Select(item => new ClassISObjectHard { image = script_info.objects[item].image }));
        // Fill has just fitted the height to the items, so it is raised here to show the empty
        // places too: a grid 8 wide gets at least 5 rows for 40.
        inv_food.scale.Y = MathF.Max(inv_food.scale.Y, FoodStore / inv_food.scale.X);
    }

    public void LoadFoodNeed() => Fill(inv_food_need, Kind.food.Select(item => NamedCell(item)));

    public void LoadProducts()
    {
        inv_products.objects = [.. Business.product.Where(item => item > Items.Nothing)];
        inv_products.scale.Y = Economy.WarehouseSize / inv_products.scale.X;
    }

    public void TakeObjInv()
    {
        var installed = false;
        foreach (var (place, tool) in Kind.objects.Index())
        {
            // The place is compared first, so a tool that is already installed does not use up
            // another from the baggage. Remove returns false when the baggage has none, and the
            // place then stays as it was.
            if (Business.objects[place] != tool && Goods.Remove(tool))
            {
                (Business.objects[place], installed) = (tool, true);
            }
        }

        LoadObjects();
        LoadStartBuisness();
        if (!installed)
        {
            script_windows.Help(MapWarning.NotInInventory);
        }
    }

    public void TakeAnimalsInv()
    {
        if (Business.animals_count >= Kind.animals_count)
        {
            return;
        }

        // Remove both tests for the animal and takes it out, so the count below rises only for one
        // that has left the baggage.
        if (!Goods.Remove(Kind.animals_index))
        {
            script_windows.Help(MapWarning.NotInInventory);
            return;
        }

        Business.animals_count++;
        LoadAnimals();
        LoadStartBuisness();
    }

    public void TakeFoodInv()
    {
        // Picks the first food in the order of Kind.food that the player carries, not the first in
        // his baggage; Items.Nothing stands for no match.
        var food = Kind.food.FirstOrDefault(Provisions.Contains, Items.Nothing);
        if (Business.food.Count >= FoodStore || food == Items.Nothing)
        {
            script_windows.Help(MapWarning.NotInInventory);
            return;
        }

        Provisions.Remove(food);
        Business.food.Add(food);
        LoadFood();
    }

    public void TakeProduct() => Collect(inv_products.select_num, most: 1);

    /// <summary>
    /// The count is read once, before Collect starts removing, so the limit does not shrink along
    /// with the list.
    /// </summary>
    public void TakeProductAll() => Collect(0, most: Business.product.Count);

    /// <summary>
    /// Takes up to the given number of products from one place of the list. A place at or past the
    /// end takes nothing, and the grid is still reloaded.
    /// </summary>
    private void Collect(int place, int most)
    {
        for (var taken = 0; taken < most && place < Business.product.Count; taken++)
        {
            // Room is tested before each product, so a baggage that fills up midway keeps what it
            // got and the rest stays in the business.
            if (!script_info.HasRoomIn(EnumInventoryType.inventory_provisions))
            {
                script_windows.Help(MapWarning.InventoryFull);
                break;
            }

            Provisions.Add(Business.product[place]);
            // Removal moves the next product into the same place, so the loop keeps its index:
            // from place 0 of three products, three passes take them all.
            Business.product.RemoveAt(place);
        }

        LoadProducts();
    }

    private void AnswerStock()
    {
        if (Pressed(but_take_obj_inv))
        {
            TakeObjInv();
        }
        else if (Consume(ref inv_animals.button_pressed))
        {
            TakeAnimalsInv();
        }
        else if (Consume(ref inv_food.button_pressed))
        {
            TakeFoodInv();
        }
        else if (Pressed(but_take_product))
        {
            TakeProduct();
        }
        else if (Pressed(but_take_product_all))
        {
            TakeProductAll();
        }
    }
}
