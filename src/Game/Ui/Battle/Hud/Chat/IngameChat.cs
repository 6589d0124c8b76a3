/*
 * Opens and closes the panel of quick messages, remembers the chosen entry and raises the static
 * send event, after which a cool-down locks the panel. With buttons, which the field selects here,
 * a click on an entry stores its id through OnChatItemChange and calls TrySendMessage. With the
 * pointer, sliding onto an entry stores the id and lifting the finger sends it. Entries and the
 * mute button attach their clicks through Bind, so one setting decides which of the two paths is
 * live.
 */
using Vornex.App.Audio;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Pointers;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Model.Balance;
using Vornex.Session;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Battle.Hud.Chat;

/// <summary>The panel of quick messages, with its cool-down and its switch.</summary>
public sealed partial class IngameChat : Component, IPointerDownHandler, IPointerUpHandler
{
    public const int NoItem = -1;

    readonly IngameChatControls _controlsType = IngameChatControls.Buttons;
    Button _btnChatOpen = null!;

    /// <summary>Raised with a message that is to be sent, and the tank that says it.</summary>
    public static event Action<byte, Player> OnChatMsgClick = delegate { };

    RectTransform _chatGroup = null!;
    List<IngameChatItem> _chatItems = [];
    readonly float _cooldownTime = 5;
    Image _cooldownIndicator = null!;
    IngameChatMuteBtn _muteBtn = null!;
    SceneObject _muteDisableIndicator = null!;
    /// <summary>
    /// Holds the number of a message type, not a position in _chatItems: 101 means
    /// MsgDefendTheGates. NoItem lies outside the enum, whose values start at 1.
    /// </summary>
    int _hoverItemIndex = NoItem;

    public enum IngameChatControls
    {
        /// <summary>Press the panel, slide onto an entry and let go.</summary>
        PonterHandle = 0,
        Buttons = 1,
    }

    /// <summary>True while the chat is on: bubbles show and messages may be sent.</summary>
    public bool MuteEnable { get; set; } = true;

    public IngameChatControls ControlsType => _controlsType;
    public RectTransform ChatGroup => _chatGroup;

    /// <summary>True during the cool-down.</summary>
    public bool ForceDisableControls { get; set; }

    FrameTask? _forceDisableControlsCor;

    internal bool UsesButtons => _controlsType == IngameChatControls.Buttons;

    /// <summary>
    /// False during the cool-down and after Toggle(false), so neither opening nor sending works
    /// then.
    /// </summary>
    bool CanOperate => !ForceDisableControls && SceneObject.ActiveSelf;

    /// <summary>
    /// The highest message value is 111, so the cast to a byte loses nothing.
    /// </summary>
    public static void SendMsg(IngameChatItemType msgId, Player msgOwner) => OnChatMsgClick((byte)msgId, msgOwner);

    public void Preload()
    {
        IngameChatManager.CooldownTime = _cooldownTime;
        _chatGroup.SceneObject.SetActive(false);
        ResetIngameChat();
    }

    public void InitBattleChat(BattleType battleType)
    {
        // Entry i takes type i, so the battle type's list needs at least as many types as the
        // panel has entries; a shorter one fails on the index, and surplus types are ignored.
        _chatBattleTypeItems = GetIngameChatBattleTypeItems(battleType);
        for (int i = 0; i < _chatItems.Count; i++)
            _chatItems[i].Init(_chatBattleTypeItems.chatItemTypes[i]);

        ResetIngameChat();
    }

    public void ResetIngameChat()
    {
        (MuteEnable, ForceDisableControls, _cooldownIndicator.Enabled) = (true, false, false);
        _muteBtn.Refresh();
        RefreshMuteState();
        StopTask(_forceDisableControlsCor);
    }

    public void Toggle(bool isEnable)
    {
        // The group is closed as well as the panel, so that a later Toggle(true) brings the panel
        // back closed.
        if (!isEnable)
            _chatGroup.SceneObject.SetActive(false);

        SceneObject.SetActive(isEnable);
    }

    public void Show()
    {
        if (!CanOperate)
            return;

        _chatGroup.SceneObject.SetActive(true);
        _chatItems.ForEach(item => item.ResetColor());
        _muteBtn.Refresh();
        // Forgets the choice of the last opening, so that letting go without touching an entry
        // sends nothing.
        _hoverItemIndex = NoItem;
    }

    /// <summary>Closes at the end of the frame, so that the tank still sees the click as one on the chat.</summary>
    public void Hide() => UI.Instance.StartTask(CloseLater());

    public void TrySendMessage()
    {
        // A choice made while the panel is locked is dropped, not kept for after the cool-down.
        // The panel closes either way.
        if (!CanOperate)
            _hoverItemIndex = NoItem;
        else
            SendHovered();

        Hide();
    }

    void SendHovered()
    {
        if (_hoverItemIndex != NoItem && MuteEnable && Player.Local is { } tank)
        {
            SendMsg((IngameChatItemType)_hoverItemIndex, tank);
            StopTask(_forceDisableControlsCor);
            _forceDisableControlsCor = UI.Instance.StartTask(CoolDown());
        }

        // Runs even when nothing was sent: with the pointer, OnChatMuteChange flips the switch
        // without painting it, and the indicator catches up here.
        RefreshMuteState();
    }

    public void OnChatItemChange(int id) => _hoverItemIndex = id;

    public void OnChatMuteChange()
    {
        (MuteEnable, _hoverItemIndex) = (!MuteEnable, NoItem);
        // With the pointer the switch may flip back as the finger slides off, so the painting
        // waits: SendHovered updates the indicator, and the next Show the icon.
        if (!UsesButtons)
            return;

        _muteBtn.Refresh();
        RefreshMuteState();
    }

    public void RefreshMuteState() => _muteDisableIndicator.SetActive(!MuteEnable);

    public void OnBtnChatOpenClick()
    {
        AudioManager.Play2D(SoundType.Click);
        if (_chatGroup.SceneObject.ActiveSelf)
            Hide();
        else
            Show();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!UsesButtons)
            Show();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!UsesButtons)
            TrySendMessage();
    }

    /// <summary>A button of the panel works only where the panel is operated by buttons.</summary>
    internal void Bind(Button button, Action onClick)
    {
        button.Enabled = UsesButtons;
        button.Clicked += onClick;
    }

    protected override void Start() => Bind(_btnChatOpen, OnBtnChatOpenClick);

    IEnumerator CloseLater()
    {
        yield return Wait.EndOfFrame;
        _chatGroup.SceneObject.SetActive(false);
    }

    IEnumerator CoolDown()
    {
        ForceDisableControls = _cooldownIndicator.Enabled = true;
        // The fill runs backwards from the elapsed share: at a share of 0.25 the indicator is
        // still 0.75 full.
        yield return Timed.Over(_cooldownTime, share => _cooldownIndicator.FillAmount = 1 - share);
        ForceDisableControls = _cooldownIndicator.Enabled = false;
    }
}
