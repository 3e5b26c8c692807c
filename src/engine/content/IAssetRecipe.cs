/*
 * Lets ContentLibrary build a recipe without knowing its asset type.
 */
namespace Grimwick.Engine;

internal interface IAssetRecipe
{
    Asset Build();
}
