namespace Engine.Runtime;

/// <summary>What a routine may yield. Yielding null waits for the next frame; yielding an
/// enumerator runs it as a nested routine; yielding a <see cref="Routine"/> waits for it to end.</summary>
public abstract class YieldInstruction
{
    internal YieldInstruction() { }
}

public static class Wait
{
    public static readonly YieldInstruction NextFrame = new NextFrameWait();
    public static readonly YieldInstruction NextFixedStep = new FixedStepWait();
    public static readonly YieldInstruction EndOfFrame = new EndOfFrameWait();

    /// <summary>Game seconds; stands still while the game clock is stopped. Reusable.</summary>
    public static YieldInstruction Seconds(float seconds) => new SecondsWait(seconds, real: false);

    /// <summary>Real seconds; runs while the game clock is stopped. Reusable.</summary>
    public static YieldInstruction RealSeconds(float seconds) => new SecondsWait(seconds, real: true);

    /// <summary>Resumes on the first frame at which the condition holds.</summary>
    public static YieldInstruction Until(Func<bool> condition) => new UntilWait(condition);
}

internal sealed class NextFrameWait : YieldInstruction;
internal sealed class FixedStepWait : YieldInstruction;
internal sealed class EndOfFrameWait : YieldInstruction;
internal sealed class SecondsWait(float seconds, bool real) : YieldInstruction
{
    public float Seconds { get; } = seconds;
    public bool Real { get; } = real;
}
internal sealed class UntilWait(Func<bool> condition) : YieldInstruction
{
    public Func<bool> Condition { get; } = condition;
}
