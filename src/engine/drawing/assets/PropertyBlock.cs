namespace Grimwick.Engine;

/// <summary>
/// Numbers, colours, vectors and textures by name. Every material holds one; one on a renderer overrides the material's
/// values for that renderer alone. Numbers and colours are kept as vectors, so each can be read as the other.
/// </summary>
public sealed class PropertyBlock
{
    private readonly Dictionary<string, Vector4> vectors = [];
    private readonly Dictionary<string, Texture?> textures = [];

    public bool IsEmpty => vectors.Count + textures.Count == 0;

    public bool Has(string name) => vectors.ContainsKey(name) || textures.ContainsKey(name);

    public float GetFloat(string name) => GetVector(name).X;

    public Color GetColor(string name) => Color.From(GetVector(name));

    /// <summary>Zero for a name that was never set.</summary>
    public Vector4 GetVector(string name) => vectors.GetValueOrDefault(name);

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value));

    public void SetColor(string name, Color value) => SetVector(name, value.ToVector());

    public void SetVector(string name, Vector4 value) => vectors[name] = value;

    public void SetTexture(string name, Texture? value) => textures[name] = value;

    public void Clear()
    {
        vectors.Clear();
        textures.Clear();
    }

    /// <summary>Takes over every value of the other block and keeps those that it lacks.</summary>
    public void Merge(PropertyBlock other)
    {
        foreach ((string name, Vector4 value) in other.vectors)
            vectors[name] = value;
        foreach ((string name, Texture? value) in other.textures)
            textures[name] = value;
    }
}
