namespace Grimwick.Adventure;

/// <summary>
/// A live component that is told when its scene is about to be left, before the scene's state is kept. The moment to undo what
/// holds only for now, such as a hotspot that is off while a close-up is open.
/// </summary>
public interface IDepartureListener
{
    void OnDeparture();
}
