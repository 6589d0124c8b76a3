namespace Vornex.Services;

// TODO: the game-service sign-in.
public sealed partial class GpgsManager
{
    /// <summary>Null while the player is not signed in.</summary>
    public static string? Id => null;

    public static bool IsAuthenticated => Id != null;

    public static void Authenticate(Action<bool> callback) => callback(false);

    public static void LogOut() { }
}
