using Vornex.Engine.Tasks;
using Vornex.Engine.Web;
using Zel.Utils;

namespace Zel.Tools;

/// <summary>Asks the store's lookup service about apps one at a time, for their icons and product names.</summary>
public static class AppStoreLookup
{
    /// <summary>The text after the first occurrence of the name with its closing quote, colon and opening quote; empty when missing.</summary>
    public static string Member(string answer, string name)
    {
        string opening = name + "\":\"";
        int start = answer.IndexOf(opening, StringComparison.Ordinal);
        if (start < 0)
            return "";

        start += opening.Length;
        int end = answer.IndexOf('"', start);
        return end < 0 ? "" : answer[start..end];
    }

    /// <summary>One lookup after the other: the next waits until the last has been answered.</summary>
    /// <param name="asking">Hears the position and the app id as each lookup is sent.</param>
    public static IEnumerator LookUpAll(
        string[] apps, string path, Action<string, string?> answered, Func<Wait>? pause = null, Action<int, string>? asking = null)
    {
        // Each request is awaited in turn, so no count of lookups in flight (`iconSemafor`) is kept: it could only ever be 0 or 1.
        for (int i = 0; i < apps.Length; i++)
        {
            asking?.Invoke(i, apps[i]);
            // The id is escaped, so that a caller's text cannot add query parameters of its own.
            using var request = WebRequest.Get(ToolSettings.AppStoreService + path + Uri.EscapeDataString(apps[i]));
            while (!request.IsDone)
                yield return pause?.Invoke() ?? Wait.EndOfFrame;

            if (request.HasFailed)
                ZelLogger.LogWarning($"WARNING problem with connections to get itunes info about app {apps[i]}");
            answered(apps[i], request.HasFailed ? null : request.Text);
        }
    }
}
