namespace CounterRush.Autoplay;

/// <summary>A rule of a sound game broke while a level was played: which rule, in which level, on which frame.</summary>
public sealed class InvariantViolation : Exception
{
    public InvariantViolation(string level, long frame, string rule)
        : base($"{level}, frame {frame}: {rule}")
    {
        Level = level;
        Frame = frame;
        Rule = rule;
    }

    public string Level { get; }
    public long Frame { get; }
    public string Rule { get; }
}
