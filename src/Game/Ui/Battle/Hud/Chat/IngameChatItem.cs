using Vornex.App.Audio;
using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Pointers;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Ui.Battle.Play;
using Vornex.Ui.Framework.Windows;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Battle.Hud.Chat;

/// <summary>One quick message: an entry of the panel, or the bubble over a tank.</summary>
public sealed class IngameChatItem : Component, IPointerHoverHandler
{
    readonly Color _defaultColor = Color.White, _hoverColor = Theme.Primary;
    IngameChatItemType _ingameChatItemType = IngameChatItemType.EmojiAngryFire;
    Image _icon = null!;
    Label _text = null!;

    // A bubble is no entry of the panel, and has neither a panel nor a button.
    bool _isUiElement = true;
    IngameChat? _chat;
    Button? _btnSendSmg;

    public static Node EntryLayout(IngameChatItem item, IngameChat chat)
    {
        item._chat = chat;
        return Plate(Plates.Raised(Theme.Card, 10, 3), Icon(out item._icon, 40), Text(out item._text))
            .Across().Gap(8).Pad(8, 0, 8, 3).Clickable(out item._btnSendSmg);
    }

    public static Node BubbleLayout(IngameChatItem item)
    {
        item._isUiElement = false;
        return Plate(Plates.Flat(Theme.White), Icon(out item._icon, 46), Text(out item._text).Plain().Tint(Theme.Outline))
            .Across().Gap(6).Pad(9, 6).Add(Icon(Icons.BubbleTail, 22).At(Anchor.Bottom, 0, -16));
    }

    public void Init(IngameChatItemType type)
    {
        // Every entry and bubble shows the message's own icon; none keeps an icon of its template (`_isConstIconSprite`).
        var group = BattleChat.GetIngameChatItemGroup(type)!;
        (_ingameChatItemType, _icon.Sprite, _text.Text) = (type, group.sprite, group.localization?.Localized() ?? "");
        _text.SceneObject.SetActive(group.localization != null);
        ResetColor();
    }

    // A bubble over a tank belongs to no panel, and takes the look from the battle window's.
    IngameChat BattleChat => _chat != null ? _chat : UI.GetWindow<GameWindow>().IngameChat;

    public void ResetColor() => _icon.Color = _defaultColor;

    public void OnPointerEnter(PointerEvent pointer) => Hover((int)_ingameChatItemType, _hoverColor);

    public void OnPointerExit(PointerEvent pointer) => Hover(IngameChat.NoItem, _defaultColor);

    public void OnBtnSendSmgClick()
    {
        AudioManager.Play2D(SoundType.Click);
        _chat!.OnChatItemChange((int)_ingameChatItemType);
        _chat.TrySendMessage();
    }

    protected override void Start()
    {
        if (_isUiElement)
            _chat!.Bind(_btnSendSmg!, OnBtnSendSmgClick);
    }

    void Hover(int id, Color color)
    {
        if (!_isUiElement || _chat!.UsesButtons)
            return;

        _chat.OnChatItemChange(id);
        _icon.Color = color;
    }
}
