/*
 * Holds the bots, the controls and the gas when gas damage reaches the local player, and explains
 * it in a popup. OnCreate switches the object off when the tutorial is not due. Closing the popup
 * frees the bots and controls at once, but the gas returns only after GasRestartDelay, and the
 * object then goes off. A battle that ends without such damage sets the same completed flag.
 */
using Vornex.Battle.Arena.Gas;
using Vornex.Engine.Objects;
using Vornex.Foundation;
using Vornex.Localisation;
using Vornex.Model.Balance;
using Vornex.Model.Settings;
using Vornex.Session.Match;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Battle.Tutorials;

/// <summary>The first time the gas hurts the player, the battle and the gas hold still for a hint.</summary>
public sealed partial class TutorialBRController : Component
{
    const float GasRestartDelay = 1.5f;

    static TutorialBRController? _instance;
    public static TutorialBRController? Instance => _instance;

    protected override void OnCreate()
    {
        _instance = this;
        if (!NeedBRTutorial)
            SceneObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        WhileEnabled.Listen(
            h => FogEffectController.PlayerDamaged += h, h => FogEffectController.PlayerDamaged -= h, FogEffectController_PlayerDamaged);
        WhileEnabled.Listen(
            h => NetworkManager.GameOver += h, h => NetworkManager.GameOver -= h, NetworkManager_GameOver);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
            _instance = null;
    }

    void FogEffectController_PlayerDamaged(Player tank)
    {
        if (!tank.IsMe)
            return;

        // Set before the popup opens, so completion does not depend on the player closing it.
        LocalConfig.IsTutorialBRCompleted = true;
        UI.GameWindow.ToggleControls(false);
        TutorialBots.Freeze(true);
        if (FogEffectController.Instance != null)
            FogEffectController.Instance.Enable(false);
        TutorialMessageUI.ShowPopup(Strings.TutorialBRDamage, showButton: true, centered: false, () =>
        {
            TutorialBots.Freeze(false);
            this.InvokeWithDelay(GasRestartDelay, () =>
            {
                // Looked up again, since the gas controller may have gone during the 1.5 seconds
                // since the popup closed.
                if (FogEffectController.Instance != null)
                    FogEffectController.Instance.Enable(true);
                SceneObject.SetActive(false);
            });
            UI.GameWindow.ToggleControls(true);
        });
    }

    static void NetworkManager_GameOver(BattleType type, int winnerTeam) => LocalConfig.IsTutorialBRCompleted = true;
}
