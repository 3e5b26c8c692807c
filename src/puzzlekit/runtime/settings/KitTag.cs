namespace Grimwick.PuzzleKit;

/// <summary>The roles that a <see cref="Zq_CheckTag_Vq"/> can give its object.</summary>
public static class KitTag
{
    /// <summary>A tile to click or a piece to carry.</summary>
    public const string PuzzleObject = "PuzzleObject";

    /// <summary>A reset, exit or clue button.</summary>
    public const string PuzzleStateObject = "PuzzleStateObject";

    /// <summary>A marker that a piece can be dropped on.</summary>
    public const string PuzzleRefPosition = "PuzzleRefPosition";

    public const string GearFixed = "GearFixed";
    public const string LogicsFixed = "LogicsFixed";

    /// <summary>A tile that picking must never return.</summary>
    public const string NoMove = "NoMove";

    /// <summary>"" for a missing object, and for one without a role.</summary>
    public static string Of(SceneObject? target) => target.OrNull()?.Get<Zq_CheckTag_Vq>()?._Tag ?? "";

    /// <summary>Does nothing to an object without the tag component.</summary>
    public static void Set(SceneObject? target, string tag) => target.OrNull()?.Get<Zq_CheckTag_Vq>()?._Tag = tag;
}
