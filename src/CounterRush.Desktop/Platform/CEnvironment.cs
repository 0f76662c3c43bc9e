using System.Runtime.InteropServices;

namespace CounterRush.Desktop.Platform;

/// <summary>
/// Sets a variable for the native libraries too: they read the C library's environment, which .NET's own copy does
/// not reach. Must be set before the library that reads it starts, with no other thread using the environment.
/// </summary>
public static partial class CEnvironment
{
    /// <summary>Sets <paramref name="name"/> in both environments; false when the C library could not be told.</summary>
    public static bool Set(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        try
        {
            return setenv(name, value, 1) == 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>Removes <paramref name="name"/> from both environments.</summary>
    public static void Remove(string name)
    {
        Environment.SetEnvironmentVariable(name, null);
        try
        {
            _ = unsetenv(name);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No C library: nothing was set there either.
        }
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int unsetenv(string name);
}
