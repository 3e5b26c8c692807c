/*
 * Gives both databases their shared ways to read and extend the lists by kind. ListOf maps a kind
 * to its list and the other extension methods go through it, so a new kind needs an arm there to
 * be found. Append does not look for duplicate keys, and Entry takes the first match, so the
 * earliest entry of a name wins.
 */
using System.Collections;
using System.Xml;

namespace ZentheEngine.ResourceManagement;

/// <summary>What both databases do with their lists.</summary>
internal static class ResourceLists
{
    /// <summary>Null for <see cref="ResTypes.None"/> and for a number that is no kind.</summary>
    public static IList? ListOf(this IResourceLists lists, ResTypes kind) => kind switch
    {
        ResTypes.AnimationClip => lists.mAnimationClip,
        ResTypes.AudioClip => lists.mAudioClip,
        ResTypes.Font => lists.mFont,
        ResTypes.GameObject => lists.mGameObject,
        ResTypes.GUISkin => lists.mGUISkin,
        ResTypes.Material => lists.mMaterial,
        ResTypes.Mesh => lists.mMesh,
        ResTypes.PhysicMaterial => lists.mPhysicMaterial,
        ResTypes.PhysicsMaterial2D => lists.mPhysicsMaterial2D,
        ResTypes.Shader => lists.mShader,
        ResTypes.Sprite => lists.mSprite,
        ResTypes.TextAsset => lists.mTextAsset,
        ResTypes.Texture2D => lists.mTexture2D,
        ResTypes.String => lists.mString,
        ResTypes.Boolean => lists.mBoolean,
        ResTypes.Color => lists.mColor,
        ResTypes.Int32 => lists.mInt32,
        ResTypes.XmlDocument => lists.mXmlDocument,
        _ => null,
    };

    /// <summary>
    /// Adding to the returned list leaves the database as it was, but the entries in it are the
    /// database's own objects.
    /// </summary>
    public static List<T>? Entries<T>(this IResourceLists lists, ResTypes kind) => lists.ListOf(kind)?.Cast<T>().ToList();

    /// <summary>
    /// Searches from the front, and upper and lower case count as different.
    /// </summary>
    public static IKeyValue? Entry(this IResourceLists lists, ResTypes kind, string key) =>
        lists.ListOf(kind)?.Cast<IKeyValue>().FirstOrDefault(entry => entry.Key == key);

    /// <summary>False when there is no such kind.</summary>
    /// <exception cref="InvalidCastException">The value is not of that kind.</exception>
    public static bool Append(this IResourceLists lists, ResTypes kind, string key, object? value)
    {
        if (lists.ListOf(kind) is not { } list)
            return false;
        // The list is known only as an IList here, so the entry type comes from its generic
        // argument: a List<IntKV> gives IntKV. That type needs a public parameterless constructor.
        var entry = (IFillable)Activator.CreateInstance(list.GetType().GenericTypeArguments[0])!;
        // Filled before it is added, so a value of the wrong kind throws and leaves the list
        // unchanged.
        entry.Fill(key, value);
        list.Add(entry);
        return true;
    }

    /// <summary>
    /// An unknown name, a null value and a destroyed engine object all give the default, so a
    /// look-up of an int gives 0 and not an error. A value of another type throws.
    /// </summary>
    public static T? Lookup<T>(this IResourceLists lists, ResTypes kind, string key) =>
        lists.Entry(kind, key) is not { IsMissing: false, Obj: { } value } ? default
        : kind == ResTypes.XmlDocument ? (T)(object)Parse((string)value)
        : (T)value;

    /// <summary>A document type definition is refused: its entities could read files or swell without end.</summary>
    private static XmlDocument Parse(string text)
    {
        XmlReaderSettings settings = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        using var reader = XmlReader.Create(new StringReader(text), settings);
        XmlDocument document = new() { XmlResolver = null };
        document.Load(reader);
        return document;
    }

    internal interface IFillable
    {
        void Fill(string key, object? value);
    }
}
