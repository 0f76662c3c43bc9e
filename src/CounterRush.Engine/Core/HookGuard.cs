namespace CounterRush.Engine.Core;

/// <summary>
/// Keeps a fault in one component's hook inside that component: the first fault is logged with the object's name,
/// the component is switched off, and the rest of the scene keeps running.
/// </summary>
internal static class HookGuard
{
    /// <summary>Logs the first fault of a component and disables it.</summary>
    internal static void Fault(Component c, string hook, Exception ex)
    {
        if (!c.Faulted)
        {
            c.Faulted = true;
            Log.Line($"{c.GetType().Name} on \"{c.GameObject?.Name}\" failed in {hook} and was switched off: {ex}");
        }
        try
        {
            c.Enabled = false;
        }
        catch (Exception disable)
        {
            Log.Line($"{c.GetType().Name} on \"{c.GameObject?.Name}\" also failed while switching off: {disable.Message}");
        }
    }
}
