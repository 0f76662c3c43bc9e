/*
 * Checks which addresses count as web addresses and how the system opener's start information is
 * built. No program is launched: OpenUrl is called only with addresses it is expected to refuse.
 */
using CounterRush.Desktop.Platform;

namespace CounterRush.Desktop.Tests.Platform;

public sealed class DesktopPlatformTests
{
    [Theory]
    [InlineData("https://counter-rush.example/store", true)]
    [InlineData("http://example.org/a?b=c&d=e", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("steam://run/1", false)]
    [InlineData("", false)]
    [InlineData("not an address", false)]
    public void only_web_addresses_are_handed_to_the_system_opener(string url, bool opened)
    {
        Assert.Equal(opened, DesktopPlatform.IsWebAddress(url));
        if (!opened) Assert.False(new DesktopPlatform().OpenUrl(url));
    }

    [Fact]
    public void the_address_reaches_the_opener_as_one_argument_and_never_through_a_shell()
    {
        // The space, semicolon, ampersand and $( ) all mean something to a shell, so splitting or
        // expansion would change the argument.
        const string url = "https://example.org/a b;rm -rf ~&x=$(id)";

        var start = DesktopPlatform.Opener(url);

        // The expectations below cover macOS and the xdg-open systems only.
        if (OperatingSystem.IsWindows()) return;
        Assert.False(start.UseShellExecute);
        Assert.Equal([url], start.ArgumentList);
        Assert.Equal(OperatingSystem.IsMacOS() ? "open" : "xdg-open", start.FileName);
    }
}
