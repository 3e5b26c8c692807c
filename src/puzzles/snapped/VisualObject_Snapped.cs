namespace Quelt.Puzzles;

/// <summary>Takes the pose of one of its puzzle's state transforms. Animated, it changes position or else rotation.</summary>
public class VisualObject_Snapped : VisualObject_base<Puzzle_SnappedStates, int>
{
    /// <summary>A move blocks the next one, and its end is reported to the puzzle.</summary>
    public bool waitForSnapCompletion;

    protected Tween? positionTween;
    protected Tween? rotationTween;

    /// <summary>Turns that have begun and not ended. Where they overlap, only the last one ends with a sound.</summary>
    protected int rotationStarts;
    protected bool isChangingPosition;

    /// <summary>Means something only with <see cref="waitForSnapCompletion"/>; without, it never falls again.</summary>
    public virtual bool IsChangingPosition => isChangingPosition;

    public override void ApplyVisualChangeFromTo(int from, int to, bool instant)
    {
        if ((waitForSnapCompletion && isChangingPosition) || OwnPuzzle is not { } puzzle || !CheckState(to))
            return;
        Transform target = puzzle.stateTransforms[to]!;
        if (instant)
        {
            TakePose(target);
        }
        else if (changePosition)
        {
            positionTween = Transform.TweenLocalPosition(target.LocalPosition, positionChangeData.duration)
                .WithEase(positionChangeData.ease).OnStart(OnTranslationStart).OnComplete(OnTranslationComplete).Recyclable();
        }
        else if (changeRotation)
        {
            rotationTween = Transform
                .TweenLocalRotation(target.LocalEulerAngles, rotationChangeData.duration, rotationChangeData.rotateMode)
                .WithEase(rotationChangeData.ease).OnStart(OnRotationStart).OnComplete(OnRotationComplete).Recyclable();
        }
    }

    internal override bool CheckState(int value) => OwnPuzzle?.CheckPose(value, this) ?? true;

    /// <summary>Whether an animated change will end in a report to that puzzle.</summary>
    internal bool WillReportTo(Puzzle_base puzzle) =>
        waitForSnapCompletion && (changePosition || changeRotation) && linkedPuzzle == puzzle
        && puzzle.stateChangeMoment == StateChangeMoment.OnVisualObjectComplete;

    protected override void OnEnable() => rotationStarts = 0;

    protected virtual void OnTranslationComplete()
    {
        End(positionChangeData, pulse: true);
        ReportCompletion();
    }

    private void TakePose(Transform target)
    {
        if (changePosition)
            Transform.LocalPosition = target.LocalPosition;

        // In that mode the target's angles are a step to turn by, not a pose.
        if (changeRotation && rotationChangeData.rotateMode != RotateMode.AddAboutLocalAxes)
            Transform.LocalRotation = target.LocalRotation;
        if (changeScale)
            Transform.LocalScale = target.LocalScale;
    }

    private void OnTranslationStart() => Begin(positionChangeData);

    private void OnRotationStart()
    {
        Begin(rotationChangeData);
        rotationStarts++;
    }

    private void OnRotationComplete()
    {
        if (rotationStarts <= 1)
            End(rotationChangeData, pulse: !rotationChangeData.actionStop.Exists());
        else
            PlayAlone(null);
        rotationStarts = Math.Max(rotationStarts - 1, 0);
        ReportCompletion();
    }

    private void Begin(TransitionData transition)
    {
        isChangingPosition = true;
        PlayAlone(transition.soundStart);
        transition.actionStart.OrNull()?.Execute(this);
    }

    private void End(TransitionData transition, bool pulse)
    {
        PlayAlone(transition.soundStop);
        if (pulse && transition.soundStop.Exists())
            Haptics.Pulse(HapticType.LightImpact);
        transition.actionStop.OrNull()?.Execute(this);
    }

    private void ReportCompletion()
    {
        if (!waitForSnapCompletion || !isChangingPosition)
            return;
        isChangingPosition = false;
        if (linkedPuzzle.OrNull() is not { stateChangeMoment: StateChangeMoment.OnVisualObjectComplete } puzzle)
            return;
        puzzle.VisualObjectComplete();
        puzzle.ForceUpdateSolvedState();
    }
}
