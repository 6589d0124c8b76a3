namespace Zel.Tools;

/// <summary>What a build chooses for the testers' tools.</summary>
public static class ToolSettings
{
    public const string LogRecipient = "testers@vornex.invalid";
    public const string HelpDocUrl = "http://support.vornex.invalid/testers";
    // One address serves both forms of the store lookup, over plain HTTP: the server beside the game speaks no TLS.
    public const string AppStoreService = "http://appstore.vornex.invalid";

    /// <summary>Clockwise from the top left.</summary>
    public const string UnlockSequence = "TL;TR;BR;BL;";
}
