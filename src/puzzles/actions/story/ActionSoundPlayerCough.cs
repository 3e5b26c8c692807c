/*
 * Plays a random cough on the player's speech source and returns it for the base class to time, or
 * null if player, main camera, clip or source is absent.
 */
namespace Grimwick.Puzzles;

public class ActionSoundPlayerCough()
    : PlayerSoundAction("Cough", "Makes Player cough using the player speech channel and speech volume")
{
    protected override AudioClip? Play()
    {
        if (Player.Current is not { } player || Camera.Main is null || CoughSounds.GetRandomCoughClip() is not { } cough
            || !player.SpeechSource.Exists())
        {
            return null;
        }

        player.SpeechSource.PlayOneShot(cough);
        return cough;
    }
}
