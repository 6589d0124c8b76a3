/*
 * Opens a link by starting xdg-open, and logs a warning instead of throwing when that program
 * cannot be started.
 */
using System.ComponentModel;
using System.Diagnostics;
using Vornex.Engine.Diagnostics;

namespace Vornex.Desktop;

static class Browser
{
    public static void Open(Uri url)
    {
        try
        {
            Process.Start("xdg-open", [url.AbsoluteUri]).Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"No browser could be opened: {failure.Message}");
        }
    }
}
