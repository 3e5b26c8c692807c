using Grimwick.Addons;

namespace Grimwick.Presentation;

/// <summary>Records that the game was activated: at launch, and on each resume.</summary>
public sealed class SocialAnalyticsService : IGameAnalyticsService
{
    public bool Ready { get; private set; }

    void IGameAnalyticsService.Start()
    {
        SocialClient client = SocialClient.Current;
        if (client.IsInitialised)
        {
            client.RecordActivation();
            return;
        }

        client.Initialise(whenDone: () =>
        {
            client.RecordActivation();
            Ready = true;
        });
    }
}
