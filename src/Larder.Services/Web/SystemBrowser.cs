/*
 * Opens a web address, or the bundled page when the address is blank, with the opener of Windows,
 * macOS or another desktop. An address that WebAddress refuses is logged and dropped, and so is a
 * failure to start the opener. The start parameter, when given, receives the finished command in
 * place of Process.Start.
 */
using System.ComponentModel;
using System.Diagnostics;
using Serilog;

namespace Larder.Services;

/// <summary>Hands a page to the system's own opener as one argument, never through a shell.</summary>
public sealed class SystemBrowser(string bundledPage, ILogger log, Action<ProcessStartInfo>? start = null) : IBrowser
{
    public void Open(string? address)
    {
        var page = string.IsNullOrWhiteSpace(address) ? new Uri(Path.GetFullPath(bundledPage)) : WebAddress.Parse(address);
        if (page is null)
        {
            log.Warning("{Address} was not opened: it is not an http or https address", address);
            return;
        }

        try
        {
            (start ?? Start)(OpenerFor(page.AbsoluteUri));
        }
        catch (Win32Exception failure)
        {
            log.Warning("No browser could be started for {Page}: {Reason:l}", page, failure.Message);
        }
    }

    /// <summary>
    /// Disposing frees only the handle. The opener itself runs on.
    /// </summary>
    private static void Start(ProcessStartInfo opener) => Process.Start(opener)?.Dispose();

    private static ProcessStartInfo OpenerFor(string page) => OperatingSystem.IsWindows()
        ? new(Path.Combine(Environment.SystemDirectory, "rundll32.exe"), ["url.dll,FileProtocolHandler", page])
        : new(OperatingSystem.IsMacOS() ? "/usr/bin/open" : "xdg-open", [page]);
}
