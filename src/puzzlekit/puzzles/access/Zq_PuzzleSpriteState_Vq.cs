namespace Grimwick.PuzzleKit;

/// <summary>A puzzle's state icon, on an object with a sprite renderer.</summary>
public sealed class Zq_PuzzleSpriteState_Vq : Component, IContentChecked
{
    public const int NotAccessible = 0, Accessible = 1, Solved = 2;

    /// <summary>One for each of the three states, in their order.</summary>
    public List<Sprite> listOfSprites = [];

    public SpriteRenderer? sRenderer => Get<SpriteRenderer>();

    /// <summary>The solved sprite is final.</summary>
    public void Zq_ChangeSprite(int spriteNumber)
    {
        if (sRenderer is { } renderer && renderer.Sprite != listOfSprites[Solved]
            && spriteNumber is >= NotAccessible and <= Solved)
            renderer.Sprite = listOfSprites[spriteNumber];
    }

    string? IContentChecked.FindMistake() =>
        LayoutRules.Require(listOfSprites.Count > Solved, "expected three sprites: not accessible, accessible and solved");
}
