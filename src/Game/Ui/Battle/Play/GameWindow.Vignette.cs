using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Tasks;
using Vornex.Foundation;
using Vornex.Model.Balance;

namespace Vornex.Ui.Battle.Play;

public sealed partial class GameWindow
{
    const float VignetteFadeSeconds = 0.5f;
    const float VignetteHoldSeconds = 1.5f;
    const float PulseLowAlpha = 0.5f;

    CanvasGroup _vignetteGroup = null!;
    readonly Image[] _vignetteImgs = new Image[4];
    readonly Color _vignetteDmgColor = Theme.Danger.Dark, _vignetteAbilityColor = Theme.Primary.Light;
    bool _needShowLowHealth;
    FrameTask? _lowHealthCor, _vignetteSkillCor;

    // The pulse's two halves are kept and run again: a long stretch at low health made garbage at every swing.
    PulseHalf? _pulseRise, _pulseFall;

    /// <summary>The low-health pulse's rising and falling halves.</summary>
    public FrameTask? lowHealthVignetteEffect1, lowHealthVignetteEffect2;

    bool IsPulsing => _lowHealthCor is { IsDone: false };

    bool WantsPulse => _needShowLowHealth && _vignetteSkillCor is not { IsDone: false } && Player.Local is { IsAlive: true };

    /// <summary>Without the fade-out the vignette stays.</summary>
    public void StartVignetteEffect(Color col, bool fadeIn, bool fadeOut)
    {
        StopVignetteEffect();
        StopLowHealthEffect();
        _vignetteSkillCor = StartTask(VignetteEffect(col, fadeIn, fadeOut, 0, 1));
    }

    public void StopVignetteEffect() => StopTask(_vignetteSkillCor);

    public void HideVignetteEffect() => StopLowHealthEffect();

    public void StartLowHealthEffect()
    {
        StopLowHealthEffect();
        _lowHealthCor = StartTask(LowHealthCor(), _lowHealthCor);
    }

    public void StopLowHealthEffect()
    {
        _vignetteGroup.Alpha = 0;
        if (!IsPulsing)
            return;

        StopTask(_lowHealthCor);
        StopTask(lowHealthVignetteEffect1);
        StopTask(lowHealthVignetteEffect2);
    }

    void EndLowHealth()
    {
        _needShowLowHealth = false;
        StopLowHealthEffect();
    }

    void CheckLowHealth()
    {
        bool isClear = _vignetteGroup.Alpha.AlmostEquals(0);
        if (isClear && WantsPulse)
            StartLowHealthEffect();
        else if (!_needShowLowHealth && !isClear && IsPulsing)
            StopLowHealthEffect();
    }

    void Player_LocalPlayerHealthChanged()
    {
        if (Player.Local is { } tank)
            _needShowLowHealth = tank.GetHealthPercent() <= CommonBalance.Data.PlayerLowHealthPercent;
    }

    // An armed shot keeps the vignette until it has been fired or put away.
    void UISkillButton_AbilityClicked(AbilityType ability) =>
        StartVignetteEffect(_vignetteAbilityColor, fadeIn: true, fadeOut: !AbilitySettings.IsShotAbility(ability));

    void Player_ShotAbilityChanged(Player tank)
    {
        if (tank.IsMe && tank.CurrentShootAbility == AbilityType.None)
            StartVignetteEffect(_vignetteAbilityColor, fadeIn: false, fadeOut: true);
    }

    IEnumerator VignetteEffect(Color col, bool fadeIn, bool fadeOut, float from, float to)
    {
        if (fadeIn)
            _vignetteGroup.Alpha = 0;
        TintVignette(col);
        if (fadeIn)
            yield return _vignetteGroup.Fade(from, to, VignetteFadeSeconds);
        if (fadeIn && fadeOut)
            yield return Wait.Seconds(VignetteHoldSeconds);
        if (fadeOut)
            yield return _vignetteGroup.Fade(to, from, VignetteFadeSeconds);
    }

    // The wish is looked at once a swing: between, the per-frame check stops the pulse when the wish ends.
    IEnumerator LowHealthCor()
    {
        while (WantsPulse)
        {
            lowHealthVignetteEffect1 = StartTask(PulseHalf.Next(ref _pulseRise, this, isRise: true, lowHealthVignetteEffect1), lowHealthVignetteEffect1);
            yield return lowHealthVignetteEffect1;
            lowHealthVignetteEffect2 = StartTask(PulseHalf.Next(ref _pulseFall, this, isRise: false, lowHealthVignetteEffect2), lowHealthVignetteEffect2);
            yield return lowHealthVignetteEffect2;
        }

        StopLowHealthEffect();
    }

    void TintVignette(Color color)
    {
        foreach (var edge in _vignetteImgs)
            edge.Color = color;
    }

    /// <summary>
    /// The steps of <see cref="VignetteEffect"/> for one half of the pulse, from half to full or back: the rise clears the
    /// vignette first; each tints it and fades.
    /// </summary>
    sealed class PulseHalf(GameWindow window, bool isRise) : IEnumerator
    {
        readonly Fades.Reusable _fade = new();
        bool _isBegun;

        public object? Current { get; private set; }

        /// <summary>The kept half, begun again, unless the task that ran it last is still running it.</summary>
        public static PulseHalf Next(ref PulseHalf? kept, GameWindow window, bool isRise, FrameTask? last) =>
            kept is null || last is { IsDone: false } ? (kept = new PulseHalf(window, isRise)).Begin() : kept.Begin();

        PulseHalf Begin()
        {
            (_isBegun, Current) = (false, null);
            return this;
        }

        public bool MoveNext()
        {
            if (_isBegun)
                return false;

            _isBegun = true;
            var group = window._vignetteGroup;
            if (isRise)
                group.Alpha = 0;
            window.TintVignette(window._vignetteDmgColor);
            Current = isRise
                ? _fade.Begin(group, PulseLowAlpha, 1, VignetteFadeSeconds)
                : _fade.Begin(group, 1, PulseLowAlpha, VignetteFadeSeconds);
            return true;
        }

        public void Reset() => throw new NotSupportedException();
    }
}
