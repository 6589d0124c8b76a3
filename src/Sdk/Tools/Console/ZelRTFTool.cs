using System.Text;
using Vornex.Engine.Diagnostics;
using Zel.Utils;

namespace Zel.Tools;

/// <summary>Writes the console's log as a small RTF document: errors bold in red, warnings bold in orange.</summary>
public static class ZelRTFTool
{
    const string ColorTable = @"{\colortbl;\red255\green255\blue255;\red255\green140\blue0;\red255\green0\blue0;}";

    /// <returns>The path of the file written.</returns>
    public static string SaveLogToRTF(
        string folderPath, string fileName, IReadOnlyList<Console.ConsoleMessage> entries, string subject, string firstMessage)
    {
        string path = Path.Combine(folderPath, fileName.Replace('/', '-'));
        ZelLogger.Log($"ZelRTFTool : SaveLogToRTF: '{path}'", ZelLogLevel.LOW);
        File.WriteAllText(path, Document(entries, subject, firstMessage), Encoding.ASCII);
        return path;
    }

    public static string Document(IReadOnlyList<Console.ConsoleMessage> entries, string subject, string firstMessage)
    {
        // The header names the format and its character set, so that readers take the file for RTF and not for plain text.
        var rtf = new StringBuilder();
        rtf.Append(@"{\rtf1\ansi\deff0").Append('\n').Append(ColorTable).Append("\n\n");
        rtf.Append(@"\b ").Append(Escape(subject)).Append(@"\b0 \").Append('\n');
        rtf.Append(@"\b ").Append(Escape(firstMessage)).Append(@"\b0 \").Append('\n');
        for (int i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            string message = Escape(ZelStringUtils.ChangeLinkPrefixes(entry.message));
            switch (entry.type)
            {
                case LogKind.Error or LogKind.Exception:
                    rtf.Append(@"\b \cf3 [").Append(i).Append("] ").Append(message).Append(@"\b0 \").Append('\n');
                    rtf.Append(Escape(entry.stackTrace)).Append('\\').Append('\n');
                    break;
                case LogKind.Warning:
                    rtf.Append(@"\b \cf2 [").Append(i).Append("] ").Append(message).Append(@"\b0 \").Append('\n');
                    break;
                default:
                    rtf.Append(@"\cf0 [").Append(i).Append("] ").Append(message).Append('\\').Append('\n');
                    break;
            }
        }

        return rtf.Append('}').Append('\n').ToString();
    }

    /// <summary>Text that cannot open or close a group or start a control word, with other characters as RTF's own escapes.</summary>
    public static string Escape(string text)
    {
        var escaped = new StringBuilder(text.Length);
        foreach (char c in text)
        {
            switch (c)
            {
                case '\\' or '{' or '}':
                    escaped.Append('\\').Append(c);
                    break;
                case '\n':
                    escaped.Append(@"\line ");
                    break;
                case '\r':
                    break;
                case '\t':
                    escaped.Append(@"\tab ");
                    break;
                case < ' ':
                    break;
                case > '~':
                    escaped.Append(@"\u").Append((short)c).Append('?');
                    break;
                default:
                    escaped.Append(c);
                    break;
            }
        }

        return escaped.ToString();
    }
}
