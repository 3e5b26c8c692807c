namespace Grimwick.Addons;

/// <summary>Collects how the game is used. Its members may be called from any thread.</summary>
public interface IUsageClient
{
    UsageApp DefaultApp { get; }

    /// <summary>Completes on a worker thread, having mended what it could.</summary>
    Task<DependencyStatus> CheckDependencies();

    void StartCollecting();
}
