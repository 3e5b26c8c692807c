/*
 * Holds one list for each resource kind, which ResourceLists.ListOf picks by the ResTypes member.
 * A property's name is "m" followed by the name of its kind. Append creates entries of the list's
 * own element type, so that type decides which values a kind accepts.
 */
namespace ZentheEngine.ResourceManagement;

public sealed partial class QelResource : IResourceLists
{
    public List<AnimationClipKV> mAnimationClip { get; set; } = [];
    public List<AudioClipKV> mAudioClip { get; set; } = [];
    public List<FontKV> mFont { get; set; } = [];
    public List<GameObjectKV> mGameObject { get; set; } = [];
    public List<GUISkinKV> mGUISkin { get; set; } = [];
    public List<MaterialKV> mMaterial { get; set; } = [];
    public List<MeshKV> mMesh { get; set; } = [];
    public List<PhysicMaterialKV> mPhysicMaterial { get; set; } = [];
    public List<PhysicsMaterial2DKV> mPhysicsMaterial2D { get; set; } = [];
    public List<ShaderKV> mShader { get; set; } = [];
    public List<SpriteKV> mSprite { get; set; } = [];
    public List<TextAssetKV> mTextAsset { get; set; } = [];
    public List<Texture2DKV> mTexture2D { get; set; } = [];
    public List<StringKV> mString { get; set; } = [];
    public List<BoolKV> mBoolean { get; set; } = [];
    public List<ColorKV> mColor { get; set; } = [];
    public List<IntKV> mInt32 { get; set; } = [];
    /// <summary>
    /// Holds XML as plain text, in the same entry type as mString; Lookup parses it.
    /// </summary>
    public List<StringKV> mXmlDocument { get; set; } = [];
}
