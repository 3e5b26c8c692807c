namespace Grimwick.Presentation;

/// <summary>Gives each tile of a grid its own piece of the picture that they share.</summary>
public class TextureToTiles : Component
{
    public const string MainTex = MaterialProperty.Texture;
    public const string DetailTex = MaterialProperty.Detail;

    /// <summary>Row by row, from the picture's bottom left.</summary>
    public List<Transform?> tiles = [];

    public int columns, rows;

    /// <summary>1 for each axis, or -1 to count the pieces the other way round.</summary>
    public Vector2 mirrorGrid;

    protected override void OnEnable()
    {
        if (rows <= 0 || columns <= 0)
            return;
        Vector2 scale = new(1f / columns, 1f / rows);
        for (int i = 0; i < columns * rows; i++)
        {
            if (tiles.ElementAtOrDefault(i).OrNull()?.Get<Renderer>() is not { } renderer)
            {
                Log.Error($"A grid of {columns} by {rows} needs {columns * rows} tiles, each with a renderer.", this);
                return;
            }

            Vector2 start = scale * new Vector2(i % columns, i / columns) * mirrorGrid;
            Vector2 offset = new(Scalars.Wrap(start.X, 1), Scalars.Wrap(start.Y, 1));
            Material own = renderer.OwnMaterial();
            (own.Offset, own.Tiling, own.DetailOffset, own.DetailTiling) = (offset, scale, offset, scale);
        }
    }
}
