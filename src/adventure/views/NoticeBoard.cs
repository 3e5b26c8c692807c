namespace Grimwick.Adventure;

/// <summary>Tells the player for a few seconds of a save, of any file that could not be written, or of an item gained.</summary>
public sealed class NoticeBoard : Component
{
    private const float GoodNewsSeconds = 2.2f;
    private const float BadNewsSeconds = 6;

    private float secondsLeft;
    private bool showsFailure;

    public Menu? Menu { get; set; }

    public Label? Label { get; set; }

    public Dictionary<Notice, Phrase> Texts { get; set; } = [];

    /// <summary>Stands before the item's name.</summary>
    public Phrase ItemGained { get; set; } = Phrase.Empty;

    public AudioClip? ItemSound { get; set; }

    protected override void OnCreate()
    {
        StoryEvents.Current.Noticed += Tell;
        StoryEvents.Current.ItemGained += TellOf;
        DataFolder.WatchFailedWrites(_ => Tell(Notice.SaveFailed));
    }

    protected override void OnFrame()
    {
        if (secondsLeft > 0 && (secondsLeft -= Clock.RealDelta) <= 0)
            Menu?.TurnOff();
    }

    private void Tell(Notice notice) => Show(Texts.GetValueOrDefault(notice, Phrase.Empty).Current, notice != Notice.Saved);

    private void TellOf(Item item)
    {
        Get<AudioSource>()?.PlayOneShot(ItemSound);
        Show($"{ItemGained} {item.Label}", isFailure: false);
    }

    private void Show(string text, bool isFailure)
    {
        // Good news does not push bad news off the screen: one file may be written while another cannot.
        if (IsDestroyed || (showsFailure && !isFailure && secondsLeft > GoodNewsSeconds))
            return;
        (showsFailure, secondsLeft) = (isFailure, isFailure ? BadNewsSeconds : GoodNewsSeconds);
        Label?.Text = text;
        Label?.GetInParent<WidgetRect>()?.SetWidth(Label.PreferredSize.X + 2 * Label.FontSize);
        Menu?.TurnOn();
    }
}
