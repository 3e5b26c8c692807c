namespace Grimwick.Engine;

/// <summary>Where the world is heard: something that keeps calling <see cref="Mixer.Mix"/>, from any thread.</summary>
public interface ISoundOutput
{
    Mixer Mixer { get; }
}
