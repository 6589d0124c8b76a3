/*
 * Shows whether the chat is on and asks the IngameChat above it to flip that state, of which it
 * keeps no copy. With buttons, a click calls OnChatMuteChange, which calls Refresh here to swap
 * the icons. With the pointer, entering and leaving both go through SlideOver, and the icons
 * change only at a later Refresh.
 */
using Vornex.App.Audio;
using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Pointers;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Battle.Hud.Chat;

/// <summary>Switches the quick chat off and on.</summary>
public sealed class IngameChatMuteBtn : Component, IPointerHoverHandler
{
    readonly Color _defaultColor = Color.White, _hoverColor = Theme.Primary;
    Button _btnChangeMute = null!;
    Image _btnBack = null!, _iconMuteDisable = null!, _iconMuteEnable = null!;

    /// <summary>
    /// Inactive parents count too, because the chat resets, and so calls Refresh, while its panel
    /// is closed.
    /// </summary>
    IngameChat Chat => GetComponentInParent<IngameChat>(includeInactive: true)!;

    public static Node Layout(IngameChatMuteBtn button) =>
        Picture(out button._btnBack, Plates.Raised(Theme.Disabled, 10, 3)).Clickable(out button._btnChangeMute).Add(
            Icon(out button._iconMuteDisable, Icons.Sound, 30),
            Icon(out button._iconMuteEnable, Icons.Mute, 30));

    public void Refresh()
    {
        // The icon names run against the switch: _iconMuteDisable is the sound picture and shows
        // while the chat is on.
        bool isChatOn = Chat.MuteEnable;
        (_iconMuteDisable.Enabled, _iconMuteEnable.Enabled) = (isChatOn, !isChatOn);
        ResetColor();
    }

    public void ResetColor() => _btnBack.Color = _defaultColor;

    public void OnBtnChangeMuteClick()
    {
        AudioManager.Play2D(SoundType.Click);
        Chat.OnChatMuteChange();
    }

    public void OnPointerEnter(PointerEvent pointer) => SlideOver(_hoverColor);

    public void OnPointerExit(PointerEvent pointer) => SlideOver(_defaultColor);

    protected override void Start()
    {
        Chat.Bind(_btnChangeMute, OnBtnChangeMuteClick);
        (_iconMuteDisable.Enabled, _iconMuteEnable.Enabled) = (true, false);
    }

    // Sliding on flips the switch and sliding off flips it back, so it holds only when the finger is lifted here.
    void SlideOver(Color color)
    {
        // With buttons the click alone flips the switch, so a pointer passing over must not.
        if (Chat.UsesButtons)
            return;

        Chat.OnChatMuteChange();
        _btnBack.Color = color;
    }
}
