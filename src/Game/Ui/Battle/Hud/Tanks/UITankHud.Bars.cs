using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;

namespace Vornex.Ui.Battle.Hud.Tanks;

public sealed partial class UITankHud
{
    const float LowHealthShare = 0.2f;
    const float FillSeconds = 1;
    const float BlinkSeconds = 0.3f;
    const float ShortestReload = 0.001f;

    Image _healthBarFill = null!;
    Image _healthBarSubFill = null!;
    Label _healthLabel = null!;
    Image? _ammoBar, _ammoSubFill;
    Image _lowFillSprite = null!;
    Color _healthUpColor = Theme.Health;
    RectTransform? _separatorRoot;
    bool _isLowHealthEffect;
    bool isInit;

    // Health changes many times a second under a flame, so the fill and the blink are state and not tasks.
    Image? _easedFill;
    float _easeFrom, _easeTo, _easeStart;
    float? _blinkStart;

    /// <summary>Damage drops the bar and leaves a white trail; healing shows its goal first and grows towards it.</summary>
    public void RefreshHealth(Player player, int health, int delta, bool isImmediate)
    {
        float share = (float)health / player.InitialHealth;
        _healthLabel.SetNumber(health);
        if (isImmediate)
        {
            _easedFill = null;
            _healthBarFill.FillAmount = _healthBarSubFill.FillAmount = share;
        }
        else
        {
            _healthBarSubFill.Color = delta < 0 ? Color.White : _healthUpColor;
            (var jumping, _easedFill) = delta < 1 ? (_healthBarFill, _healthBarSubFill) : (_healthBarSubFill, _healthBarFill);
            jumping.FillAmount = share;
            (_easeFrom, _easeTo, _easeStart) = (_easedFill.FillAmount, share, Time.Now);
        }

        _isLowHealthEffect = player.GetHealth() <= player.InitialHealth * LowHealthShare;
        // Our overlay is a fill over the bar, so every tank's takes the health's share, not only the local tank's blink: at its
        // full share an enemy low on health would show a full bar.
        (_lowFillSprite.Enabled, _lowFillSprite.FillAmount) = (_isLowHealthEffect, _healthBarFill.FillAmount);
        _blinkStart = _isLowHealthEffect && player.IsMe ? Time.Now : null;
    }

    public void RefreshAmmo(Player player)
    {
        if (!player.IsMe || _ammoBar == null)
            return;

        int total = player.TurretConfig.TotalBurstCount, loaded = player.LoadedBurstCount;
        _ammoBar.FillAmount = (float)loaded / total;

        // A full magazine leaves the reload where it last stood, behind the full bar.
        if (loaded < total)
        {
            float waiting = Mathf.Clamp01((player.NextReloadTime - Time.RealTime) / Mathf.Max(player.NextReloadDuration, ShortestReload));
            // The reload is a fill across the ammunition bar, so its share of the bar stands for a width out of the full one
            // (`_subfillMaxWidth`).
            _ammoSubFill!.FillAmount = (loaded + 1 - waiting) / total;
        }

        // Built once, for the turret the display first meets.
        if (isInit)
            return;
        isInit = true;
        for (int burst = 1; burst < total; burst++)
            Separator(AmmoWidth / total * burst).Into(_separatorRoot!);
    }

    protected override void Update()
    {
        if (_easedFill != null)
        {
            float share = (Time.Now - _easeStart) / FillSeconds;
            _easedFill.FillAmount = Mathf.SmoothStep(_easeFrom, _easeTo, share);
            if (share >= 1)
                _easedFill = null;
        }

        if (_blinkStart is { } start)
            _lowFillSprite.Enabled = (int)((Time.Now - start) / BlinkSeconds) % 2 == 0;
    }

    void StopBlinking() => (_blinkStart, _lowFillSprite.Enabled) = (null, false);
}
