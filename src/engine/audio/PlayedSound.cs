namespace Grimwick.Engine;

/// <summary>A sound at the moment it started.</summary>
/// <param name="Source">Null for a sound played at a point.</param>
/// <param name="Volume">Before distance and the master volume.</param>
public readonly record struct PlayedSound(AudioClip Clip, AudioSource? Source, Vector3 Position, float Volume, float Pitch)
{
    public string Name => Clip.Name;
}
