using Vornex.Engine.Audio;
using Vornex.Engine.Objects;

namespace Vornex.App.Audio;

/// <summary>Keeps the listener beside it enabled in the menu scene only.</summary>
public sealed class AudioListenerMainFixer : Component
{
    AudioListener _listener = null!;

    protected override void Start() => _listener = GetComponent<AudioListener>()!;

    protected override void Update() => _listener.Enabled = Scenes.ActiveName == "Main";
}
