namespace Grimwick.Puzzles;

/// <summary>
/// Spins the gears on a row of pegs, each by its neighbour's teeth. With a peg empty it turns as far as the gap. Once it turns
/// whole, its gears are locked, whether or not they are the right ones, and the other gears under its parent go home.
/// </summary>
public class GearTrain : Component
{
    /// <summary>Of the first gear, in degrees a second.</summary>
    public float speed;
    public float speedMax;

    /// <summary>The speed while it is off.</summary>
    public float speedMin;

    // Speed gained and lost, per second.
    public float accelerationToOn;
    public float decelerationToOff;

    /// <summary>The running sound. Its volume and pitch follow the speed.</summary>
    public AudioSource? audioSource;
    public float volumeMin;
    public float volumeMax;
    public float pitchMin;
    public float pitchMax;
    public UniversalAction? switchOnAction;
    public UniversalAction? switchOffAction;

    /// <summary>The pegs, from the driving one on.</summary>
    public List<Puzzle_Gear?> socketTrain = [];

    protected readonly List<VisualObject_Gear> gears = [];
    protected float targetSpeed;
    protected bool isOn;

    [RunTime]
    public virtual bool IsOn
    {
        get => isOn;
        set
        {
            if (value != isOn)
                SwitchTo(value);
            isOn = value;
        }
    }

    public virtual void SwitchOn() => IsOn = true;

    public virtual void SwitchOff() => IsOn = false;

    /// <summary>Takes the pegs under the root that belong to the solution, in their order.</summary>
    public virtual void FillGearSocketTrain(SceneObject? root)
    {
        if (root.Exists())
            socketTrain = [.. root.GetAllInChildren<Puzzle_Gear>().Where(peg => peg.IsInSolution())];
    }

    protected virtual void SwitchTo(bool stateOn)
    {
        targetSpeed = stateOn ? speedMax : speedMin;
        if (stateOn)
            audioSource.OrNull()?.Play();
        (stateOn ? switchOnAction : switchOffAction)?.Execute(this);
    }

    protected override void OnAfterFrame()
    {
        float seconds = Clock.SmoothDelta;
        if (!isOn && speed <= speedMin)
            speed = speedMin;
        else if (speed > targetSpeed)
            speed -= decelerationToOff * seconds;
        else if (speed < targetSpeed)
            speed += accelerationToOn * seconds;

        if (speed > 0)
            Turn(speed * seconds);
        if (audioSource.Exists())
            FollowSpeed(audioSource);
    }

    private void FollowSpeed(AudioSource sound)
    {
        if (speed > 0 && !sound.IsPlaying)
            sound.Play();
        else if (speed <= 0 && sound.IsPlaying)
            sound.Stop();
        float share = Scalars.InverseLerp(speedMin, speedMax, speed);
        (sound.Volume, sound.Pitch) = (Scalars.Lerp(volumeMin, volumeMax, share), Scalars.Lerp(pitchMin, pitchMax, share));
    }

    private void Turn(float degrees)
    {
        if (gears.Count < socketTrain.Count)
            CollectGears();
        for (int i = 0; i < gears.Count && gears[i].Exists(); i++)
        {
            if (i > 0)
                degrees *= gears[i].teethCount > 0 ? -gears[i - 1].teethCount / gears[i].teethCount : 0;
            gears[i].Transform.Rotate(new Vector3(0, degrees, 0));
        }
    }

    private void CollectGears()
    {
        gears.Clear();
        foreach (Puzzle_Gear? peg in socketTrain)
        {
            if (peg.OrNull()?.occupiedBy.OrNull()?.Get<VisualObject_Gear>() is not { } gear)
                return;
            gears.Add(gear);
        }

        gears.ForEach(static gear => gear.locked = true);
        Owner.Parent?.GetAllInChildren<VisualObject_Gear>().ForEach(static gear => gear.PopToStartPosition());
    }
}
