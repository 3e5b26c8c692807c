namespace Grimwick.Adventure;

/// <summary>Someone who walks, looks and speaks. An animator on or under its object is told "Speed" and "Talking".</summary>
public partial class Character : Saveable
{
    private readonly List<Component> hidden = [];
    private Animator? animator;
    private Transform? headTarget;
    private Vector3 headOffset;
    private bool wasTalking;

    /// <summary>The name above its subtitles.</summary>
    public Phrase Label { get; set; } = Phrase.Empty;

    public Color SpeechColor { get; set; } = Color.FromRgb(0xe8c070);

    /// <summary>Its voice, kept at the speech volume.</summary>
    public AudioSource? SpeechSource { get; set; }

    /// <summary>The animator's float that takes the walking speed.</summary>
    public string SpeedParameter { get; set; } = "Speed";

    public bool IsHidden { get; private set; }

    /// <summary>What its head is turned to, if anything.</summary>
    public Vector3? HeadTarget => headTarget.OrNull()?.PointToWorld(headOffset);

    /// <summary>Neither seen nor in the pointer's way until it is shown again.</summary>
    public void Hide()
    {
        IsHidden = true;
        hidden.AddRange(Owner.GetAllInChildren<Component>(includeInactive: true)
            .Where(part => part is Renderer or Collider && part.Enabled));
        hidden.ForEach(part => part.Enabled = false);
    }

    public void Show()
    {
        IsHidden = false;
        hidden.ForEach(part => part.OrNull()?.Enabled = true);
        hidden.Clear();
    }

    /// <summary>Turns the head, gradually, to a point in the target's own space, and keeps it there.</summary>
    public void TurnHeadTo(Transform target, Vector3 offset) => (headTarget, headOffset) = (target, offset);

    public void TurnHeadTo(Transform target) => TurnHeadTo(target, Vector3.Zero);

    public void ClearHeadTarget() => headTarget = null;

    /// <summary>One that is on its way somewhere is saved as having arrived.</summary>
    public override string SaveData() => ScriptData.Write(new CharacterRecord
    {
        objectID = constantID,
        Position = Destination,
        Facing = facing ?? Transform.Forward,
    });

    public override void LoadData(string stringData)
    {
        if (ScriptData.Read<CharacterRecord>(stringData) is not { } record
            || !float.IsFinite((record.Position + record.Facing).Length()))
            return;
        Teleport(record.Position, record.Facing);

        // It may have been placed off the floor, as on a chair.
        Transform.Position = record.Position;
    }

    protected override void OnCreate() => animator = GetInChildren<Animator>(includeInactive: true);

    protected override void OnFrame()
    {
        Move(Clock.Delta);
        SpeechSource.OrNull()?.Volume = Options.SpeechVolume;
        if (!animator.Exists())
            return;

        // Only changes are passed on, which leaves the animator to whatever else moves this character meanwhile.
        bool talking = Speech.Line?.Speaker == this;
        if (talking != wasTalking)
            animator.SetBool("Talking", wasTalking = talking);
        if (Speed != shownSpeed)
            animator.SetFloat(SpeedParameter, shownSpeed = Speed);
        animator.LookTarget = HeadTarget ?? Interest();
    }

    /// <summary>What it glances at when nothing holds its gaze: whoever is speaking.</summary>
    private protected virtual Vector3? Interest() =>
        Speech.Line?.Speaker is { } speaker && speaker != this ? speaker.Transform.Position + Vector3.UnitY * 1.55f : null;

    private sealed class CharacterRecord : SavedRecord
    {
        public Vector3 Position { get; init; }

        public Vector3 Facing { get; init; }
    }
}
