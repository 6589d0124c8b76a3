namespace Vornex;

// TODO: the battle map's controller.
public sealed partial class SceneController : Component
{
    public static SceneController? GetInstance() => Scenes.Find<SceneController>();

    // TODO: the modes' end rules and the spawn points.
    public static bool IsGameOver() => IsGameOver(out _);
    public static bool IsGameOver(out int winnerTeamIndex) => throw new NotImplementedException();
    public static int GetLeadingTeamIndex(out int maxScore) => throw new NotImplementedException();
    public Vector3 GetSpawnPosition(int userId, out Quaternion rotation, bool isRespawn) => throw new NotImplementedException();
}
