/*
 * Runs the room behind the menu: which tank stands there, on which league's platform, whether the
 * TV is on, and where the room has slid to. `Show` and changes of the current user feed the tank
 * holder, while `UpdatePlatform` keeps one platform per league and shows the current one. Slides
 * and platform swaps are tasks started on `UI.Instance`, and their callbacks run after the
 * movement has finished. Both kinds of movement go through `Move`, which works in local positions.
 */
using Vornex.Art.Models.Hangar;
using Vornex.Battle.Arena.Models;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Foundation;
using Vornex.Model.Account;
using Vornex.Model.Parts;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Garage;
using Vornex.Ui.Progress.Profile;

namespace Vornex.Ui.Framework.Menu.Hangar;

/// <summary>The room behind the menu: the player's tank on its league's platform, and the commander's TV.</summary>
public sealed partial class UIHangar : Component
{
    // The room's place across for the menu screens, where it is built, and for the garage.
    const float _mainOffset = 0;
    readonly float _tanksOffset = -2.9f;
    // The seconds that one slide of the room takes.
    readonly float _backSpeed = 0.25f;

    /// <summary>
    /// Platforms by league, created on first use and then only switched off, so a return to a
    /// league creates nothing new.
    /// </summary>
    readonly Dictionary<int, SceneObject> _loadedPlatformsData = [];
    SceneObject? _curPlatform;
    /// <summary>
    /// Starts at -1 so that the first `UpdatePlatform`, even for league 0, is not taken for a
    /// repeat.
    /// </summary>
    int _currentPlatformLeague = -1;
    bool _isAppearPlayed;
    readonly float _durationEffect = 0.5f;

    public TankHolder TankModelHolder => _tankModelHolder;
    public bool IsTVEnabled => _tvAnim.IsActiveAndEnabled;

    /// <summary><c>None</c> keeps what is on show, or else means the player's own part.</summary>
    public void Show(TankPartType chassisType, TankPartType turretType)
    {
        if (chassisType == TankPartType.None && _tankModelHolder.ChassisPart == null)
            chassisType = User.Current.GetActiveChassis()?.Type ?? TankPartType.None;
        if (turretType == TankPartType.None && _tankModelHolder.TurretPart == null)
            turretType = User.Current.GetActiveTurret()?.Type ?? TankPartType.None;

        SceneObject.SetActive(true);
        // Each part has its own fallback above, but the holder needs both: if either is still
        // `None`, the tank on show is left as it is.
        if (chassisType != TankPartType.None && turretType != TankPartType.None)
            _tankModelHolder.Setup(chassisType, turretType);
    }

    public void Hide()
    {
        SceneObject.SetActive(false);
        _tankModelHolder.Cleanup();
    }

    public void EnableTV(bool state, bool forcedAnim)
    {
        // The object is switched on before its clip is played, so the player is active by then.
        _tvObject.SetActive(state);
        if (state)
            PlayTVAnim(forcedAnim);
    }

    /// <summary>
    /// The window opens once the room has arrived, a quarter of a second after the call.
    /// </summary>
    public void ShowTanksWindow() => UI.Instance.StartTask(MoveBack(_tanksOffset, () => UI.ShowWindow<TankWindow>()));
    public void ShowWindowFromHangar(Window window) => UI.Instance.StartTask(MoveBack(_mainOffset, () => UI.ShowWindow(window)));
    public void MoveTankOut() => _tankModelHolder.Transform.LocalPosition = _pointToMoveHolder.LocalPosition;
    public void MoveTankIn() => _tankModelHolder.Transform.LocalPosition = _initialPoint.LocalPosition;

    /// <summary>The tank is lifted away, the platform changes, and the tank comes back.</summary>
    public void MovePlaceHolder(Action? callback, int league, bool fullSwipe) =>
        UI.Instance.StartTask(SwapPlatform(callback, league, fullSwipe));

    public void UpdatePlatform(int league)
    {
        if (league == _currentPlatformLeague)
            return;

        _currentPlatformLeague = league;
        // The old platform has to be hidden first, because the lookup below overwrites
        // `_curPlatform`, with null when the league is not stored yet.
        _curPlatform.TrySetActive(false);
        if (!_loadedPlatformsData.TryGetValue(league, out _curPlatform))
            _loadedPlatformsData[league] = _curPlatform =
                Instantiate(Templates.Load(ModelManager.Instance.GetLeaguePlatformName(league))!, _platformParent);

        _curPlatform.SetActive(true);
    }

    protected override void OnEnable()
    {
        WhileEnabled.Listen(h => User.CurrentChanged += h, h => User.CurrentChanged -= h, User_CurrentChanged);
        // Loads a platform only the first time. Later changes of league have to come through
        // `MovePlaceHolder` or `UpdatePlatform`.
        if (_curPlatform == null)
            UpdatePlatform(User.Current.League);
    }

    /// <summary>
    /// Worked out from the constant and not from the camera's present angle, so the widening does
    /// not add up from frame to frame.
    /// </summary>
    protected override void LateUpdate() => _camera.FieldOfView = UIUtils.WidenedFieldOfView(FieldOfView);

    void User_CurrentChanged(User previous)
    {
        // The profile and the garage keep the tank that they put on show. Elsewhere the light
        // parts stand in for a missing one, so `Show` never gets `None` from here.
        if (UI.ActiveWindow is not (PlayerProfileWindow or TankWindow))
            Show(User.Current.GetActiveChassis()?.Type ?? TankPartType.LightTracks,
                User.Current.GetActiveTurret()?.Type ?? TankPartType.LightTurret);
    }

    void PlayTVAnim(bool forced)
    {
        // The drop from above plays on the first switch-on or when forced. `_isAppearPlayed` is
        // not reset, so later switch-ons go straight to idling.
        _tvAnim.Play(forced || !_isAppearPlayed ? "appear" : "idle");
        _isAppearPlayed = true;
    }

    IEnumerator MoveBack(float offset, Action callback)
    {
        // Replaces X alone, so the room keeps its height and depth.
        yield return Move(_hangarBack, _hangarBack.LocalPosition with { X = offset }, _backSpeed);
        callback();
    }

    IEnumerator SwapPlatform(Action? callback, int league, bool fullSwipe)
    {
        // In the room's own space, which the tank and both points share: the room may slide to the garage meanwhile.
        var (start, outTarget) = (_initialPoint.LocalPosition, _pointToMoveHolder.LocalPosition);
        var holder = _tankModelHolder.Transform;
        // A full swipe takes about 2 seconds: 1 of waiting, 0.5 up and 0.5 back. Without it the
        // platform changes at once and the tank comes in from wherever it stands, as after
        // `MoveTankOut`.
        if (fullSwipe)
        {
            yield return Wait.Seconds(1);
            yield return Timed.Over(_durationEffect, t => holder.LocalPosition = Vector3.Lerp(start, outTarget, t));
        }

        UpdatePlatform(league);
        yield return Move(holder, start, _durationEffect);
        callback?.Invoke();
    }

    /// <summary>From where it stands when the move begins.</summary>
    static IEnumerator Move(Transform thing, Vector3 target, float seconds)
    {
        // The method is no iterator itself, so this is read at the call. Both callers call it in
        // the very step that yields it, hence after any earlier move is over.
        var start = thing.LocalPosition;
        return Timed.Over(seconds, t => thing.LocalPosition = Vector3.Lerp(start, target, t));
    }
}
