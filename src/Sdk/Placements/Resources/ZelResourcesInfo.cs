using System.Globalization;
using System.Text;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Storage;

namespace Zel.Placements;

public enum ZelNResourceType { texture = 0, text_asset = 1, mesh = 2 }

public enum ZelNResourcePlace { sollux_resource = 0, normal_file = 1, url = 2 }

public delegate void ZelNAction<in T>(T tag);
public delegate void ZelNAction<in T1, in T2>(T1 loaded, T2 tag);

public sealed record ZelResource(ZelNResourceType type, ZelNResourcePlace place, string path);

public readonly record struct ZelDownloadedResource(ZelNResourceType type, string tag, string url, int tryCount);

/// <summary>The cache's index, kept in a line-based file that the older builds of the layer read too.</summary>
public sealed class ZelResourcesInfo
{
    const string Version = "version 2";

    public bool cacheOnlyOnDemand;
    public Dictionary<string, ZelResource> resources = [];

    /// <summary>The last read met another version line, and so took the flag alone.</summary>
    public bool WasOtherVersion { get; private set; }

    /// <summary>False, with the reason in the log, when the file cannot be written.</summary>
    public bool Serialize(string file)
    {
        try
        {
            AtomicFile.Write(file, Text());
            return true;
        }
        // Whatever stops the write, the index in memory stays as it is.
        catch (Exception problem)
        {
            Log.Info(problem);
            return false;
        }
    }

    string Text()
    {
        var text = new StringBuilder();
        text.Append(cacheOnlyOnDemand ? "1" : "0").Append('\n').Append(Version).Append('\n');
        text.Append(resources.Count.ToString(CultureInfo.InvariantCulture)).Append('\n');
        foreach (var (tag, entry) in resources)
        {
            text.Append(tag).Append('\n').Append(((int)entry.type).ToString(CultureInfo.InvariantCulture)).Append('\n').Append(((int)entry.place).ToString(CultureInfo.InvariantCulture)).Append('\n');
            text.Append(entry.path).Append('\n');
        }

        return text.ToString();
    }

    /// <summary>False, with the index untouched, for a file that is not a whole index.</summary>
    public bool DeserializeAndLoad(string file)
    {
        try
        {
            using var reader = new StreamReader(file, Encoding.UTF8);
            string flag = reader.ReadLine() ?? throw new FormatException("no flag line");
            if (flag.Length == 0)
                throw new FormatException("empty flag line");

            bool onDemand = flag[0] == '1';
            if (reader.ReadLine() != Version)
            {
                (cacheOnlyOnDemand, resources, WasOtherVersion) = (onDemand, [], true);
                return true;
            }

            int count = int.Parse(Line(reader), CultureInfo.InvariantCulture);
            var read = new Dictionary<string, ZelResource>();
            for (int i = 0; i != count; i++)
            {
                string tag = Line(reader);
                var type = (ZelNResourceType)int.Parse(Line(reader), CultureInfo.InvariantCulture);
                var place = (ZelNResourcePlace)int.Parse(Line(reader), CultureInfo.InvariantCulture);
                read.Add(tag, new ZelResource(type, place, reader.ReadLine() ?? ""));
            }

            (cacheOnlyOnDemand, resources) = (onDemand, read);
            return true;
        }
        catch (Exception problem)
        {
            Log.Info("Exception during deserialize and load " + problem.Message);
            return false;
        }
    }

    static string Line(StreamReader reader) => reader.ReadLine() ?? throw new EndOfStreamException("the index ends early");
}
