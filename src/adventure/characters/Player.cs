namespace Grimwick.Adventure;

/// <summary>The character that the player directs. Each scene that has one places its own.</summary>
public sealed class Player : Character
{
    public static Player? Current => Find.First<Player>();

    protected override void OnCreate()
    {
        base.OnCreate();
        PlayerInput.Listen();
    }

    private protected override Vector3? Interest() => base.Interest() ?? PlayerInput.Selected?.WorldIconPosition;
}
