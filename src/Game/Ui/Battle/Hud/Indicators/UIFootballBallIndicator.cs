using Vornex.Art.Icons;
using Vornex.Battle.Arena.Football;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Objects;
using Vornex.Model.Balance;
using Vornex.Session.Match;

namespace Vornex.Ui.Battle.Hud.Indicators;

/// <summary>Points to the ball, in the colour of the team that carries it.</summary>
public sealed class UIFootballBallIndicator : UIOffscreenIndicator
{
    // The screen's own rectangle bounds the pin (see the base), so it keeps no rectangle of the canvas (`_canvasRect`).
    readonly BallIndicator _ballIndicator = new(Icons.OwnPin, Icons.EnemyPin, Icons.NeutralPin);
    BallBehavior? _targetBall;

    Player? Carrier => _targetBall != null && _targetBall.BallIsTaken() && _targetBall.BallOwner != null ? _targetBall.BallOwner : null;

    public static Node Layout(UIFootballBallIndicator indicator) => Pin(indicator, Icons.NeutralPin, Icons.Ball);

    public void SetupBall(BallBehavior? ball)
    {
        _targetBall = ball;
        if (ball == null)
        {
            Hide();
            return;
        }

        SetupIndicator(ball.Transform);
        UpdateBallTeamIndicator();
    }

    /// <summary>Only a football match with its ball has a carrier to tell.</summary>
    public void UpdateBallTeamIndicator()
    {
        if (NetworkManager.Instance.BattleType != BattleType.Football || _targetBall == null)
            return;

        _indicator.Sprite = Carrier switch
        {
            null => _ballIndicator.noneTeamColor,
            var carrier when carrier.GetTeamIndex() == Player.Local?.GetTeamIndex() => _ballIndicator.myTeamColor,
            _ => _ballIndicator.enemyTeamColor,
        };
    }

    public override bool IsForceFade() => base.IsForceFade() || Carrier is { IsMe: true, LocalBall.ActiveSelf: true };

    protected override void OnEnable()
    {
        WhileEnabled.Listen(
            h => BallBehavior.OnTakeBall += h, h => BallBehavior.OnTakeBall -= h, BallBehavior_OnTakeBall);
        WhileEnabled.Listen(
            h => BallBehavior.OnThrowBall += h, h => BallBehavior.OnThrowBall -= h, BallBehavior_OnThrowBall);
    }

    void BallBehavior_OnTakeBall(BallBehavior ball) => UpdateBallTeamIndicator();

    void BallBehavior_OnThrowBall(Transform thrower, bool kick) => UpdateBallTeamIndicator();
}
