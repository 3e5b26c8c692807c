namespace Grimwick.Adventure;

/// <summary>
/// Keys that press the button on this object, so that whatever a key does can also be seen and tapped. Of the buttons that share
/// a key, only the one in front is pressed.
/// </summary>
public sealed class Shortcut : Component, IContentChecked
{
    public List<Key> Keys { get; set; } = [];

    private int Depth => GetInParent<Canvas>()?.SortOrder ?? 0;

    string? IContentChecked.FindMistake() => Get<Button>() is null ? "expected a Button on the same object" : null;

    protected override void OnCreate() => World.Shared<Keyboard>();

    private bool IsCalled()
    {
        foreach (Key key in Keys)
        {
            if (Input.WentDown(key))
                return Get<Button>() is { IsUsable: true } && GetInParent<Menu>() is null or { IsOn: true };
        }

        return false;
    }

    private sealed class Keyboard
    {
        public Keyboard() => World.Schedule(FramePhase.WidgetPointer, static () =>
        {
            Shortcut? front = null;
            foreach (Shortcut shortcut in Find.Live<Shortcut>())
            {
                if (shortcut.IsCalled() && (front is null || shortcut.Depth >= front.Depth))
                    front = shortcut;
            }

            front?.Get<Button>()!.Press();
        });
    }
}
