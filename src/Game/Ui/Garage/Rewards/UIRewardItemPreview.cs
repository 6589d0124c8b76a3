/*
 * Runs the reveal of a reward card from a closed back to an open front. Refresh clears the
 * previous card, picks the legendary, epic or common stage, and starts three things side by side:
 * the stage's tween, the task that turns the card over, and the task that fills its content. When
 * the tween's intro ends, OnCardOpened shows the progress or the currency name and lets taps
 * through again. A tap on the overlay only sets the static wasBtnClicked, which the waiting code
 * has to poll and clear.
 */
using Vornex.App.Audio;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Foundation;
using Vornex.Model.Parts;
using Vornex.Model.Rewards;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Garage.Rewards;

/// <summary>Reveals one line of a reward as a card: plain, or with a wait, light and sound for a new or legendary part.</summary>
public sealed partial class UIRewardItemPreview : Component
{
    /// <summary>
    /// The sound falls between the turn of the card at 1 second and the end of the legendary stage
    /// at 1.5 seconds.
    /// </summary>
    const float LegendarySoundDelay = 1.3f;
    const float CommonDelay = 0, EpicDelay = 1, LegendaryDelay = 1;

    /// <summary>Set when the player taps the preview to go on; whoever waits for that clears it.</summary>
    public static bool wasBtnClicked;

    Tween? _currentTween;
    RewardItem? _item;
    FrameTask? _flipCor, _circleParticlesCor, _contentCor;
    /// <summary>
    /// True for a plain card, whose rays start when its intro ends; a special card leaves them to
    /// ShowParticlesAfter, which starts them as the card turns.
    /// </summary>
    bool _playParticlesAtEnd;

    /// <summary>While a special card is being revealed, taps are not taken.</summary>
    public bool IsDisableTouch { get; private set; }

    public RewardItem? Item => _item;

    public void Refresh(RewardItem item, bool withBg)
    {
        // The card is bare until its content is filled in a frame later, so the last line's never shows on the new one.
        SceneObject[] cardContent =
        [
            _gradient, _partIconParent, _commanderIconParent, _partIconShadow, _weaponClassBackIcon, _newItemTab,
            _partCountLabel.SceneObject, _goldCountLabel.SceneObject,
        ];
        foreach (var piece in cardContent)
            piece.SetActive(false);
        _rarityLabel.SceneObject.SetActive(false);
        _epicParticles.SetActive(false);
        _legendaryParticles.SetActive(false);
        foreach (var tween in Tweens)
            tween.SceneObject.SetActive(false);
        _partProgress.SceneObject.SetActive(false);
        _partNameLabel.SceneObject.SetActive(false);
        _goldNameLabel.SceneObject.SetActive(false);
        (IsDisableTouch, _playParticlesAtEnd) = (false, true);

        // The defaults above must be set first, because RevealSpecial overrides both flags. A
        // legendary part gets its reveal whether new or not; any other part needs to be new for
        // the epic one, and all else is plain.
        var part = PartOf(item);
        if (part is { Tier: TankPartTier.Legendary })
        {
            UI.Instance.InvokeWithDelay(LegendarySoundDelay, () => AudioManager.Play2D(SoundType.OpenLegCard));
            RevealSpecial(_legendaryTween, _legendaryParticles, LegendaryDelay);
        }
        else if (part != null && item.IsNew)
        {
            AudioManager.Play2D(SoundType.OpenEpicCard);
            RevealSpecial(_epicTween, _epicParticles, EpicDelay);
        }
        else
        {
            _currentTween = _commonTween;
            Flip(CommonDelay);
        }

        var current = _currentTween!;
        current.SceneObject.SetActive(true);
        // Without keeping the world pose, the card holds its local placement and so follows the
        // new stage's scale and movement.
        _itemBackground.Transform.SetParent(current.Transform, keepWorldPose: false);
        if (_playParticlesAtEnd)
            _particleEffect.SetActive(false);

        // The stages are reused, so the handler of the last card must go first, or it would run
        // again with the old item and part.
        current.ClearIntroFinished();
        current.IntroFinished += () => OnCardOpened(item, part);
        // The tween is set back to closed so that it plays from its start even when the same stage
        // was used last.
        current.SetOpen(false);
        current.Play(open: true);

        _back.SetActive(withBg);
        SceneObject.SetActive(true);
        // An unfinished fill is stopped so that it can't write an older reward over this one.
        UI.Instance.StopTask(_contentCor);
        _contentCor = UI.Instance.StartTask(FillContent(item, part));
    }

    public void Hide()
    {
        SceneObject.SetActive(false);
        _partProgress.Hide();
        UI.Instance.StopTask(_circleParticlesCor);
        _particleEffect.SetActive(false);
        foreach (var tween in Tweens)
        {
            tween.SetOpen(false);
            tween.SceneObject.SetActive(false);
        }

        if (_currentTween != null)
            _currentTween.SetOpen(false);
        _back.SetActive(false);
        IsDisableTouch = false;
    }

    protected override void Start() => _overlayButton.Clicked += OnOverlayClicked;

    IEnumerable<Tween> Tweens => [_commonTween, _epicTween, _legendaryTween];

    /// <summary>
    /// Gives null for currencies, for an item with no part type and for a type missing from the
    /// table; Refresh then takes the plain reveal.
    /// </summary>
    static TankPart? PartOf(RewardItem item) =>
        item is { Type: ItemType.TankPart, PartType: { } type } ? TankPart.Data.GetValueOrDefault(type) : null;

    void RevealSpecial(Tween tween, SceneObject particles, float delay)
    {
        _currentTween = tween;
        particles.SetActive(true);
        IsDisableTouch = true;
        Flip(delay);
        _playParticlesAtEnd = false;
        UI.Instance.StopTask(_circleParticlesCor);
        _circleParticlesCor = UI.Instance.StartTask(ShowParticlesAfter(delay));
    }

    void Flip(float delay)
    {
        // Stopping the earlier flip keeps its delayed turn from showing the front of this card too
        // soon.
        UI.Instance.StopTask(_flipCor);
        _flipCor = UI.Instance.StartTask(FlipCor(delay));
    }

    void OnCardOpened(RewardItem item, TankPart? part)
    {
        if (part != null)
        {
            // The progress waits for the end of the intro, although the rest of the card is filled
            // a frame after Refresh.
            _partProgress.Refresh(item.Count, part, hideIfZero: true);
            _partNameLabel.SceneObject.SetActive(true);
        }
        else
        {
            _goldNameLabel.SceneObject.SetActive(true);
        }

        if (_playParticlesAtEnd)
            _particleEffect.SetActive(true);
        IsDisableTouch = false;
    }

    void OnOverlayClicked()
    {
        if (IsDisableTouch)
            return;

        AudioManager.Play2D(SoundType.Click);
        wasBtnClicked = true;
    }

    IEnumerator FlipCor(float delay)
    {
        _cardItem.SetActive(false);
        _cardBackSide.SetActive(true);

        // Even a plain card waits its frame: its front turns up with the content that is filled a frame after the refresh.
        yield return Wait.Seconds(delay);
        _cardItem.SetActive(true);
        _cardBackSide.SetActive(false);
    }

    IEnumerator ShowParticlesAfter(float delay)
    {
        _particleEffect.SetActive(false);
        yield return Wait.Seconds(delay);
        _particleEffect.SetActive(true);
    }
}
