namespace Grimwick.Adventure;

/// <summary>A live component that is told when its scene has begun and has its saved state back.</summary>
public interface IArrivalListener
{
    void OnArrival(Arrival arrival);
}
