using Vornex.App.Audio;
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Audio;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Model.Balance;
using Vornex.Model.Settings;
using Vornex.Session.Match;
using Vornex.Ui.Battle.Tutorials;

namespace Vornex;

public sealed partial class Player
{
    public const int NoBush = -1;
    const float RadarVolume = 0.45f;

    /// <summary>The index of the bush the tank stands in, or <see cref="NoBush"/>.</summary>
    public int BushId { get; private set; } = NoBush;

    /// <summary>The real time from which a bush hides this tank again.</summary>
    public float NextBushHideTime { get; private set; }

    /// <summary>The hidden tanks that this one's radar shows.</summary>
    readonly List<Player> radarDetectedPlayers = [];

    AudioSource? _radarSoundSource;

    public IReadOnlyList<Player> RadarContacts => radarDetectedPlayers;

    /// <summary>Begins a pass of the visibility watch: the tank stands in this bush, and its radar shows nobody yet.</summary>
    public void StartCoverPass(int bushId)
    {
        radarDetectedPlayers.Clear();
        BushId = bushId;
    }

    public void LeaveBush() => BushId = NoBush;

    public void AddRadarContact(Player tank) => radarDetectedPlayers.Add(tank);

    /// <summary>A tank that fires or is hit gives itself away for a while.</summary>
    public void GiveAwayCover()
    {
        if (!IsAlive)
            return;

        NextBushHideTime = Time.RealTime + CommonBalance.Data.BushShotHideTime;
        if (BushId != NoBush)
            RefreshTankVisibility();
    }

    public bool IsHiddenByBush => BushId != NoBush && Time.RealTime > NextBushHideTime;

    /// <summary>Whether the tank is within the camera's view, which says nothing of who may see it.</summary>
    public bool IsVisible => _cullableItem.IsItemVisible();

    bool IsHiding => IsHiddenByBush || IsInvisibilityActive;

    public bool CanSeePlayer(Player other, bool checkRadar)
    {
        if (!NetworkManager.IsMatchRunning)
            return false;
        if (!other.IsAlive || !IsEnemyOf(other) || !other.IsHiding)
            return true;

        return checkRadar && PassiveAbility == AbilityType.Radar && (other.IsSpiderMine || radarDetectedPlayers.Contains(other));
    }

    public bool IsVisibleForPlayer(Player other, bool checkRadar) => other.CanSeePlayer(this, checkRadar);

    public bool IsVisibleForLocalPlayer(bool checkRadar) => Local is not { } local || local.CanSeePlayer(this, checkRadar);

    public bool IsVisibleForAnyEnemy(bool checkRadar)
    {
        bool hasEnemies = false;
        foreach (var tank in ActivePlayers)
        {
            if (!IsEnemyOf(tank))
                continue;
            if (tank.CanSeePlayer(this, checkRadar))
                return true;
            hasEnemies = true;
        }

        return !hasEnemies && !IsHiding;
    }

    public void RefreshTankVisibility() => ToggleTankVisuals(IsAlive && IsVisibleForLocalPlayer(checkRadar: true));

    public void ToggleTankVisuals(bool flag)
    {
        // After a goal the tanks stay alive but are to be out of sight until their respawn: without this the next pass of the
        // visibility watch, which shows every living tank that the player can see, would bring them back at once.
        flag &= !_isRespawning;
        if (IsCamouflageActive)
            camouflageObject!.SceneObject.SetActive(flag);

        // Under camouflage a player keeps his own marks, while the others see only the disguise.
        bool isShown = flag && (!IsCamouflageActive || IsMe);
        Holder.ToggleVisual(isShown && !IsCamouflageActive);
        Holder.ToggleSounds(isShown);
        _cullableItem.Enabled = teamIndicator.Enabled = isShown;
        hud.Toggle(isShown);
        if (isShown)
            hud.RefreshVisibility(this);
        else
            ChangeAimIndicatorVisibility(false);

        ShowEffects(isShown);
        if (IsMe && PassiveAbility == AbilityType.Radar)
            ToggleRadarSound(isShown && LocalConfig.IsSoundEnabled);
        UpdateActiveAbilityIndicators();
        UpdateTrackTrailState();
    }

    void ShowEffects(bool isShown)
    {
        _healEffectObj.SetActive(isShown && _isHealing);
        _damageMultiplier.SetActive(isShown && _isDamageMultiplierActive);
        // A stunned tank's mark hides with it, or the mark would give a tank in cover away.
        _sleepEffect.SetActive(isShown && !_canMove);
        shield.SetActive(isShown && _isShieldActive);
        electricField.SetActive(isShown && isElectricFieldActive);
        aegis.SetActive(isShown && isAegisActive);
        _ignoreBulletsEffect.SetActive(isShown && IsIgnoreBulletsActive);
        respawnShield.SetActive(isShown && IsRespawnShieldActive);
        invisibleLoop.SetActive(isShown && IsInvisibilityActive);
        speedMultiplierEffect.SetActive(isShown && PassiveAbility == AbilityType.SpeedMultiplier);
        staticCharge.SetActive(isShown && PassiveAbility == AbilityType.StaticCharge && !TutorialBasicController.NeedBasicTutorial);
        radarEffect.SetActive(isShown && IsMe && PassiveAbility == AbilityType.Radar);
    }

    void ToggleRadarSound(bool on)
    {
        if (!on)
        {
            if (_radarSoundSource != null)
                _radarSoundSource.Stop();
        }
        else if (_radarSoundSource == null)
        {
            _radarSoundSource = AudioManager.PlayLooped3D(_radarSound, RadarVolume);
            if (_radarSoundSource != null)
            {
                // A source from the pool still stands where its last owner left it.
                _radarSoundSource.Transform.SetParent(Transform);
                _radarSoundSource.Transform.LocalPosition = Vector3.Zero;
            }
        }
        else if (!_radarSoundSource.IsPlaying)
        {
            _radarSoundSource.Play();
        }
    }
}
