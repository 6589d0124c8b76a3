/*
 * Sends each hook through Note, which records a word and then calls During, so a test can act at
 * that very moment. Take joins the words with spaces and empties the record.
 */
using Vornex.Engine.Objects;

namespace Vornex.Engine.Tests;

/// <summary>Notes which hooks ran, and lets a test act from inside one.</summary>
sealed class Probe : Component
{
    [NotCopied] public readonly List<string> Calls = [];

    public Action<Probe, string>? During;

    protected override void OnCreate() => Note("create");
    protected override void OnEnable() => Note("enable");
    protected override void Start() => Note("start");
    protected override void Update() => Note("update");
    protected override void LateUpdate() => Note("late");
    protected override void OnDisable() => Note("disable");
    protected override void OnDestroy() => Note("destroy");
    protected override void OnApplicationPause(bool paused) => Note($"pause {paused}");

    public string Take()
    {
        string calls = string.Join(' ', Calls);
        Calls.Clear();
        return calls;
    }

    void Note(string hook)
    {
        // Recorded before During runs, so a hook whose During throws is still listed.
        Calls.Add(hook);
        During?.Invoke(this, hook);
    }
}
