/*
 * Checks a socket that holds one inventory item at a time, together with the puzzle that records
 * it. Items go in through DroppedInventoryID and come back through PickupPlacedObject, while a
 * load or a forced value sets the socket directly. After each stage AssertState compares the
 * carried items, the shown object, the pickup hotspot and the solved state.
 */
namespace Grimwick.Puzzles.Tests;

public sealed class InventorySocketTests : IDisposable
{
    private const int Sun = 1, Moon = 2, Key = 3, Unknown = 9;

    private readonly TestGame game;

    public InventorySocketTests()
    {
        TestOptions options = new();
        options.Content["assets/items.yaml"] = """
            sun: { Item: { id: 1, label: Sun } }
            moon: { Item: { id: 2, label: Moon } }
            key: { Item: { id: 3, label: Key } }
            """;
        game = TestGame.With("""
            - name: Stand
              Hotspot: {}
              Puzzle_InventorySocket:
                canBeUnsolved: true
                puzzleInitialState: { inventoryID: -1 }
                puzzleSolution: { inventoryID: 2 }
              InventorySocket:
                placedObjectsSharedPickupHotspot: .
                placeableItems: [{ itemID: 1, objectToShow: Sun }, { itemID: 2, objectToShow: Moon }, { itemID: 9 }]
              children: [{ name: Sun, MeshRenderer: {} }, { name: Moon, MeshRenderer: {} }]
            """, options);
        // The order matters, because AssertState compares the carried items in sequence.
        Array.ForEach([Key, Sun, Moon], id => Inventory.Add(id));
    }

    private InventorySocket Socket => game.Get<InventorySocket>("Stand");

    private Puzzle_InventorySocket Puzzle => game.Get<Puzzle_InventorySocket>("Stand");

    public void Dispose() => game.Dispose();

    [Fact]
    public void Items_are_placed_swapped_and_taken_back_without_loss()
    {
        // Key is not among the placeable items and the socket is empty, so neither call may change
        // anything.
        Socket.DroppedInventoryID(Key);
        Socket.PickupPlacedObject();
        AssertState(null, Key, Sun, Moon);
        Socket.DroppedInventoryID(Sun);
        Socket.DroppedInventoryID(Sun);
        AssertState("Sun", Key, Moon);
        Socket.DroppedInventoryID(Moon);
        // Moon leaves [Key, Moon] and the displaced Sun returns at the front, giving [Sun, Key].
        AssertState("Moon", Sun, Key);
        Socket.PickupPlacedObject();
        AssertState(null, Moon, Sun, Key);
    }

    [Fact]
    public void A_load_shows_its_item_and_an_unknown_one_changes_nothing()
    {
        // A load shows Moon without taking it from the inventory, so all three items stay carried.
        Puzzle.LoadData(ScriptData.Write(new PuzzleInventorySocket_solutionData { inventoryID = Moon, isSolved = true }), 0);
        Action[] attempts =
        [
            () => Socket.DroppedInventoryID(Unknown),
            () => Socket.ForceCurrentValue(Unknown),
            () => Puzzle.LoadData(ScriptData.Write(new PuzzleInventorySocket_solutionData { inventoryID = Unknown }), 0),
        ];
        foreach (Action attempt in attempts)
        {
            attempt();
            game.ExpectError("Stand", "item 9");
            AssertState("Moon", Key, Sun, Moon);
        }
    }

    private void AssertState(string? shown, params int[] carried)
    {
        Hotspot pickup = game.Get<Hotspot>("Stand");
        Assert.Equal(carried, Inventory.Carried);
        // SingleOrDefault throws if two objects show at once, so this also checks that a swap
        // hides the old one.
        Assert.Equal(shown, Find.Live<Renderer>().SingleOrDefault()?.Name);
        // Object names and item labels are the same words, which lets one value check both; an
        // empty socket must have its hotspot off.
        Assert.Equal(shown, pickup.IsOn ? pickup.Label.Current : null);
        Assert.Equal(shown == "Moon", Puzzle.IsSolved);
    }
}
