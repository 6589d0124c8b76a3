using Vornex.Engine.Objects;

namespace Vornex.App.Audio;

/// <summary>The base of the components that play one mode's own sounds.</summary>
public class AudioBundle : Component;
