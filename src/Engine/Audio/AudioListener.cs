using Vornex.Engine.Objects;

namespace Vornex.Engine.Audio;

/// <summary>Where positional sounds are heard from. Of several, the one enabled last counts; with none, they are heard unplaced.</summary>
public sealed class AudioListener : Component
{
    static readonly List<AudioListener> Listening = [];

    internal static Transform? Ear => Listening.Count > 0 ? Listening[^1].Transform : null;

    protected override void OnEnable() => Listening.Add(this);
    protected override void OnDisable() => Listening.Remove(this);
}
