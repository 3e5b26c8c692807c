/*
 * Each spill schedules six delayed throws, and each throw pops a cog from the pool, launches it
 * and schedules its return. The tally is rewritten whenever a count changes.
 */
using ZentheEngine;
using ZentheEngine.ResourceManagement;

namespace Grimwick.Game;

/// <summary>Throws pooled cogs along its z axis, and gives each back to the pool after a while.</summary>
public sealed class CogChute : Component
{
    private const int Handful = 6;
    private const float SecondsApart = 0.15f;
    private const float SecondsOut = 5;

    /// <summary>
    /// A set, so a cog popped again adds to the throws but not to the cogs.
    /// </summary>
    private readonly HashSet<SceneObject> seen = [];
    private int taken;
    private int returned;

    public SceneObject Cog { get; set; } = null!;

    public Label Tally { get; set; } = null!;

    public void Spill()
    {
        for (int i = 0; i < Handful; i++)
            Zenthe.After(i * SecondsApart, Throw);
    }

    protected override void OnFirstRun() => ShowTally();

    private void Throw()
    {
        // The chute may be gone by the time a delayed throw comes due.
        if (!this.Exists())
            return;
        SceneObject cog = PoolManager.Pop(Cog, Transform.Position, Rotations.Euler(SharedRandom.InsideUnitSphere * 180));
        RigidBody body = cog.Get<RigidBody>()!;
        // Both velocities are set outright, replacing any left from an earlier flight; the speed
        // is between 3 and 5.
        body.Velocity = Transform.Forward * 4 + SharedRandom.InsideUnitSphere;
        body.AngularVelocity = SharedRandom.InsideUnitSphere * 8;
        seen.Add(cog);
        taken++;
        ShowTally();
        Zenthe.After(SecondsOut, () => GiveBack(cog));
    }

    private void GiveBack(SceneObject cog)
    {
        PoolManager.Push(cog);
        returned++;
        ShowTally();
    }

    private void ShowTally() => Tally.Text = $"{taken - returned} out now\n{taken} throws, {seen.Count} cogs";
}
