/*
 * Checks which addresses the browser service agrees to open and how it starts the opener. A
 * callback takes the place of launching a process, so nothing really opens.
 */
using System.ComponentModel;
using System.Diagnostics;
using Larder.Services;

namespace Larder.Tests;

public sealed class BrowserTests
{
    private readonly RecordedLog _log = new();

    [Theory]
    [InlineData("https://example.org/a b;c", "https://example.org/a%20b;c")]
    [InlineData("", "/privacy.html")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    [InlineData("javascript:alert(1)", null)]
    public void Only_a_web_address_or_the_bundled_page_is_opened(string address, string? opened)
    {
        ProcessStartInfo? started = null;

        new SystemBrowser("privacy.html", _log.Logger, opener => started = opener).Open(address);

        // A refused address must start nothing and leave a warning; an accepted one does the
        // reverse.
        Assert.Equal(opened is null, started is null);
        Assert.Equal(opened is null, _log.Warnings.Any());
        if (started is null) return;

        Assert.False(started.UseShellExecute);
        // Compares the end alone, because the bundled page's folder differs between machines.
        Assert.EndsWith(opened, started.ArgumentList[^1]);
    }

    [Fact]
    public void A_machine_without_a_browser_is_logged()
    {
        // Win32Exception is what starting a missing program throws; Open has to log it and return.
        new SystemBrowser("privacy.html", _log.Logger, _ => throw new Win32Exception("not found")).Open(null);

        Assert.Contains("not found", Assert.Single(_log.Warnings));
    }
}
