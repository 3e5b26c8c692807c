/*
 * Compares the touching pairs of one step with those of the step before and tells the listeners on
 * both sides. Update swaps its two lists, has FindContacts refill the current one, then reports
 * ended contacts before begun and lasting ones. The set of known contacts holds those whose start
 * was reported and whose end was not, so that no end is told without a start.
 */
namespace Grimwick.Engine;

/// <summary>
/// Finds the colliders that touch after a step, and tells their listeners how that differs from the step before.
/// </summary>
internal sealed class Contacts
{
    // A body that a wall has stopped may rest a hair short of it.
    private const float SolidMargin = 0.005f;

    private readonly List<(Collider Collider, RigidBody? Body)> colliders = [];
    private readonly HashSet<Contact> known = [];
    private List<Contact> now = [];
    private List<Contact> before = [];

    private enum News
    {
        Began,
        Lasts,
        Ended,
    }

    public void Update()
    {
        (now, before) = (before, now);
        FindContacts();
        foreach (Contact contact in before)
        {
            if (!now.Contains(contact) && known.Remove(contact))
                Report(contact, News.Ended);
        }

        foreach (Contact contact in now)
        {
            if (known.Add(contact))
                Report(contact, News.Began);
            Report(contact, News.Lasts);
        }
    }

    private void FindContacts()
    {
        now.Clear();
        bool wantsTriggers = Find.Live<ITriggerListener>().MoveNext();
        bool wantsCollisions = Find.Live<ICollisionListener>().MoveNext();
        // The list stays empty without listeners, so known contacts end, and a listener added
        // later hears of contacts already under way as begun.
        if (!wantsTriggers && !wantsCollisions)
            return;
        foreach (Collider collider in Find.Live<Collider>())
            colliders.Add((collider, collider.Body));

        for (int i = 0; i < colliders.Count; i++)
        {
            (Collider one, RigidBody? body) = colliders[i];
            for (int j = 0; body is not null && j < colliders.Count; j++)
            {
                (Collider other, RigidBody? otherBody) = colliders[j];
                // Skips the collider itself and others on its body. Two colliders with bodies come
                // up twice, so only j > i counts; one without a body is passed over by the outer
                // loop and must be taken at any j.
                if (otherBody == body || (otherBody is not null && j < i))
                    continue;
                bool isTrigger = one.IsTrigger || other.IsTrigger;
                // A solid pair needs a body that isn't kinematic, so a kinematic lift against a
                // bare wall can only make trigger contacts.
                bool eitherYields = !body.IsKinematic || otherBody is { IsKinematic: false };
                bool wanted = isTrigger ? wantsTriggers : wantsCollisions && eitherYields;
                if (wanted && one.Placed.Overlaps(other.Placed, isTrigger ? 0 : SolidMargin))
                    now.Add(i < j ? new Contact(one, other, isTrigger) : new Contact(other, one, isTrigger));
            }
        }

        colliders.Clear();
    }

    private static void Report(Contact contact, News news)
    {
        TellSide(contact.First, contact.Second, contact.IsTrigger, news);
        TellSide(contact.Second, contact.First, contact.IsTrigger, news);
    }

    private static void TellSide(Collider own, Collider other, bool isTrigger, News news)
    {
        Tell(own.Owner, other, isTrigger, news);
        // When the collider sits on the body's own object, the call above has already told it.
        if (own.Body is { } body && body.Owner != own.Owner)
            Tell(body.Owner, other, isTrigger, news);
    }

    /// <summary>
    /// Solid contacts have no call for News.Lasts, so it is dropped here.
    /// </summary>
    private static void Tell(SceneObject target, Collider other, bool isTrigger, News news)
    {
        if (isTrigger)
        {
            Listeners.TellAllOn<ITriggerListener, Collider>(target, other, news switch
            {
                News.Began => static (listener, other) => listener.OnTriggerEntered(other),
                News.Lasts => static (listener, other) => listener.OnTriggerStayed(other),
                _ => static (listener, other) => listener.OnTriggerExited(other),
            });
        }
        else if (news != News.Lasts)
        {
            Listeners.TellAllOn<ICollisionListener, Collider>(target, other, news == News.Began
                ? static (listener, other) => listener.OnCollisionBegan(other)
                : static (listener, other) => listener.OnCollisionEnded(other));
        }
    }

    /// <summary>
    /// Equality is what finds a contact again in the next step, so the pair is stored in list
    /// order, whichever side has the body. A change of IsTrigger makes it a different contact: the
    /// old one ends and a new one begins.
    /// </summary>
    private readonly record struct Contact(Collider First, Collider Second, bool IsTrigger);
}
