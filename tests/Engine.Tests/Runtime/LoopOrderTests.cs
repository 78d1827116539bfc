/*
 * Pins the order of phases within one frame by having components, a loop system, the render hook
 * and three routines write to one journal. The same frame is run at normal speed and with the
 * clock stopped, where only the fixed-step entries may vanish. Clock values are checked alongside.
 */
using System.Collections;
using Engine.Objects;
using Engine.Runtime;
using Engine.Tests.Support;

namespace Engine.Tests.Runtime;

public class LoopOrderTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void One_step_runs_every_phase_in_the_loop_order(float timeScale)
    {
        using var world = new TestWorld();
        var journal = new Journal();
        world.World.AddSystem(new SystemRecorder(journal));
        world.World.Render = () => journal.Add("Render");
        var a = new GameObject("A").AddRecorder(journal);
        var victim = new GameObject("V").AddRecorder(journal);
        // Each routine runs to its first yield at once, so its entry is written only when its wait
        // is over.
        a.StartRoutine(Resumed(journal, null, "routine:NextFrame"));
        a.StartRoutine(Resumed(journal, Wait.EndOfFrame, "routine:EndOfFrame"));
        a.StartRoutine(Resumed(journal, Wait.NextFixedStep, "routine:NextFixedStep"));
        var deltaInUpdate = -1f;
        // V is destroyed during A's Update yet still gets its Update and LateUpdate: destruction
        // waits until after the end-of-frame routines.
        a.Once("Update", () =>
        {
            deltaInUpdate = Time.DeltaTime;
            EngineObject.Destroy(victim.GameObject);
        });
        // Empties the journal of what creating the objects wrote, so it holds this frame alone.
        journal.Take();
        Time.TimeScale = timeScale;

        // 0.025 s holds one fixed step of 0.02 s but not two, so each fixed-step entry appears
        // once.
        world.Step(0.025f);

        string[] fixedStep = timeScale > 0
            ? ["A:FixedUpdate", "V:FixedUpdate", "system:FixedStep", "routine:NextFixedStep"]
            : [];
        Assert.Equal(
            [
                "A:Start", "V:Start",
                .. fixedStep,
                "A:Update", "V:Update", "system:FrameStep", "routine:NextFrame",
                "A:LateUpdate", "V:LateUpdate", "system:LateStep",
                "Render", "routine:EndOfFrame",
                "V:OnDisable", "V:OnDestroy",
            ],
            journal.Take());
        // Starts at -1, so this also proves that the hook in Update ran.
        Assert.Equal(0.025f * timeScale, deltaInUpdate, 1e-6f);
        Assert.Equal(0.025f * timeScale, Time.GameTime, 1e-6f);
        Assert.Equal(0.025f, Time.UnscaledDeltaTime, 1e-6f);
        Assert.Equal(0.025f, Time.RealTime, 1e-6f);
        Assert.Equal(1, Time.FrameCount);
    }

    private static IEnumerator Resumed(Journal journal, object? wait, string entry)
    {
        yield return wait;
        journal.Add(entry);
    }

    private sealed class SystemRecorder(Journal journal) : ILoopSystem
    {
        public void FixedStep() => journal.Add("system:FixedStep");
        public void FrameStep() => journal.Add("system:FrameStep");
        public void LateStep() => journal.Add("system:LateStep");
    }
}
