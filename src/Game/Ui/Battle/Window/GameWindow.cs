/*
 * Declares the types through which other code reaches the battle screen: its window, joystick
 * area, score, chat, pause popup, kill log and HUD layer. The members answer at once with fixed
 * values, do nothing, or raise an event, and none of them waits. Events are how control goes back
 * out: Show raises ShowTutorialEndUI, SendMsg raises OnChatMsgClick and Pending raises
 * UserBattleQuit.
 */
namespace Vornex.Ui.Battle;

// TODO: the battle screen. These signatures are final, and their bodies are on the way.
public sealed partial class GameWindow : Window
{
    /// <summary>
    /// Starts with an empty handler, so it can be raised without a null check when nobody listens.
    /// </summary>
    public static event Action ShowTutorialEndUI = delegate { };

    public static bool IsFireJoysticDebugSettingsEnable { get; set; }
    public override bool IsPopup => false;
    /// <summary>
    /// The null! only quiets the compiler: the value is null at run time, here and in the
    /// properties below, and using a member of it throws.
    /// </summary>
    public UIJoystick MovementJoystick => null!;
    public UIJoystick FireJoystick => null!;
    public UIJoystickArea MovementJoystickArea => null!;
    public UIJoystickArea FireJoystickArea => null!;
    public UIGoalScore GoalScore => null!;
    public IngameChat IngameChat => null!;
    public bool IsDraggingControls => false;

    /// <summary>
    /// The subscribers run inside this call, so an exception in one of them reaches whoever called
    /// Show.
    /// </summary>
    public static void Show(BattleType battleType, Action<GameWindow>? callback = null) => ShowTutorialEndUI();
    /// <summary>
    /// Runs the callback before returning, so the caller must have its own state ready first, and
    /// the callback must not be null.
    /// </summary>
    public void ShowAchievment(AchievementItem achievement, Action callback) => callback();
    public void ShowMessage(string message, bool saveToStack, float timeOut, bool useRedLabelColor, bool useShake) { }
    /// <summary>
    /// False for every point, so no touch counts as taken by the interface.
    /// </summary>
    public bool HasInteractableUi(Vector2 screenPoint) => false;
    public void ToggleControls(bool isEnabled) { }
    public void ResetControls() { }
    public void DisableTutor() { }
    public void UpdateAimMode() { }
    public void RefreshSkillButton() { }
    public void SetCountdown(int time) { }
}

public sealed partial class UIJoystickArea : Component;

public sealed partial class UIGoalScore : Component
{
    public bool IsPlaying { get; set; }
    /// <summary>
    /// The same 3 whether or not IsPlaying is set, so a caller that waits this long waits the full
    /// time either way.
    /// </summary>
    public float GetLongestTweenTime() => 3;
}

public sealed partial class IngameChat : Component
{
    public static event Action<byte, Player> OnChatMsgClick = delegate { };
    public static bool CanSendMsg(IngameChatItemType msgType) => false;
    /// <summary>
    /// The event carries the type as a byte, so its values must stay within 0 to 255 to arrive
    /// unchanged. CanSendMsg is not asked here; that is left to the caller.
    /// </summary>
    public static void SendMsg(IngameChatItemType msgId, Player msgOwner) => OnChatMsgClick((byte)msgId, msgOwner);
}

public sealed partial class PausePopup : Window
{
    public override bool IsPopup => true;
    public static event Action UserBattleQuit = delegate { };
    /// <summary>
    /// An event can be raised only from inside its own class, so the raise has to live here.
    /// </summary>
    static void Pending() => UserBattleQuit();
}

public sealed partial class KillLogManager : SingletonGameObject<KillLogManager>
{
    /// <summary>
    /// Either tank may be null, so callers need not check before reporting a kill.
    /// </summary>
    public static void ProceedKill(Player? killer, Player? corpse) { }
}

public sealed partial class GameUI : Component
{
    public static GameUI Instance => null!;
    public static Canvas StaticCanvas => null!;
    public static Canvas HudCanvas => null!;

    /// <summary>Adds the layer to the map that is being built.</summary>
    public static GameUI Create() => new SceneObject("GameUI").AddComponent<GameUI>();
    public UITankHud EmmitHud(Transform parentTransform, Player player) => null!;
    public UIStaticHealthBar EmmitHudStatic(Transform parentTransform, SceneObject hudTemplate, Component? cullableItem) => null!;
}

public sealed partial class UIStaticHealthBar : Component
{
    public static SceneObject Template => null!;
    public void RefreshHealth(int health, int maxHealth) { }
}
