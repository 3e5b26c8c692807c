namespace Grimwick.Adventure;

/// <summary>A live component that can be in a state which a save game could not bring back, such as an open close-up.</summary>
public interface ISaveBlocker
{
    bool BlocksSaving { get; }
}
