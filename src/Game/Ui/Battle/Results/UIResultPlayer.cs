using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Model.Parts;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;
using Vornex.Ui.Framework;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Battle.Results;

/// <summary>One tank's row on the result screen. It keeps what it needs, since the tank is gone by the time it is revealed.</summary>
public sealed partial class UIResultPlayer : Component
{
    static readonly Color32 LocalTeamColor = new(2, 102, 228);
    static readonly Color32 LocalTeamAddColor = new(60, 147, 253);
    static readonly Color32 LocalTeamBottomColor = new(0, 55, 195);
    static readonly Color32 EnemyTeamColor = new(175, 45, 61);
    static readonly Color32 EnemyTeamAddColor = new(254, 62, 87);
    static readonly Color32 EnemyTeamBottomColor = new(117, 9, 22);
    static readonly Color32 MVPPlayerColor = new(231, 139, 33);
    static readonly Color32 MVPPlayerAddColor = new(253, 190, 42);
    static readonly Color32 MVPPlayerBottomColor = new(140, 43, 18);
    static readonly Color LocalPlayerNickColor = new Color32(49, 246, 47);
    static readonly Color32 BlueTankShadow = new(0, 76, 230);
    static readonly Color32 RedTankShadow = new(153, 23, 39);
    static readonly Color32 OrangeTankShadow = new(227, 108, 1);

    Image _tankModelShadow = null!;
    // The tank model's holder (`_tankModelHolder`) stands in the view's own studio, away from the map, which draws it into this picture.
    TankView _tankView = null!;
    DynamicTMProLabel _nickLabel = null!;
    Label _trophiesLabel = null!;
    readonly Label[] _statValues = new Label[3];
    SceneObject _commanderGroup = null!;
    Image _commanderIcon = null!;
    SceneObject _mvpIcon = null!;
    SceneObject _winsIcon = null!;
    Image _backPlane = null!;
    Image _backAddPlane = null!;
    Image _backBottomPlane = null!;
    SceneObject _selfIndocator = null!;
    Tween _leftTween = null!, _rightTween = null!;
    SceneObject _playerTween = null!;

    // Read only while the battle's tanks still exist: the reveal comes after the match has been left.
    Player _player = null!;
    bool _isWinner, _isLocalSide;

    static bool WasWinCounted => UI.GetWindow<MainWindow>().WinsChestScore.GetSavedChestScoreValue() < ChestScore.Win.Value;

    static bool KnowsCommanders =>
        User.Current.MaxLeague >= CommonBalance.Data.LeagueCommanderUnlock && LocalConfig.IsTutorialCommandersCompleted;

    public void Refresh(Player player)
    {
        _player = player;
        var stats = BattleStats.Current!;
        bool isLocalTeam = player.GetTeamIndex() == stats.LocalTeamIndex, isMvp = player.UserId == stats.MvpUserId;
        (_isWinner, _isLocalSide) = (player.GetTeamIndex() == stats.WinnerTeamIndex, isLocalTeam);
        // The row has no profile button to hide (`_profileBtn`), since a result row opens no profile.

        _nickLabel.SetData(player.Nick, player.IsMe ? LocalPlayerNickColor : Color.White);
        _trophiesLabel.SetNumber(player.Trophies);
        _mvpIcon.SetActive(isMvp);
        _winsIcon.SetActive(_isWinner && (!isLocalTeam || WasWinCounted));

        RefreshColorScheme(isLocalTeam, isMvp);
        RefreshInventory();
        RefreshStats(stats.Type);
    }

    public void TweenIn()
    {
        SceneObject.SetActive(true);
        _leftTween.SceneObject.SetActive(false);
        _rightTween.SceneObject.SetActive(false);

        // The local side's rows slide in from the left, the others' from the right. The entry is the row's only animation: no
        // further tweens are laid out on it to start and play after this one (`_tweens`).
        var entry = _isLocalSide ? _leftTween : _rightTween;
        entry.SceneObject.SetActive(true);
        _playerTween.Transform.SetParent(entry.Transform, keepWorldPose: false);
        entry.SetOpen(false);
        entry.Play(open: true);
        if (_isWinner)
            _tankView.Holder.StartIdleCycle();
        else
            _tankView.Holder.StartLoosersCycle(queued: false);
    }

    /// <summary>Hides the row and lets go of its model.</summary>
    public void Clear()
    {
        SceneObject.SetActive(false);
        _tankView.Clear();
    }

    public void RefreshColorScheme(bool localTeam, bool isMvp)
    {
        var (back, add, bottom, shadow) = isMvp ? (MVPPlayerColor, MVPPlayerAddColor, MVPPlayerBottomColor, OrangeTankShadow)
            : localTeam ? (LocalTeamColor, LocalTeamAddColor, LocalTeamBottomColor, BlueTankShadow)
            : (EnemyTeamColor, EnemyTeamAddColor, EnemyTeamBottomColor, RedTankShadow);
        (_backPlane.Color, _backAddPlane.Color, _backBottomPlane.Color, _tankModelShadow.Color) = (back, add, bottom, shadow);
        _selfIndocator.SetActive(_player.IsMe);
    }

    public void RefreshInventory()
    {
        _commanderGroup.SetActive(KnowsCommanders);
        if (KnowsCommanders)
            _commanderIcon.Sprite = MiniIconOf(_player.CommanderConfig.Type);

        _tankView.Holder.Setup(_player.ChassisConfig.Type, _player.TurretConfig.Type);
    }

    public void RefreshStats(BattleType type) => ResultColumn.Of(type).Do((column, i) => _statValues[i].Text = column.Read(_player));

    static Sprite? MiniIconOf(TankPartType commander) =>
        IconManager.GetIcon(TankPart.Get(commander == TankPartType.DefaultCommander ? TankPartType.Commander1000 : commander)!.IconMini);
}
