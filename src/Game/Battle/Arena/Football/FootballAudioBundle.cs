/*
 * Plays the football's sounds in answer to static events of the ball, the match and the players,
 * which OnEnable subscribes to. Apart from these, a task begun in OnCreate lets the crowd call out
 * near the local player at random intervals. Whistle, goal and crowd need no reference to a
 * particular ball; kicks and bounces sound where the event's ball is.
 */
using Vornex.App.Audio;
using Vornex.Art.Sounds;
using Vornex.Engine.Audio;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Foundation;
using Vornex.Model.Balance;
using Vornex.Session.Match;

namespace Vornex.Battle.Arena.Football;

/// <summary>The football's sounds: the whistle, kicks, goals and the crowd.</summary>
public sealed class FootballAudioBundle : AudioBundle
{
    const float CrowdVolume = 0.6f;
    const float BallVolume = 0.8f;

    readonly AudioClip _goalSound = Sounds.Goal;
    readonly AudioClip _startSound = Sounds.Whistle;
    readonly IntRange _emotionsInterval = new(10, 20);
    readonly AudioClip[] _emotionsSound = Sounds.CrowdCalls;
    readonly AudioClip[] _kickSounds = Sounds.BallKicks;
    readonly AudioClip[] _bounceSounds = Sounds.BallBounces;
    int _currentEmoInterval;
    float _lastEmotionsTime;

    public static SceneObject Template() => new SceneObject("FootballAuidoBundle").AddComponent<FootballAudioBundle>().SceneObject;

    protected override void OnCreate()
    {
        // Draws the first interval before the task starts; with the default 0 the crowd could call
        // at the first poll.
        RestCrowd();
        StartTask(Crowd());
    }

    protected override void OnEnable()
    {
        // The events are static and outlive this object, so each handler is given together with
        // the way to remove it.
        WhileEnabled.Listen(h => BallBehavior.OnScore += h, h => BallBehavior.OnScore -= h, OnScore);
        WhileEnabled.Listen(h => BallBehavior.OnThrowBall += h, h => BallBehavior.OnThrowBall -= h, OnThrowBall);
        WhileEnabled.Listen(h => BallBehavior.OnTakeBall += h, h => BallBehavior.OnTakeBall -= h, OnTakeBall);
        WhileEnabled.Listen(h => NetworkManager.GameStarted += h, h => NetworkManager.GameStarted -= h, OnGameStarted);
        WhileEnabled.Listen(h => Player.AfterGoalStarted += h, h => Player.AfterGoalStarted -= h, Whistle);
    }

    IEnumerator Crowd()
    {
        while (true)
        {
            yield return Wait.Seconds(2f);
            // Polled every 2 seconds, so a call can come up to about 2 seconds after its interval
            // ends. While there is no local player the interval is not renewed, and the call
            // follows soon after one appears.
            if (Time.Now - _lastEmotionsTime < _currentEmoInterval || Player.Local == null)
                continue;

            PlayAny(_emotionsSound, Player.Local.Transform, CrowdVolume);
            RestCrowd();
        }
    }

    void RestCrowd() => (_lastEmotionsTime, _currentEmoInterval) = (Time.Now, Rng.Range(_emotionsInterval.Min, _emotionsInterval.Max));

    void OnScore(Player? scorer, int teamIndex) => AudioManager.Play2D(_goalSound);

    void OnTakeBall(BallBehavior ball) => PlayAny(_bounceSounds, ball.Transform, BallVolume);

    void OnThrowBall(Transform ball, bool isKick)
    {
        // False means the ball was put back after a goal, which already has its own sound from
        // OnScore.
        if (isKick)
            PlayAny(_kickSounds, ball, BallVolume);
    }

    void OnGameStarted(BattleType type) => Whistle();

    void Whistle() => AudioManager.Play2D(_startSound);

    /// <summary>
    /// Picks one clip at random, so the array must not be empty.
    /// </summary>
    static void PlayAny(AudioClip[] clips, Transform at, float volume) =>
        AudioManager.Play3D(clips[Rng.Range(0, clips.Length)], at.Position, 0f, volume);
}
