/*
 * Picks the file that SaveGames reads or writes.
 */
namespace Grimwick.Adventure;

/// <summary>
/// A new value would share Manual's file unless SaveGames.FileName names it.
/// </summary>
public enum SaveSlot
{
    Manual,
    Auto,
}
