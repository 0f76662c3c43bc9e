namespace CounterRush.Engine.Core;

/// <summary>A value object that object copies must not share (a material, for one): copies get their own.</summary>
public interface IDeepCopy
{
    /// <summary>A fresh, independent copy.</summary>
    object DeepCopy();
}
