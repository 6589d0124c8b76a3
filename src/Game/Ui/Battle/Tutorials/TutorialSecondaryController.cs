/*
 * Runs the offline tutorial battles from the events of NetworkManager and Player. GameStarted is
 * heard through the static constructor, while the other events are heard only while the scene's
 * instance is enabled. The handlers are static and share their state through LocalConfig, whose
 * three completion flags are set one per finished battle. A change of health leads to RetuneBots,
 * and quitting connects again.
 */
using Vornex.Engine.Objects;
using Vornex.Model.Balance;
using Vornex.Model.Settings;
using Vornex.Session.Match;

namespace Vornex.Ui.Battle.Tutorials;

/// <summary>
/// The three battles after the first, against bots alone, offline. Every change of health retunes the bots, so that a beginner
/// wins without being handed the win. Each battle that ends counts, won or lost.
/// </summary>
public sealed partial class TutorialSecondaryController : BaseTutorialController
{
    /// <summary>
    /// Subscribes once, when the type is first used, and stays subscribed across scenes. The
    /// handler can therefore run with no instance present, which it checks for itself.
    /// </summary>
    static TutorialSecondaryController() => NetworkManager.GameStarted += NetworkManager_GameStarted;

    static TutorialSecondaryController? _instance;
    public static TutorialSecondaryController? Instance => _instance;

    protected override void OnCreate()
    {
        _instance = this;
        if (NetworkManager.Instance.BattleType != BattleType.TutorialSecondary)
            SceneObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        WhileEnabled.Listen(
            h => NetworkManager.GameOver += h, h => NetworkManager.GameOver -= h, NetworkManager_GameOver);
        WhileEnabled.Listen(
            h => NetworkManager.GameQuitting += h, h => NetworkManager.GameQuitting -= h, NetworkManager_GameQuitting);
        WhileEnabled.Listen(h => Player.HealthChanged += h, h => Player.HealthChanged -= h, Player_HealthChanged);
    }

    protected override void OnDestroy()
    {
        // Clears the field only if it still points here, so a late destruction cannot wipe out a
        // newer instance.
        if (ReferenceEquals(Instance, this))
            _instance = null;
    }

    static void NetworkManager_GameStarted(BattleType type)
    {
        if (type != BattleType.TutorialSecondary)
            return;

        if (Instance == null)
            throw MissingInScene(nameof(TutorialSecondaryController));

        if (!LocalConfig.IsTutorialSecondaryCompleted)
            OnStepStarting(TutorialStep.FirstBattle);
    }

    static void NetworkManager_GameOver(BattleType type, int winnerTeam)
    {
        if (type != BattleType.TutorialSecondary)
            return;

        // The flags fill in order: the first battle sets Completed, the second finds only that one
        // and sets Completed2, the third finds Completed2 and sets Completed3. Later battles set
        // Completed3 again. The analytics step is sent only for the first.
        if (!LocalConfig.IsTutorialSecondaryCompleted)
        {
            OnStepStarting(TutorialStep.FirstBattleComplete);
            LocalConfig.IsTutorialSecondaryCompleted = true;
        }
        else if (LocalConfig.IsTutorialSecondaryCompleted2)
        {
            LocalConfig.IsTutorialSecondaryCompleted3 = true;
        }
        else
        {
            LocalConfig.IsTutorialSecondaryCompleted2 = true;
        }

        LocalConfig.Save();
    }

    // The battle was played offline; the menu's next battles are not.
    static void NetworkManager_GameQuitting()
    {
        if (NetworkManager.Instance.BattleType == BattleType.TutorialSecondary)
            NetworkManager.Instance.Connect();
    }

    static void Player_HealthChanged(Player tank, int health, int change) => RetuneBots();
}
