namespace Grimwick.Addons;

/// <summary>Notes in the journal each time that the player comes to the game.</summary>
public sealed class SocialClient
{
    private AnalyticsJournal? journal;

    public static SocialClient Current => World.Shared<SocialClient>();

    public bool IsInitialised => journal is not null;

    public void Initialise(Action whenDone)
    {
        journal = AnalyticsJournal.Current;
        whenDone();
    }

    /// <summary>Does nothing until the client is initialised.</summary>
    public void RecordActivation() => journal?.Record("social activate-app");
}
