namespace Vornex.App;

/// <summary>The base of the components that play one mode's own sounds.</summary>
public class AudioBundle : Component;
