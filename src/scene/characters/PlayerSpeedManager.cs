using Grimwick.Adventure;

namespace Grimwick.Presentation;

/// <summary>Makes the player walk faster or slower while it is enabled.</summary>
public class PlayerSpeedManager : Component
{
    public float walkSpeedMultiplier;

    // Empty when there was no player to slow down: one who came later must not be left with a speed of 0.
    private float? initialWalkSpeed;

    protected override void OnEnable()
    {
        initialWalkSpeed = Player.Current?.WalkSpeedScale;
        Player.Current?.WalkSpeedScale *= walkSpeedMultiplier;
    }

    protected override void OnDisable()
    {
        if (initialWalkSpeed is { } scale)
            Player.Current?.WalkSpeedScale = scale;
    }
}
