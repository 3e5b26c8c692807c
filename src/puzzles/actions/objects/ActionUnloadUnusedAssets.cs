/*
 * Asks the engine to unload unused assets and reports itself done as soon as that call returns.
 */
namespace Grimwick.Puzzles;

public class ActionUnloadUnusedAssets : StoryAction
{
    public ActionUnloadUnusedAssets() => (Category, Title, Description) =
        (ActionCategory.Engine, "Unload Unused Assets", "Simply calls the engine's unloading of unused assets.");

    public override float Run()
    {
        Assets.UnloadUnused();
        return Done;
    }
}
