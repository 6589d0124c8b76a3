/*
 * Shows a bought gem pack over the shop and calls back once the player closes it. Show fills the
 * card, hides the plates and rays, locks the button and plays the intro; the end of the intro
 * brings them back and unlocks the button. One overlay serves each purchase, so Show has to reset
 * what the last showing left behind.
 */
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Model.Shop;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Garage.Shop;

/// <summary>Celebrates a gem pack just bought from the store, over the shop.</summary>
public sealed class UIGemPakBought : Component
{
    UIShopCardGems _gemsCard = null!;
    Label _titleLabel = null!, _cardNameLabel = null!;
    Tween _tweenEffect = null!;
    SceneObject _particlesEffect = null!, _titlePlate = null!, _namePlate = null!;
    Button _closeButton = null!;
    Action? _callback;

    public static Node Layout(UIGemPakBought overlay) =>
        Group(
                Dimmer(),
                Group(Rays(Theme.Gems.Light.WithAlpha(0.5f), 640), Glow(Theme.Gems.Light.WithAlpha(0.6f), 460))
                    .Ref(out overlay._particlesEffect),
                Column(Theme.Gap,
                        // On plates of their own, so that they read over the shop's cards behind.
                        Pill(Theme.Well, Heading(out overlay._titleLabel, Strings.Keys.ThanksForPurshasing).Tint(Theme.Primary))
                            .Ref(out overlay._titlePlate),
                        Widget(out overlay._gemsCard, UIShopCardGems.Layout).ClickThrough(),
                        Pill(Theme.Well, Text(out overlay._cardNameLabel, Theme.LargeText)).Ref(out overlay._namePlate),
                        Button(out overlay._closeButton, Theme.Primary, Strings.Keys.CommonOk))
                    .At(Anchor.Center).Pop().Tagged(Window.NoBakedTween).Ref(out overlay._tweenEffect))
            .Cover();

    public void Show(GemPack pack, Action? callback)
    {
        _cardNameLabel.Text = pack.GetGroup()?.GetLocalizedName() ?? "";
        _gemsCard.Refresh(pack, null);
        // Stays locked until the intro ends, so the overlay cannot be closed by its button halfway
        // through.
        _closeButton.Interactable = false;
        _callback = callback;
        foreach (var part in (SceneObject[])[_titlePlate, _namePlate, _particlesEffect])
            part.SetActive(false);

        // The handler below is added on each showing; without clearing, the handlers of earlier
        // showings would pile up and run again.
        _tweenEffect.ClearIntroFinished();
        _tweenEffect.IntroFinished += () =>
        {
            foreach (var part in (SceneObject[])[_titlePlate, _namePlate, _particlesEffect])
                part.SetActive(true);
            _closeButton.Interactable = true;
        };
        // Put back to closed first, so that a second showing plays from the start instead of from
        // the open state.
        _tweenEffect.SetOpen(false);
        _tweenEffect.Play(open: true);
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);

    /// <summary>
    /// Hooked up once; the handler reads _callback at the click, so it runs the one from the latest
    /// Show. Hiding comes first, so a callback that shows another pack is not undone.
    /// </summary>
    protected override void Start() => _closeButton.OnClick(() =>
    {
        Hide();
        _callback?.Invoke();
    });
}
