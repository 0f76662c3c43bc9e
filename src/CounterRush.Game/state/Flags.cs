using CounterRush.Engine;

namespace CounterRush.Game.State;

/// <summary>
/// Yes/no flags kept as strings. Only the exact words "Done", "Active" and "Yes" count; anything
/// else, including an absent key and the reset words ("ddDone", "dddActive", "NotDone", "DisActive"),
/// means "not".
/// </summary>
public static class Flags
{
    public const string Done = "Done";
    public const string Active = "Active";
    public const string Yes = "Yes";
    public const string No = "No";

    // Reset words: written to switch a flag off, read like an absent key.
    public const string ResetDone = "ddDone";
    public const string ResetActive = "dddActive";
    public const string NotDone = "NotDone";
    public const string DisActive = "DisActive";

    /// <summary>Whether the key holds exactly "Done".</summary>
    public static bool IsDone(string key) => Prefs.GetString(key) == Done;

    /// <summary>Whether the key holds exactly "Active".</summary>
    public static bool IsActive(string key) => Prefs.GetString(key) == Active;

    /// <summary>Whether the key holds exactly "Yes".</summary>
    public static bool IsYes(string key) => Prefs.GetString(key) == Yes;

    /// <summary>Writes "Done".</summary>
    public static void SetDone(string key) => Prefs.SetString(key, Done);

    /// <summary>Writes "Active".</summary>
    public static void SetActive(string key) => Prefs.SetString(key, Active);

    /// <summary>Writes "Yes".</summary>
    public static void SetYes(string key) => Prefs.SetString(key, Yes);
}
