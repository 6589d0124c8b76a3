namespace Vornex.Desktop;

/// <summary>The game cannot start, for a reason that the user can mend. The message is the one line that they see.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
