/*
 * Tells ActionListStarter whether RunLists starts its List or its Asset.
 */
namespace Grimwick.Adventure;

public enum ActionListSource
{
    InScene,
    AssetFile,
}
