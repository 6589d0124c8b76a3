using System.Globalization;
using Vornex.Engine.Clock;

namespace Vornex.Vendors.Sharing;

/// <summary>What the player sent from the composer: one text file a message, in the device's "outbox" folder, with its attachment beside it.</summary>
public static class Outbox
{
    public static string Folder => Directory.CreateDirectory(Path.Combine(Phone.Folder, "outbox")).FullName;

    public static IEnumerable<string> Messages => Directory.EnumerateFiles(Folder, "*.txt").Order(StringComparer.Ordinal);

    internal static void Keep(string kind, string to, string subject, string body, string? attachment)
    {
        string name = string.Create(CultureInfo.InvariantCulture, $"{Time.UtcNow:yyyyMMdd-HHmmss-fff}-{kind.ToLowerInvariant()}");
        string? attached = null;
        if (attachment is not null && File.Exists(attachment))
        {
            attached = $"{name}-{Path.GetFileName(attachment)}";
            File.Copy(attachment, Path.Combine(Folder, attached), overwrite: true);
        }

        File.WriteAllText(Path.Combine(Folder, name + ".txt"),
            $"{to}\nSubject: {subject}\n{(attached is null ? "" : $"Attached: {attached}\n")}\n{body}");
    }
}
