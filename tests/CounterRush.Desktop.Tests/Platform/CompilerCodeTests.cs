/*
 * Checks which ranges CompilerCode picks from a Linux memory map and that releasing them can be
 * repeated. Find is given fixed text, so that test touches no real memory, while Release runs on
 * the test process itself.
 */
using CounterRush.Desktop.Platform;

namespace CounterRush.Desktop.Tests.Platform;

public sealed class CompilerCodeTests
{
    // A slice of a real software-GL process's memory map.
    private static readonly string[] Map =
    [
        "7f4b34e00000-7f4b3b57c000 r-xp 00000000 fe:00 331793                     /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1",
        "7f4b3b57c000-7f4b3b57d000 ---p 0677c000 fe:00 331793                     /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1",
        "7f4b3b57d000-7f4b3bd9b000 r--p 0677c000 fe:00 331793                     /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1",
        "7f4b3bd9b000-7f4b3bde1000 rw-p 06f9a000 fe:00 331793                     /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1",
        "7f4b40c8a000-7f4b41ea1000 r-xp 0008a000 fe:00 332863                     /usr/lib/x86_64-linux-gnu/libz3.so.4",
        "7fadfe490000-7fadff4d9000 r-xp 00090000 fe:00 331900                     /usr/lib/x86_64-linux-gnu/dri/swrast_dri.so",
        "7fae56800000-7fae57300000 rw-p 00000000 00:00 0 ",
        "not a map line",
        "7f0000002000-7f0000001000 r-xp 00000000 fe:00 1 /opt/libLLVM.so",
    ];

    [Fact]
    public void only_the_compiler_library_s_code_is_released_never_its_data_or_other_libraries()
    {
        // Only the first of nine lines qualifies: the other mappings of that library are not
        // executable, two belong to other libraries, one has no file, one does not parse, and the
        // last ends before it starts.
        var ranges = CompilerCode.Find(Map);

        var only = Assert.Single(ranges);
        Assert.Equal(0x7f4b34e00000L, (long)only.Start);
        Assert.Equal(0x7f4b3b57c000L - 0x7f4b34e00000L, (long)only.Length);
    }

    [Fact]
    public void releasing_in_a_process_without_the_compiler_changes_nothing()
    {
        CompilerCode.Release();
        // The second call covers a repeat; the test passes if neither throws.
        CompilerCode.Release();
    }
}
