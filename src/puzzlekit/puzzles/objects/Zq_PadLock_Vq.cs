namespace Grimwick.PuzzleKit;

/// <summary>A padlock's sliding part. It is saved as an extension of an <see cref="isObjectActivated_Vq"/>.</summary>
public sealed class Zq_PadLock_Vq : Component
{
    /// <summary>Local height when locked.</summary>
    public float startPosition;

    /// <summary>Local height when unlocked.</summary>
    public float endPosition;

    /// <summary>Units a second.</summary>
    public float speed = 2;

    public AudioClip? a_Unlock;
    public bool b_Unlock;

    public AudioSource? _Source => Get<AudioSource>();

    private float Height { get => Transform.LocalPosition.Y; set => Transform.LocalPosition = new Vector3(0, value, 0); }

    public void Zq_OpenPadLock() => StartRoutine(Open());

    public string Zq_SaveData() => new RecordWriter().Flag(b_Unlock).ToString();

    /// <param name="s_ObjectDatas">The object's whole record, of which the second field is the padlock's.</param>
    public void Zq_InitPadlock(string s_ObjectDatas)
    {
        if (s_ObjectDatas == "")
            return;
        string[] fields = s_ObjectDatas.Split('_');
        if (fields.Length < 2)
            Log.Error($"The saved record '{s_ObjectDatas}' is too short for the padlock {Name}, so it starts locked.", this);
        StopRoutines();
        b_Unlock = fields is [_, "T", ..];
        Height = b_Unlock ? endPosition : startPosition;
    }

    private IEnumerator<Wait> Open()
    {
        b_Unlock = true;
        KitSound.Play(_Source, a_Unlock);
        while (Height != endPosition)
        {
            Height = Scalars.MoveTowards(Height, endPosition, speed * Clock.Delta);
            yield return Wait.NextFrame;
        }

        yield return Wait.NextFrame;
    }
}
