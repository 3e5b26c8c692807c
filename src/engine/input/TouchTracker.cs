/*
 * Gathers finger events in contacts and turns them into Touches when Publish runs. Down, Move, Up
 * and CancelAll only change contacts; Publish alone sets a Phase, refills the one Touches list and
 * drops contacts whose end it has shown. A reference to Touches kept from an earlier frame
 * therefore shows the new one.
 */
namespace Grimwick.Engine;

/// <summary>Turns finger events into one phase a frame. A tap within one frame begins in it and ends in the next.</summary>
internal sealed class TouchTracker
{
    private readonly List<Contact> contacts = [];

    public List<Touch> Touches { get; } = [];

    public void Down(long id, Vector2 position)
    {
        // An id that comes down again before lifting has its old contact canceled, so OnScreen has
        // at most one match.
        Up(id, position, canceled: true);
        int finger = 0;
        while (contacts.Exists(contact => contact.Finger == finger))
            finger++;
        contacts.Add(new Contact(id, finger) { Position = position, Reported = position });
    }

    public void Move(long id, Vector2 position) => OnScreen(id)?.Position = position;

    public void Up(long id, Vector2 position, bool canceled)
    {
        Move(id, position);
        OnScreen(id)?.End = canceled ? TouchPhase.Canceled : TouchPhase.Ended;
    }

    public void CancelAll() => contacts.ForEach(static contact => contact.End ??= TouchPhase.Canceled);

    public void Publish()
    {
        Touches.Clear();
        foreach (Contact contact in contacts)
        {
            // Down at x 0, moved to 5 and lifted before Publish gives Began at 0, then Ended at 5
            // with a delta of 5.
            Vector2 position = contact.Phase is null ? contact.Reported : contact.Position;
            Vector2 delta = position - contact.Reported;
            contact.Phase = contact.Phase is null ? TouchPhase.Began
                : contact.End ?? (delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved);
            contact.Reported = position;
            Touches.Add(new Touch(contact.Finger, contact.Phase.Value, position, delta));
        }

        // End is never Began, so a tap's contact survives its first Publish.
        contacts.RemoveAll(static contact => contact.Phase == contact.End);
    }

    private Contact? OnScreen(long id)
    {
        foreach (Contact contact in contacts)
        {
            if (contact.Id == id && contact.End is null)
                return contact;
        }

        return null;
    }

    private sealed record Contact(long Id, int Finger)
    {
        public Vector2 Position { get; set; }

        public Vector2 Reported { get; set; }

        public TouchPhase? Phase { get; set; }

        public TouchPhase? End { get; set; }
    }
}
