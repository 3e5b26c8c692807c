namespace Grimwick.PuzzleKit;

/// <summary>Lets a method list play any sound, over whatever else is playing.</summary>
public sealed class Zq_PlayASound_Vq : Component
{
    public AudioSource? aSource;

    public void Zq_playASoundOneShot(AudioClip? _aclip) => aSource?.PlayOneShot(_aclip);

    protected override void OnFirstRun() => aSource = Owner.Add<AudioSource>();
}
