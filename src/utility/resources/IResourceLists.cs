namespace ZentheEngine.ResourceManagement;

/// <summary>The lists that the editor's database and its release copy both hold, one for each kind.</summary>
internal interface IResourceLists
{
    List<AnimationClipKV> mAnimationClip { get; }
    List<AudioClipKV> mAudioClip { get; }
    List<FontKV> mFont { get; }
    List<GameObjectKV> mGameObject { get; }
    List<GUISkinKV> mGUISkin { get; }
    List<MaterialKV> mMaterial { get; }
    List<MeshKV> mMesh { get; }
    List<PhysicMaterialKV> mPhysicMaterial { get; }
    List<PhysicsMaterial2DKV> mPhysicsMaterial2D { get; }
    List<ShaderKV> mShader { get; }
    List<SpriteKV> mSprite { get; }
    List<TextAssetKV> mTextAsset { get; }
    List<Texture2DKV> mTexture2D { get; }
    List<StringKV> mString { get; }
    List<BoolKV> mBoolean { get; }
    List<ColorKV> mColor { get; }
    List<IntKV> mInt32 { get; }
    List<StringKV> mXmlDocument { get; }
}
