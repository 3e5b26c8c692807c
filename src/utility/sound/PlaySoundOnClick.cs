namespace ZentheEngine;

/// <summary>Plays an effect when the button on the same object is clicked.</summary>
public sealed class PlaySoundOnClick : Component, IContentChecked
{
    public AudioClip? clip;

    string? IContentChecked.FindMistake() => Get<Button>() is null ? "PlaySoundOnClick needs a Button on the same object" : null;

    protected override void OnFirstRun() => Get<Button>()?.Clicked += () => SoundManager.PlayEffect(clip);
}
