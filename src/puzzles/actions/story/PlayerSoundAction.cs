namespace Grimwick.Puzzles;

/// <summary>Plays a sound of the player's and may wait for its length. Skipped, it stays silent.</summary>
public abstract class PlayerSoundAction : StoryAction
{
    protected PlayerSoundAction(string title, string description) =>
        (Category, Title, Description) = (ActionCategory.Sound, title, description);

    public override float Run()
    {
        AudioClip? started = IsRunning ? null : Play();
        IsRunning = started is not null && Waits;
        return IsRunning ? started!.Length : Done;
    }

    public override void Skip()
    {
    }

    /// <returns>The clip, or null when nothing could be played.</returns>
    protected abstract AudioClip? Play();
}
