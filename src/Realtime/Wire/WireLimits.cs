namespace Vornex.Realtime.Wire;

/// <summary>What a peer may ask of the relay. One that goes beyond is dropped.</summary>
public static class WireLimits
{
    public const int MessageBytes = 16 * 1024;
    public const int Nesting = 8;
    public const int NameLength = 256;
    public const int RoomPropertyBytes = 32 * 1024;
    public const int PlayerPropertyBytes = 2 * 1024;
    public const int PlayersPerRoom = 32;
    public const int ViewsPerRoom = 4096;
    public const int CreationBytesPerRoom = 512 * 1024;

    /// <summary>Of all realms together.</summary>
    public const int Rooms = 500;
    public const int Friends = 1000;
    public const int Channels = 32;
    public const int MessagesPerSecond = 2000;
    public const int MessageBurst = 4000;

    /// <summary>View ids below this are fixed ones of scene objects; actor n numbers its creations from n times this.</summary>
    public const int ViewsPerActor = 10_000;

    public static readonly TimeSpan PlayerTtl = TimeSpan.FromMinutes(10);
}
