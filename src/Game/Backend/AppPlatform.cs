namespace Vornex.Backend;

/// <summary>The platform as the game server knows it. It travels by name.</summary>
public enum AppPlatform
{
    Ios = 0,
    Android = 1,
    Web = 2,
    Editor = 3,
}
