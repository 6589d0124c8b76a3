namespace Vornex.Desktop;

/// <summary>How to run the game in this process.</summary>
public sealed record HostOptions
{
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "vornex");

    public string DataFolder { get; init; } = DefaultDataFolder;

    /// <summary>HOST:PORT of the server to join; without it, one runs inside this process.</summary>
    public string? Server { get; init; }

    /// <summary>Whether the server inside this process lets the game rewrite its account.</summary>
    public bool AllowDebug { get; init; }

    public bool HasWindow { get; init; } = true;
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public bool FullScreen { get; init; }

    /// <summary>With a <see cref="SteppedClock"/>, every frame is a sixtieth of a second and none waits for the next.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int? Seed { get; init; }

    /// <summary>Switches friends and parties on before the start, since no screen of the game does.</summary>
    public bool EnableSocial { get; init; }

    /// <summary>A link for the game to open, as a phone would hand it over, once the main menu has shown.</summary>
    public string? OpenUrl { get; init; }
}
