/*
 * Shows the skill button hint a few seconds into a battle while the ability tutorial is due. The
 * static GameStarted handler reaches the component through Instance, which OnCreate sets, so the
 * controller must exist before the battle starts. ShowHint then stops the controls and the bots,
 * and the message's callback gives both back. The end of the battle, not the hint itself, marks
 * the tutorial completed.
 */
using Vornex.Battle.Bots.Tuning;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Localisation;
using Vornex.Model.Balance;
using Vornex.Model.Settings;
using Vornex.Session.Match;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Battle.Tutorials;

/// <summary>In the first battle with a turret that has a skill: a few seconds in, the battle holds still and the skill button is shown.</summary>
public sealed partial class TutorialAbilityController : Component
{
    const float HintDelay = 3;

    BotSettings? _botTeamSettings;

    static TutorialAbilityController() => NetworkManager.GameStarted += NetworkManager_GameStarted;

    static TutorialAbilityController? _instance;
    public static TutorialAbilityController? Instance => _instance;

    protected override void OnCreate()
    {
        _instance = this;
        if (!NeedAbilityTutorial)
            SceneObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        WhileEnabled.Listen(
            h => Player.LocalPlayerInitialized += h, h => Player.LocalPlayerInitialized -= h, Player_LocalPlayerInitialized);
        WhileEnabled.Listen(
            h => NetworkManager.GameOver += h, h => NetworkManager.GameOver -= h, NetworkManager_GameOver);
    }

    protected override void OnDestroy()
    {
        // A newer controller may already have registered itself, so only the current holder clears
        // the field.
        if (ReferenceEquals(Instance, this))
            _instance = null;
    }

    static void NetworkManager_GameStarted(BattleType type)
    {
        // Tested before Instance, so that a battle with no hint due may start without a controller
        // in its scene.
        if (!NeedAbilityTutorial)
            return;

        if (Instance == null)
            throw new InvalidOperationException($"Missing {nameof(TutorialAbilityController)} in scene");

        Instance.StartTask(Instance.ShowHint());
    }

    IEnumerator ShowHint()
    {
        yield return Wait.Seconds(HintDelay);
        var window = UI.GameWindow;
        window.ToggleControls(false);
        window.ResetControls();
        TutorialBots.ToggleLogic(false);
        // The callback runs after the panel has faded out, so the bots and controls stay held
        // through the 0.2 second fade.
        TutorialMessageUI.ShowSkillMessage(Strings.TutorialAbilityInfo, () =>
        {
            TutorialBots.ToggleLogic(true);
            window.ToggleControls(true);
        });
    }

    // Kept for the bots of this battle; nothing gives it to them yet.
    void Player_LocalPlayerInitialized() => _botTeamSettings = BotSettings.Get(BotType.TutorialSecondaryLowHealth);

    static void NetworkManager_GameOver(BattleType type, int winnerTeam)
    {
        if (!NeedAbilityTutorial)
            return;

        LocalConfig.IsTutorialSkillCompleted = true;
        LocalConfig.Save();
    }
}
