using Grimwick.Presentation;
using static Grimwick.Engine.ParameterTest;

namespace Grimwick.Game;

/// <summary>
/// A figure's animator controller. It walks by a float in metres a second, and answers to the flags "Talking", "HoldTorch",
/// "GiveBook" and "Seizure" and the trigger "Reach".
/// </summary>
public sealed class FigureMoves : AssetRecipe<AnimatorController>
{
    private static readonly float[] Paces = [0.3f, 0.7f, 1.2f, 2, 3.2f];

    public string SpeedParameter { get; set; } = "Speed";

    /// <summary>Degrees that the back is bent.</summary>
    public float Stoop { get; set; }

    /// <summary>Degrees that the arms hang out to clear the clothes.</summary>
    public float ArmSpread { get; set; } = 8;

    /// <summary>1 takes full steps; less takes shorter and quicker ones.</summary>
    public float Stride { get; set; } = 1;

    /// <summary>Seconds. Figures that share a room should not blink together.</summary>
    public float BlinkInterval { get; set; } = 4;

    public override AnimatorController Build()
    {
        Bearing bearing = new(Stoop, ArmSpread, Stride);
        return new AnimatorController
        {
            Layers =
            [
                Legs(bearing),
                WhileOn("Talking", Gestures.Talk()),
                Once(Gestures.Reach()),
                WhileOn("GiveBook", Gestures.GiveBook(), Gestures.Lower("StopGiveBook")),
                Seizure(bearing),
                WhileOn("HoldTorch", Gestures.HoldTorch(), Gestures.Lower("StopHoldTorch")),
                WhileOn("Talking", Gestures.Mouth(), fade: 0.1f),
                new() { States = [State(Gestures.Blink(BlinkInterval))] },
            ],
        };
    }

    private static AnimatorState State(AnimationClip clip) => new() { Name = clip.Name, Clip = clip };

    private static AnimatorLayer WhileOn(string flag, AnimationClip clip, AnimationClip? end = null, float fade = 0.5f) => new()
    {
        States = [new() { Name = "Rest" }, State(clip), new() { Name = "Ended", Clip = end }],
        Transitions =
        [
            new() { To = clip.Name, When = [On(flag)], Fade = fade },
            new() { From = [clip.Name], To = "Ended", When = [Off(flag)], Fade = fade },
        ],
    };

    private static AnimatorLayer Once(AnimationClip clip) => new()
    {
        States = [new() { Name = "Rest" }, State(clip)],
        Transitions =
        [
            new() { To = clip.Name, When = [On(clip.Name)] },
            new() { From = [clip.Name], To = "Rest", After = 0.9f, Fade = 0.4f },
        ],
    };

    // The shaking takes the pose it finds as its middle, so it starts once the figure is doubled over. The figure stays so
    // for the two seconds in which the shaking dies away.
    private static AnimatorLayer Seizure(Bearing bearing) => new()
    {
        States =
        [
            new() { Name = "Rest" },
            new()
            {
                Name = "Seizure",
                Clip = bearing.Seizure(new() { Method = "Sufference_On" }, new() { Time = 0.6f, Method = "StartSeizures" }),
                Behaviours = [new AnimStateSeizure { targetSeizureAmount = 0.006f, interpolationSpeed = 3 }],
            },
            new()
            {
                Name = "Recover",
                Clip = bearing.Seizure(new() { Method = "StopSeizures" }, new() { Time = 1.9f, Method = "Sufference_Off" }),
            },
        ],
        Transitions =
        [
            new() { From = ["Rest"], To = "Seizure", When = [On("Seizure")], Fade = 0.5f },
            new() { From = ["Seizure"], To = "Recover", When = [Off("Seizure")] },
            new() { From = ["Recover"], To = "Rest", After = 1.05f, Fade = 1.2f },
        ],
    };

    private AnimatorLayer Legs(Bearing bearing) => new()
    {
        States =
        [
            State(bearing.Idle()),
            new()
            {
                Name = "Walk",
                BlendBy = SpeedParameter,
                Blend = [.. Paces.Select(pace => new BlendPoint(pace, bearing.Walk(pace)))],
            },
        ],
        Transitions =
        [
            new() { To = "Walk", When = [Above(SpeedParameter, 0.1f)], Fade = 0.2f },
            new() { To = "Idle", When = [Below(SpeedParameter, 0.05f)] },
        ],
    };
}
