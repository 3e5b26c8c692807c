namespace ZentheEngine.ResourceManagement;

/// <summary>The kinds of resource. Those above 0 are assets, those below 0 plain values.</summary>
public enum ResTypes
{
    None = 0,
    AnimationClip = 1,
    AudioClip = 2,
    Font = 3,
    GameObject = 4,
    GUISkin = 5,
    Material = 6,
    Mesh = 7,
    PhysicMaterial = 8,
    PhysicsMaterial2D = 9,
    Shader = 10,
    Sprite = 11,
    TextAsset = 12,
    Texture2D = 13,
    String = -5,
    Boolean = -4,
    Color = -3,
    Int32 = -2,
    XmlDocument = -1,
}
