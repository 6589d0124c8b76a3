using Vornex.Battle.Arena.Models.Paints;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Foundation;
using Vornex.Model.Balance;
using Vornex.Session.Match;
using Vornex.Session.Room;
using Vornex.Ui.Battle.Hud.Chat;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Widgets;

namespace Vornex.Ui.Battle.Hud.Tanks;

/// <summary>The display over a tank: its nick, health and ammunition, its mode's counters, and what it says.</summary>
public sealed partial class UITankHud : Component
{
    const string MasterMark = "<color=#DEE10CFF>[M]</color>";

    static readonly Wait PingInterval = Wait.Seconds(0.5f);

    Image _bountyModeImage = null!;
    Label _bountyResourceLabel = null!;
    SceneObject _grabModeContainer = null!;

    /// <summary>Everything that a bubble replaces.</summary>
    /// <remarks>
    /// The bars' base image (`_healthBarImage`), the ammunition bar's images (`_ammoBarImages`) and the mode icons
    /// (`_grabModeImage`) are drawn inside this one group, so switching it stands for enabling each of them; the bounty and grab
    /// counters are each one badge of icon and number, shown as a whole, the bounty's badge being its mode image.
    /// </remarks>
    SceneObject _bars = null!;

    Label _grabResourceLabel = null!;
    UITankHudBattleRoyleContainer _BRContainer = null!;
    DynamicTMProLabel _nickLabel = null!;
    Image? _invisibilityIndicator;
    Tween? _invisibilityTween;
    IngameChatItem _ingameChatItem = null!;
    Tween _ingameChatItemTween = null!;
    Label _debugPingLabel = null!;

    public Player Player { get; private set; } = null!;
    public Transform TargetTransform { get; private set; } = null!;

    FrameTask? _chatMsgCor;
    readonly float _timeToShowMsg = 2;

    // The display's own rectangle (`_rect`), which every component of ours has, is the one that the layer places.
    public RectTransform Rect => RectTransform;

    /// <summary>Where the name and the bars show, or the chat bubble that takes their place; the display's own rectangle is only the point they stand on.</summary>
    public RectTransform ShownRect => Bubble.ActiveSelf ? Bubble.RectTransform : _bars.RectTransform;

    static bool IsLearningToHide => TutorialBasicController.NeedBasicTutorial || TutorialSecondaryController.NeedSecondaryTutorial
        || TutorialSecondaryController.NeedSecondaryTutorial2;

    SceneObject Bubble => _ingameChatItem.SceneObject;

    public void Init(Player player, Transform targetTransform)
    {
        (Player, TargetTransform) = (player, targetTransform);
        Bubble.SetActive(false);

        _debugPingLabel.SceneObject.SetActive(DebugSafe.CanLog(DebugType.Photon));
        // Only the bars are ever switched off, never the display itself, so its own task runs as long as the battle does.
        if (_debugPingLabel.SceneObject.ActiveSelf)
            StartTask(ShowPing());
    }

    /// <summary>See <see cref="GameUI.PaintGlyphsAhead"/>.</summary>
    public void PaintNameAhead(string nick) => _nickLabel.PaintAhead(nick);

    public void Toggle(bool state)
    {
        if (!state)
            Bubble.SetActive(false);

        _bars.SetActive(state && !Bubble.ActiveSelf);
        if (_bars.ActiveSelf)
            return;

        StopBlinking();
        _invisibilityIndicator.IfAlive(indicator => indicator.Enabled = false);
    }

    public void Refresh(Player player)
    {
        _nickLabel.SetData(player.Nick);
        if (!player.IsMe)
        {
            var paint = TeamPaintManager.GetTeamPaint(player.GetTeamIndex());
            (_healthBarFill.Sprite, _healthUpColor) = (paint.healthBarFill, paint.healthBarSubFillColor);

            // The team's colour is painted as the tank comes, and not in the frame in which its bar first shows.
            _healthBarFill.PaintAhead(paint.healthBarFill);
            _nickLabel.SetColor(paint.TeamColor);
        }

        _bountyModeImage.SceneObject.SetActive(IsCountedIn(BattleType.Bounty));
        _grabModeContainer.SetActive(IsCountedIn(BattleType.GrabResource));
        _BRContainer.ToggleContainer(IsCountedIn(BattleType.BattleRoyale));

        RefreshHealth(player, player.GetHealth(), 0, isImmediate: true);
        RefreshVisibility(player);
        RefreshScore(player);

        bool IsCountedIn(BattleType mode) => NetworkManager.Instance.BattleType == mode && !player.IsOwnedByOtherPlayer;
    }

    /// <summary>Tells the local player that no enemy sees the tank, and in red that a radar still does.</summary>
    public void RefreshVisibility(Player player)
    {
        if (_invisibilityIndicator == null)
            return;

        bool wasShown = _invisibilityIndicator.Enabled;
        _invisibilityIndicator.Enabled = player.IsMe && player.IsAlive && !Bubble.ActiveSelf && !player.IsVisibleForAnyEnemy(false);
        if (!_invisibilityIndicator.Enabled)
            return;

        _invisibilityIndicator.Color = player.IsVisibleForAnyEnemy(true) ? Color.Red : Color.White;
        if (!wasShown && IsLearningToHide)
            _invisibilityTween!.Replay();
    }

    public void RefreshScore(Player player)
    {
        switch (NetworkManager.Instance.BattleType)
        {
            case BattleType.Bounty:
                _bountyResourceLabel.SetNumber(player.GetResourceCount() + 1);
                break;
            case BattleType.GrabResource:
                _grabModeContainer.SetActive(player.GetResourceCount() != 0);
                _grabResourceLabel.SetNumber(player.GetResourceCount());
                break;
            case BattleType.BattleRoyale:
                _BRContainer.RefreshArmorLable(player.GetBRPowerupHealthCount());
                _BRContainer.RefreshDamageLable(player.GetBRPowerupDamageCount());
                break;
        }
    }

    public void ShowChatMessage(byte messageId)
    {
        _ingameChatItem.Init((IngameChatItemType)messageId);
        StopTask(_chatMsgCor);
        _chatMsgCor = StartTask(ShowBubble());
    }

    IEnumerator ShowBubble()
    {
        Toggle(false);
        Bubble.SetActive(true);
        _ingameChatItemTween.Replay();

        // A hidden tank switches its display off again, so that what it says does not give it away.
        Player.RefreshTankVisibility();

        yield return Wait.Seconds(_timeToShowMsg);
        _ingameChatItemTween.Play(open: false);
        while (_ingameChatItemTween.IsPlaying)
            yield return null;

        Bubble.SetActive(false);
    }

    IEnumerator ShowPing()
    {
        while (true)
        {
            _debugPingLabel.Text = PingLine() ?? "---";
            yield return PingInterval;
        }
    }

    string? PingLine()
    {
        if (Player == null || Player.View.Owner is not { } owner)
            return null;

        object? ping = Player.View.IsMine ? Network.Ping : owner.Properties.GetValueOrDefault(PlayerCustomProperty.Ping);
        return ping == null ? null : $"{(owner.IsMaster && !Player.IsBot ? MasterMark : "")}PING: {ping}";
    }
}
