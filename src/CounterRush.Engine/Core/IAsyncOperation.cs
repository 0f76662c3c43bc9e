namespace CounterRush.Engine.Core;

/// <summary>Something that completes over several frames (a background scene load); routines can yield it.</summary>
public interface IAsyncOperation
{
    /// <summary>0..1.</summary>
    float Progress { get; }
    bool IsDone { get; }
}
