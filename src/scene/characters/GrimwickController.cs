using Grimwick.Puzzles;

namespace Grimwick.Presentation;

/// <summary>
/// Grimwick's poses by name, for action lists and animation events. Starting a pose does not set its weights, and does not
/// call off a stop that is still easing out.
/// </summary>
public sealed class GrimwickController : Component
{
    public IKSetTarget? holdTorchIK;
    public IKSetTarget? giveBookIK;
    public IKSetTarget? groundTorchIK;
    public SeizureBones? seizures;

    public void StartHoldTorch() => Switch(holdTorchIK, true);

    public void StopHoldTorch()
    {
        holdTorchIK?.SetWeights(0, 0, 0);
        CallLater(nameof(StopHoldTorch_Delayed), 2);
    }

    public void StopHoldTorch_Delayed() => Switch(holdTorchIK, false);

    public void StartGiveBook() => Switch(giveBookIK, true);

    public void StopGiveBook()
    {
        giveBookIK?.SetWeights(0, 0, 0);
        CallLater(nameof(StopGiveBook_Delayed), 1);
    }

    public void StopGiveBook_Delayed() => Switch(giveBookIK, false);

    public void StartGroundTorch() => Switch(groundTorchIK, true);

    public void StopGroundTorch() => Switch(groundTorchIK, false);

    public void StartSeizures() => Switch(seizures, true);

    public void StopSeizures()
    {
        seizures?.targetSeizureAmount = 0;
        CallLater(nameof(StopSeizures_Delayed), 2);
    }

    public void StopSeizures_Delayed() => Switch(seizures, false);

    private static void Switch(Component? pose, bool on) => pose.OrNull()?.Enabled = on;
}
