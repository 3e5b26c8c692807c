namespace Grimwick.PuzzleKit;

/// <summary>Sounds a rigid body's steps: the ground's tag chooses the samples, and the body's speed their pace.</summary>
public sealed class footstepSystem_Vq : KitComponent, IContentChecked
{
    private const float RayLift = 0.2f, RayReach = 10, StepsPerSecond = 50;

    /// <summary>What counts as ground.</summary>
    public LayerMask myLayerMask;

    public RigidBody rb = null!;
    public AudioSource _audio = null!;
    public List<Footsteps> listFootstepSystem = [];
    public List<compareCharacterMagnitude> listCompareMangnitude = [];

    /// <summary>Seconds gathered toward the next step. None are while a step sounds.</summary>
    public float _Timer;

    public Vector3 lastPos;
    public Vector3 bodyVelocity;
    public int currentFootstepType;
    public int currentSample;

    public footstepSystem_Vq() => SeeInspector = true;

    private List<AudioClip?> Samples => listFootstepSystem.ElementAtOrDefault(currentFootstepType)?.footstepSamples ?? [];

    public void playFootstep(string tag)
    {
        if (CheckTag(tag))
        {
            foreach (compareCharacterMagnitude pace in listCompareMangnitude)
                Gather(pace);
        }

        bodyVelocity = (rb.Position - lastPos) * StepsPerSecond;
        lastPos = rb.Position;
    }

    /// <summary>Takes the first kind of ground with that tag. False when there is none.</summary>
    public bool CheckTag(string tag)
    {
        for (int i = 0; i < listFootstepSystem.Count; i++)
        {
            if (listFootstepSystem[i].MaterialTag != tag)
                continue;
            currentFootstepType = i;
            return true;
        }

        return false;
    }

    public int ChooseSound() => currentSample = (currentSample + 1) % Math.Max(Samples.Count, 1);

    /// <summary>Pitch and start vary a little, so that a few samples do not tire the ear.</summary>
    public void playSound(int newSample)
    {
        if (Samples.ElementAtOrDefault(newSample) is not { } sample)
            return;
        _audio.Clip = sample;
        _audio.Pitch = 1 + SharedRandom.Range(-5, 6) * 0.01f;
        _audio.Time = SharedRandom.Range(0, 9) * 0.001f;
        _audio.Play();
    }

    string? IContentChecked.FindMistake() => rb is null || _audio is null ? "footsteps need their rb and _audio" : null;

    protected override void OnStep()
    {
        Ray down = new(rb.Position + Vector3.UnitY * RayLift, -Vector3.UnitY);
        if (Physics.Raycast(down, out RayHit hit, RayReach, myLayerMask))
            playFootstep(hit.Object.Tag);
    }

    private void Gather(compareCharacterMagnitude pace)
    {
        if (bodyVelocity.Length() <= pace.listCharacterMangnitude || _audio.IsPlaying)
            return;
        if (_Timer != pace.listTimeBetweenTwoStep)
        {
            _Timer = Scalars.MoveTowards(_Timer, pace.listTimeBetweenTwoStep, Clock.Delta);
            return;
        }

        playSound(ChooseSound());
        _Timer = 0;
    }

    /// <summary>One kind of ground.</summary>
    public sealed class Footsteps
    {
        public List<AudioClip?> footstepSamples = [];

        /// <summary>The tag of the objects that sound like this.</summary>
        public string MaterialTag = "";
    }

    /// <summary>One pace.</summary>
    public sealed class compareCharacterMagnitude
    {
        /// <summary>Seconds of silence between two steps.</summary>
        public float listTimeBetweenTwoStep = 0.3f;

        /// <summary>It applies above this many metres a second.</summary>
        public float listCharacterMangnitude = 0.4f;
    }
}
