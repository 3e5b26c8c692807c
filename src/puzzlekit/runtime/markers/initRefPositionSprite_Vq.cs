namespace Grimwick.PuzzleKit;

/// <summary>Gives a drop target's sprite the colour it has in play, whatever it was given for laying the puzzle out.</summary>
public sealed class initRefPositionSprite_Vq : Component
{
    public Color startColor;

    protected override void OnCreate() => Get<SpriteRenderer>()?.Color = startColor;
}
