/*
 * Plays the clip chosen in AssignValues and returns it, so that the base class can wait for its
 * length; a null return means no wait.
 */
namespace Grimwick.Puzzles;

public class ActionSoundPlayer() : PlayerSoundAction("Play Player one-shot", "Plays a clip on the player's speech channel.")
{
    public AudioClip? audioClip;
    public int audioClipParameterID = ActionParameters.None;

    protected Transform? runtimeOrigin;

    private AudioClip? chosen;

    public override void AssignValues(ActionParameters parameters) => chosen = parameters.Asset(audioClipParameterID, audioClip);

    protected override AudioClip? Play()
    {
        if (!chosen.Exists())
            return null;
        runtimeOrigin = Player.Current?.Transform;
        // Without an audio source under the player, the clip plays at the player's position, else
        // the main camera's, else zero, with the volume doubled: 0.4 becomes 0.8.
        if (runtimeOrigin?.GetInChildren<AudioSource>() is { } source)
            source.PlayOneShot(chosen, Options.SpeechVolume);
        else
            AudioSource.PlayAt(
                chosen,
                (runtimeOrigin ?? Camera.Main?.Transform)?.Position ?? Vector3.Zero,
                Options.SpeechVolume * 2);
        return chosen;
    }
}
