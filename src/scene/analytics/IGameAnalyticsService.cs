namespace Grimwick.Presentation;

public interface IGameAnalyticsService
{
    /// <summary>Called at launch, and again whenever the game comes back from a pause.</summary>
    void Start();
}
