/*
 * Writes and reads back the record of one object, such as T_F_, whose first field is the object's
 * own active state and whose second is the state of the padlock under it. StartPadlock builds the
 * scene for two tests, which load records or open the padlock, let frames pass and compare record,
 * bolt height and probe calls. The door test has its own scene, where renderers take part in the
 * hiding.
 */
namespace Grimwick.PuzzleKit.Tests;

public sealed class SavedObjectTests
{
    private static TestGame StartPadlock() => Bench.Start("""
        - name: Lock
          SaveData_Vq: { methodsList: isObjectActivated_Vq.ReturnSaveData }
          isObjectActivated_Vq:
            methodsList: /Probe:Probe.Slowly
            methodsListObjDeactivated: /Probe:Probe.Yes
            methodsListSaveExtend: Bolt:Zq_PadLock_Vq.Zq_SaveData
            methodsListSaveExtendLoadProcess: Bolt:Zq_PadLock_Vq.Zq_InitPadlock
          children: { name: Bolt, Zq_PadLock_Vq: { endPosition: 1 } }
        """);

    [Theory]
    [InlineData("", "F_F_", "Yes", 0)]
    [InlineData("F_T_", "F_T_", "Yes", 1)]
    [InlineData("T_T_", "T_T_", "Slowly", 1)]
    [InlineData("X_T_", "T_T_", "", 1)]
    public void An_object_is_restored_after_its_steps_and_its_padlock_at_once(
        string record, string saved, string steps, float height)
    {
        using TestGame game = StartPadlock();
        game.Load("Lock", record);
        // No frame has passed yet, so even F_T_ still finds the object active, while the bolt is
        // already where the second field puts it.
        Assert.Equal((true, height), (game["Lock"].IsActive, game["Bolt"].Transform.LocalPosition.Y));
        game.Step();
        Assert.Equal((saved, steps), (game.Record("Lock"), string.Concat(game.Calls())));
    }

    [Fact]
    public void A_padlock_opens_at_its_speed_until_a_load_puts_it_back()
    {
        using TestGame game = StartPadlock();
        game.Get<Zq_PadLock_Vq>("Bolt").Zq_OpenPadLock();
        game.Run(0.2f);
        // At about 2 units a second the bolt is near 0.4 of its way to 1 after 0.2 seconds, yet
        // the record already counts it as open.
        Assert.InRange(game["Bolt"].Transform.LocalPosition.Y, 0.39f, 0.45f);
        Assert.Equal("T_T_", game.Record("Lock"));

        // This record lacks the padlock's field, so the bolt drops back to 0 and an error is
        // reported.
        game.Load("Lock", "T");
        game.Run(1);
        Assert.Equal(("T_F_", 0), (game.Record("Lock"), game["Bolt"].Transform.LocalPosition.Y));
        game.ExpectError("padlock Bolt");
    }

    [Fact]
    public void An_object_with_a_renderer_is_hidden_by_its_renderers_and_can_come_back()
    {
        using TestGame game = Bench.Start("""
            - name: Door
              MeshRenderer: {}
              isObjectActivated_Vq: {}
              SaveData_Vq: { methodsList: isObjectActivated_Vq.ReturnSaveData }
              children: [{ name: Panel, MeshRenderer: {} }, { name: Hinge }]
            """);
        // Hiding comes first, so the second pass has to bring back what the first one took away.
        foreach (bool shown in (bool[])[false, true])
        {
            game.Load("Door", shown ? "T" : "F");
            game.Step();
            Assert.Equal((shown ? "T" : "F", true), (game.Record("Door"), game["Panel"].IsActiveInHierarchy));
            Assert.Equal((shown, shown), (game.Get<Renderer>("Panel").Enabled, game["Hinge"].IsActive));
        }
    }
}
