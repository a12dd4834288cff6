/*
 * Checks the feed inventory: its file, feeding the horse, giving and removing items, and the list
 * on screen. Open starts an Inventory with a given starting feed, a catalogue of the 12 known
 * kinds and one sprite for each. The starting feed is used only when no readable file exists;
 * otherwise the file wins. FeedHorse uses one piece of the selected item and adds its points to a
 * meter, and each full meter gives one stamina slot in NumberIncrementer. Changes are read back
 * through InventoryFile to show that they were saved.
 */
using System.Text.Json;
using Canterbrook.Game.Profile;
using Canterbrook.Game.World;
using Canterbrook.Platform.Storage;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Tests.Game.Profile.Feed;

public sealed class InventoryTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_run_writes_the_starting_feed_with_the_members_in_order_and_a_later_start_reads_it()
    {
        Inventory first = Open(Carrot(amount: 3), Treats(amount: 1));

        using (JsonDocument json = JsonDocument.Parse(File.ReadAllText(DataFolder.PathOf(InventoryFile.FileName))))
        {
            Assert.Equal(["items"], json.RootElement.EnumerateObject().Select(member => member.Name));
            JsonElement entry = json.RootElement.GetProperty("items")[1];
            // The names and their order are the file format, so renaming or moving a member of
            // Item would fail here. The type is stored as a number, 11 for the treats.
            Assert.Equal(["itemName", "itemType", "id", "amount", "itemIcon", "staminaPoints", "itemDescription"],
                entry.EnumerateObject().Select(member => member.Name));
            Assert.Equal(11, entry.GetProperty("itemType").GetInt32());
        }

        // The first inventory is destroyed before another opens. The second is offered 9 carrots
        // but must show the 3 from the file.
        first.Owner.Destroy();
        Inventory second = Open(Carrot(amount: 9));
        Assert.Equal([(1, 3), (12, 1)], second.items.Select(item => (item.id, item.amount)));
        // Icons are not restored from the file but looked up by id: the sprite for id 12 is at
        // index 11.
        Assert.Same(second.itemSprites[11], second.items[1].icon);
    }

    /// <summary>
    /// The first text breaks off and cannot be parsed, so it is set aside as .damaged and the
    /// starting carrot is used. A null list loads as empty. In the last text the null entry is
    /// dropped, and id 12 stays with a name filled in.
    /// </summary>
    [Theory]
    [InlineData("{ \"items\": [ { \"id\": 1, \"amount\": ")]
    [InlineData("{ \"items\": null }")]
    [InlineData("{ \"items\": [ null, { \"id\": 12, \"amount\": 2, \"itemName\": null } ] }")]
    public void A_damaged_file_is_kept_aside_for_the_starting_feed_and_a_file_with_holes_keeps_what_it_holds(string json)
    {
        DataFolder.Write(InventoryFile.FileName, json);

        Inventory inventory = Open(Carrot(amount: 3));

        // Of the three texts only the broken one does not end with a brace, which is enough to
        // tell them apart here.
        bool parses = json.EndsWith('}');
        Assert.Equal(!parses, File.Exists(DataFolder.PathOf(InventoryFile.FileName) + ".damaged"));
        Assert.Equal(parses ? json.Contains("12") ? [12] : [] : [1], inventory.items.Select(item => item.id));
        Assert.All(inventory.items, item => Assert.NotNull(item.itemName));
    }

    [Fact]
    public void Carrots_of_30_points_fill_the_meter_in_four_and_give_one_slot_the_extra_points_lost()
    {
        Inventory inventory = Open(Carrot(amount: 5));
        NumberIncrementer stamina = game.Add(new NumberIncrementer());
        game.Frames();
        (inventory.staminaManager, inventory.selectedItemId) = (stamina, 1);

        List<int> meter = [];
        for (int piece = 0; piece < 4; piece++)
        {
            inventory.FeedHorse();
            meter.Add(inventory.currentStaminaPoints);
        }

        // The fourth carrot brings the meter to 120, past the 100 that fill it. One slot is given,
        // the meter restarts at 0 and the 20 points over are lost.
        Assert.Equal([30, 60, 90, 0], meter);
        Assert.Equal(1, inventory.items.WithId(1)!.amount);
        Assert.Equal(1, stamina.number);
        Assert.Equal(1, KeyValueStore.GetInt(stamina.NumberKey));
    }

    [Fact]
    public void The_last_piece_leaves_the_list_and_the_file_and_feeding_again_changes_nothing()
    {
        Inventory inventory = Open(Carrot(amount: 1), Treats(amount: 2));
        inventory.selectedItemId = 1;

        inventory.FeedHorse();
        // The only carrot is gone by now while id 1 is still selected, so this call finds no item
        // and must leave the meter at 30.
        inventory.FeedHorse();

        Assert.Equal([12], InventoryFile.Load()!.items.Select(item => item.id));
        Assert.Equal(30, inventory.currentStaminaPoints);
        Assert.Equal(1, inventory.selectedItemId);
    }

    [Fact]
    public void Used_up_treats_given_again_come_back_as_treats_at_the_end_with_their_points_and_icon()
    {
        Inventory inventory = Open(Treats(amount: 1), Carrot(amount: 2));
        // Removing the last piece deletes the whole entry, so the later gift has to rebuild name,
        // points and icon from the catalogue. The new entry goes to the end of the list.
        inventory.RemoveItem(12, 1);

        inventory.AddItemWithId(12, 3);

        Item treats = inventory.items[^1];
        Assert.Equal((12, "Horse Treats", 3, 100), (treats.id, treats.itemName, treats.amount, treats.staminaPoints));
        Assert.Same(inventory.itemSprites[11], treats.icon);
        Assert.Equal([1, 12], InventoryFile.Load()!.items.Select(item => item.id));
    }

    [Fact]
    public void A_bare_entry_of_a_known_kind_from_an_older_file_loads_as_that_kind_with_its_pieces()
    {
        // Id 12 is in the catalogue and takes its name and points while keeping its 4 pieces. Id
        // 13 is not, so it stays as it was saved, with 0 points.
        InventoryFile.Save([new Item { id = 12, itemName = "Item 12", amount = 4 }, new Item { id = 13, itemName = "Item 13", amount = 1 }]);

        Inventory inventory = Open();

        Assert.Equal([("Horse Treats", 4, 100), ("Item 13", 1, 0)], inventory.items.Select(item => (item.itemName, item.amount, item.staminaPoints)));
    }

    /// <summary>
    /// The loop counts ids from 1 and compares with the current length each time. The list starts
    /// with 2 entries, adding id 1 makes it 3, and so id 3 is reached as well. With the length
    /// fixed at 2, id 3 would have kept 1 piece.
    /// </summary>
    [Fact]
    public void Giving_every_kind_goes_up_to_the_list_length_as_it_was_when_the_loop_reached_the_end()
    {
        Inventory inventory = Open(new Item { id = 2, amount = 1 }, new Item { id = 3, amount = 1 });

        inventory.AddAllItemsWithAmount(1);

        Assert.Equal([(2, 2), (3, 2), (1, 1)], inventory.items.Select(item => (item.id, item.amount)));
        Assert.Equal("Carrot", inventory.items[2].itemName);
    }

    [Fact]
    public void At_the_most_stamina_feeding_says_so_and_uses_nothing()
    {
        game.Add(new MenuManager());
        // The maximum is stored before the NumberIncrementer is added, so that it starts full.
        KeyValueStore.SetInt("PersistedNumber", NumberIncrementer.MaxNumber);
        game.Add(new NumberIncrementer());
        Inventory inventory = Open(Carrot(amount: 2));
        inventory.selectedItemId = 1;

        inventory.FeedHorse();

        Assert.Equal(2, inventory.items[0].amount);
        Assert.Contains($"Notice: {Inventory.MaximumStaminaNotice}", game.Log.Lines);
    }

    /// <summary>
    /// With nothing chosen, shown as 0, id 1 is picked wherever it stands in the list. If the list
    /// has no id 1 the choice stays 0, and a choice already made, such as 12, is left alone.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 1, 12 }, 0, 1)]
    [InlineData(new[] { 3, 12 }, 0, 0)]
    [InlineData(new[] { 1, 12 }, 12, 12)]
    public void The_list_chooses_the_kind_with_id_1_only_when_nothing_is_chosen(int[] ids, int chosenBefore, int chosenAfter)
    {
        Inventory inventory = Open([.. ids.Select(id => new Item { id = id, amount = 1, itemName = $"Kind {id}" })]);
        inventory.selectedItemId = chosenBefore;
        inventory.itemTextPrefab = Row;
        inventory.contentPanel = new Element();
        inventory.text_selectedItemName = new Label();

        inventory.UpdateInventoryUI();

        Assert.Equal(chosenAfter, inventory.selectedItemId);
        Assert.Equal(ids.Length, inventory.contentPanel.Children.Length);
        // The name label is filled only when the list makes the choice itself; with 12 chosen
        // beforehand it stays empty.
        Assert.Equal(chosenAfter == 1 ? "Kind 1" : "", inventory.text_selectedItemName.Text);
        // A row carries the mark exactly when its id is the chosen one, so no row is marked while
        // the choice is 0.
        Assert.Equal(ids.Select(id => id == chosenAfter), inventory.rows.Select(row => ItemUIChosen(row)));
    }

    /// <summary>
    /// Builds a list row in place of the real prefab. ItemUIChosen finds the mark by the name
    /// Chosen, so the two must agree.
    /// </summary>
    private static ItemUI Row(Item item)
    {
        Element chosen = new() { Name = "Chosen" };
        Button button = new(null, new Label { Name = "nameText" }, new Image(new Icon("<svg/>"), 10) { Name = "Icon" },
            new Label { Name = "AmountText" }, chosen);
        return new ItemUI(button);
    }

    private static bool ItemUIChosen(ItemUI row) => row.Row.Children.ToArray().Single(child => child.Name == "Chosen").IsShown;

    private Inventory Open(params Item[] starting)
    {
        // The catalogue runs from id 1 to 12 in order: carrot, ten plain kinds with ids 2 to 11,
        // then treats. Amounts are 0 because it describes kinds and holds no stock.
        List<Item> catalogue = [Carrot(0), .. Enumerable.Range(2, 10).Select(id => new Item { id = id, itemName = $"Kind {id}" }), Treats(0)];
        Inventory inventory = game.Add(new Inventory
        {
            items = [.. starting],
            catalogue = catalogue,
            itemSprites = [.. Enumerable.Range(1, 12).Select(id => new Icon($"<svg id='{id}'/>"))],
        });
        // The inventory loads or creates its file during this frame, so a test that needs a
        // certain file must write it before calling Open.
        game.Frames();
        return inventory;
    }

    private static Item Carrot(int amount) =>
        new() { id = 1, itemType = ItemType.Carrot, itemName = "Carrot", amount = amount, staminaPoints = 30 };

    private static Item Treats(int amount) =>
        new() { id = 12, itemType = ItemType.Horsetreats, itemName = "Horse Treats", amount = amount, staminaPoints = 100 };
}
