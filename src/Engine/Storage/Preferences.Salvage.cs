using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Vornex.Engine.Storage;

public static partial class Preferences
{
    // One whole entry of the file's own format: a text key, then a text, a whole number or a wrapped float, and what ends an entry,
    // so that a number cut short is not taken for a smaller one.
    [GeneratedRegex("""
        "((?:[^"\\]|\\.)*)"\s*:\s*("(?:[^"\\]|\\.)*"|-?\d+|\{\s*"float"\s*:\s*"[^"\\]*"\s*\})(?=\s*[,}])
        """)]
    private static partial Regex Entry();

    /// <summary>The whole entries that are left in damaged files, such as the first half of one cut short; the first file wins.</summary>
    static Dictionary<string, object> Salvage(params string[] files)
    {
        Dictionary<string, object> salvaged = [];
        foreach (string file in files.Where(File.Exists))
        {
            string text = Encoding.UTF8.GetString(File.ReadAllBytes(file));
            foreach (Match entry in Entry().Matches(text))
            {
                if (TryDecode(entry.Groups[1].Value, entry.Groups[2].Value, out string key, out object value))
                    salvaged.TryAdd(key, value);
            }
        }

        return salvaged;
    }

    static bool TryDecode(string key, string value, out string name, out object decoded)
    {
        try
        {
            using (var quoted = JsonDocument.Parse($"\"{key}\""))
                name = quoted.RootElement.GetString()!;

            using var document = JsonDocument.Parse(value);
            decoded = Decode(document.RootElement);
            return true;
        }
        catch (Exception failure) when (failure is JsonException or FormatException or InvalidOperationException or ArgumentException
            or KeyNotFoundException)
        {
            (name, decoded) = ("", "");
            return false;
        }
    }
}
