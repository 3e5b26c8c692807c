namespace Grimwick.Engine;

/// <summary>
/// Makes an asset in code from a few authored fields. Content names it wherever such an asset is wanted:
/// <c>mesh: { Box: { size: [1, 2, 1] } }</c>. Recipes that are written alike share one asset.
/// </summary>
public abstract class AssetRecipe<TAsset> : IAssetRecipe where TAsset : Asset
{
    /// <exception cref="ArgumentException">The fields make no sense; reported at the recipe's line.</exception>
    public abstract TAsset Build();

    Asset IAssetRecipe.Build() => Build();
}
