/*
 * Holds the bots and the controls when the local player takes the ball, and explains the ball in a
 * popup. OnCreate switches the object off when the tutorial is not due. Closing the popup undoes
 * both holds and switches the object off, so the hint is not repeated in that battle. A battle
 * that ends before the player takes the ball sets the same completed flag.
 */
using Vornex.Battle.Arena.Football;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Model.Balance;
using Vornex.Model.Settings;
using Vornex.Session.Match;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Battle.Tutorials;

/// <summary>The first time the player takes the ball, the battle holds still for a hint.</summary>
public sealed partial class TutorialFootballController : BaseTutorialController
{
    static TutorialFootballController? _instance;
    public static TutorialFootballController? Instance => _instance;

    protected override void OnCreate()
    {
        _instance = this;
        if (!NeedFootballTutorial)
            SceneObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        WhileEnabled.Listen(
            h => BallBehavior.OnTakeBall += h, h => BallBehavior.OnTakeBall -= h, BallBehavior_OnTakeBall);
        WhileEnabled.Listen(
            h => NetworkManager.GameOver += h, h => NetworkManager.GameOver -= h, NetworkManager_GameOver);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
            _instance = null;
    }

    void BallBehavior_OnTakeBall(BallBehavior ball)
    {
        // The ball may have no owner when the event comes, and a take by another tank shows
        // nothing.
        if (ball.BallOwner == null || !ball.BallOwner.IsMe)
            return;

        LocalConfig.IsTutorialFootballCompleted = true;
        TutorialBots.Freeze(true);
        UI.GameWindow.ToggleControls(false);
        TutorialMessageUI.ShowPopup(Strings.TutorialFootballBall, showButton: true, centered: false, () =>
        {
            TutorialBots.Freeze(false);
            UI.GameWindow.ToggleControls(true);
            SceneObject.SetActive(false);
        });
    }

    static void NetworkManager_GameOver(BattleType type, int winnerTeam) => LocalConfig.IsTutorialFootballCompleted = true;
}
