namespace ZentheEngine;

// One entry class for each kind of resource. Content makes them without arguments.

public sealed class AnimationClipKV(string key, AnimationClip? value) : KeyValue<AnimationClip?>(key, value)
{
    public AnimationClipKV() : this("", default) { }
}

public sealed class AudioClipKV(string key, AudioClip? value) : KeyValue<AudioClip?>(key, value)
{
    public AudioClipKV() : this("", default) { }
}

public sealed class FontKV(string key, Typeface? value) : KeyValue<Typeface?>(key, value)
{
    public FontKV() : this("", default) { }
}

public sealed class GameObjectKV(string key, SceneObject? value) : KeyValue<SceneObject?>(key, value)
{
    public GameObjectKV() : this("", default) { }
}

public sealed class GUISkinKV(string key, BoxSkin? value) : KeyValue<BoxSkin?>(key, value)
{
    public GUISkinKV() : this("", default) { }
}

public sealed class MaterialKV(string key, Material? value) : KeyValue<Material?>(key, value)
{
    public MaterialKV() : this("", default) { }
}

public sealed class MeshKV(string key, Mesh? value) : KeyValue<Mesh?>(key, value)
{
    public MeshKV() : this("", default) { }
}

public sealed class PhysicMaterialKV(string key, SurfaceGrip? value) : KeyValue<SurfaceGrip?>(key, value)
{
    public PhysicMaterialKV() : this("", default) { }
}

public sealed class PhysicsMaterial2DKV(string key, SurfaceGrip? value) : KeyValue<SurfaceGrip?>(key, value)
{
    public PhysicsMaterial2DKV() : this("", default) { }
}

public sealed class ShaderKV(string key, Shader? value) : KeyValue<Shader?>(key, value)
{
    public ShaderKV() : this("", default) { }
}

public sealed class SpriteKV(string key, Sprite? value) : KeyValue<Sprite?>(key, value)
{
    public SpriteKV() : this("", default) { }
}

public sealed class TextAssetKV(string key, PlainText? value) : KeyValue<PlainText?>(key, value)
{
    public TextAssetKV() : this("", default) { }
}

public sealed class Texture2DKV(string key, Texture? value) : KeyValue<Texture?>(key, value)
{
    public Texture2DKV() : this("", default) { }
}

public sealed class StringKV(string key, string? value) : KeyValue<string?>(key, value)
{
    public StringKV() : this("", default) { }
}

public sealed class BoolKV(string key, bool value) : KeyValue<bool>(key, value)
{
    public BoolKV() : this("", default) { }
}

public sealed class ColorKV(string key, Color value) : KeyValue<Color>(key, value)
{
    public ColorKV() : this("", default) { }
}

public sealed class IntKV(string key, int value) : KeyValue<int>(key, value)
{
    public IntKV() : this("", default) { }
}
