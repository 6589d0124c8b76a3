using System.Collections.Concurrent;
using System.Security;
using Vornex.Engine;
using Vornex.Engine.Objects;
using Vornex.Engine.Testing;
using Vornex.Vendors;
using Zel.Core;
using Zel.Mediation;

namespace Zel.Tests;

/// <summary>A device on which the services layer has never run, with scripted web services. Derive a test class from it.</summary>
public abstract partial class SdkTest : TestWorld
{
    protected const string ConfigPath = "/zelcore/config.xml";

    static readonly StaticState NewProcess = new(typeof(Zelcore).Assembly, typeof(Phone).Assembly);

    readonly ConcurrentDictionary<string, Func<ScriptedRequest, (int, string)>> _routes = [];
    readonly ConcurrentDictionary<string, byte[]> _files = [];
    readonly List<string> _otherDevices = [];

    protected SdkTest()
    {
        NewProcess.Restore();
        Server = new(AnswerWithFiles);
        Serve("/geo/me", """{"country":"US"}""");
        Serve(ConfigPath, _ => (200, Document([.. Remote.Select(entry => (entry.Key, entry.Value))])));
    }

    protected ScriptedServer Server { get; }

    /// <summary>What the configuration server answers: the shipped document, until the test changes it.</summary>
    protected Dictionary<string, string> Remote { get; } = XmlText.ReadConfig(ZelResources.LoadText(ZelResources.Configuration)!)!;

    /// <summary>The shipped local list of the running layer; a test may change it.</summary>
    protected static Dictionary<string, string> Local => Manager.LocalParameters!;

    protected static PlatformZelcore Manager => PlatformZelcore.Current!;

    /// <summary>For a test's event handlers to write to.</summary>
    protected List<string> Heard { get; } = [];

    protected static string Document(params (string Key, string Value)[] entries) =>
        $"<config>{string.Concat(entries.Where(entry => entry.Key[0] != '#').Select(Element))}</config>";

    /// <summary>Answers every path that starts with this one; the longest match wins, and the rest are not found.</summary>
    protected void Serve(string path, Func<ScriptedRequest, (int Status, string Body)> answer) => _routes[path] = answer;

    protected void Serve(string path, string body, int status = 200) => Serve(path, _ => (status, body));

    /// <summary>A file at exactly this path, whatever the query; it comes before the other routes.</summary>
    protected void ServeFile(string path, byte[] file) => _files[path] = file;

    /// <summary>Game time then runs no faster than real time, so jump to a time-out with <see cref="Skip"/>.</summary>
    protected void Silence(string path) => Serve(path, _ => ScriptedServer.NoAnswer);

    /// <summary>Starts the layer with these remote parameters added, and waits until it is ready.</summary>
    protected void Start(params (string Key, string Value)[] remote)
    {
        foreach (var (key, value) in remote)
            Remote[key] = value;

        Zelcore.StartZelcore();
        StepUntil(() => Zelcore.IsZelcoreReady);
    }

    /// <summary>Quits, and comes back as a new process on the same data folder, with the layer not yet started.</summary>
    protected void Restart()
    {
        Relaunch();
        NewProcess.Restore();
    }

    /// <summary>Quits, and comes back as a new process on another device: a data folder of its own, which the test deletes.</summary>
    protected string MoveToAnotherDevice()
    {
        string folder = Directory.CreateTempSubdirectory("vornex-device-").FullName;
        _otherDevices.Add(folder);
        World.Stop();
        World.Start(new WorldOptions(folder, Clock, Seed: 1));
        NewProcess.Restore();
        return folder;
    }

    /// <summary>Makes a provider as the registry would make one listed with this tag and these options.</summary>
    protected static T AddProvider<T>(string tag, string options = "", ZelProviderType type = ZelProviderType.ad)
        where T : Component, IProvider =>
        (T)Manager.InitProvider(tag, ZelProvider.Parse($"{tag} {tag} {typeof(T).Name} on_start {type} {options}"), typeof(T))!;

    /// <summary>Lets this much real time pass in one frame.</summary>
    protected void Skip(float seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Step();
    }

    /// <summary>The player goes to another app and comes back.</summary>
    protected void LeaveFor(float seconds)
    {
        World.SetPaused(true);
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        World.SetPaused(false);
    }

    /// <summary>Checks what was heard since the last check, separated by spaces.</summary>
    protected void AssertHeard(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Heard));
        Heard.Clear();
    }

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
        _otherDevices.ForEach(folder => Directory.Delete(folder, recursive: true));
    }

    static string Element((string Key, string Value) entry) => $"<{entry.Key}>{SecurityElement.Escape(entry.Value)}</{entry.Key}>";

    (int, byte[]) AnswerWithFiles(ScriptedRequest request) => _files.TryGetValue(request.Target.Split('?')[0], out var file)
        ? (200, file)
        : Answer(request) is var (status, body) ? (status, System.Text.Encoding.UTF8.GetBytes(body)) : default;

    (int, string) Answer(ScriptedRequest request) =>
        _routes.Keys.Where(request.Target.StartsWith).MaxBy(path => path.Length) is { } path ? _routes[path](request) : (404, "");
}
