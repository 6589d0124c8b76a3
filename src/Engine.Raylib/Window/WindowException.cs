namespace Vornex.Engine.Raylib.Window;

/// <summary>There can be no window. The message is one line for the user.</summary>
public sealed class WindowException(string message) : Exception(message);
