namespace Quelt.Puzzles;

/// <summary>What a lock switches off in its parts. The first two leave the parts alone.</summary>
public enum LockMode
{
    Custom = -2,
    None = -1,
    EnableGameObject = 0,
    EnableColliders = 1,
}
