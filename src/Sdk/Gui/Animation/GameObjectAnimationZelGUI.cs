using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Zel.GuiKit;

public enum AnimationWrapMode { None, Loop, PingPong }

public enum ActionOnAwake { None, Play, Rewind, Hide }

/// <summary>Moves, scales and turns its own object between two states.</summary>
public sealed partial class GameObjectAnimationZelGUI : Component
{
    /// <summary>Names the object for a scene's own set-up; the animator does not read it.</summary>
    public int sceneIconId = -999;

    public float animationTime = 0.5f, startDelay;
    public AnimationWrapMode wrapMode;
    public ActionOnAwake actionOnAwake;

    /// <summary>Needed for an end that lies against a screen edge.</summary>
    public BoundsObjectZelGUI? boundsObject;

    public TimeMode timeMode;

    /// <summary>Indexed by <see cref="AnimationType"/>.</summary>
    public AnimationDataZelGUI?[] animationData = [];

    public event Action<GameObjectAnimationZelGUI>? AnimationFinished, AnimationCycleFinished, AnimationStopped;

    public float CurrentTime { get; private set; }
    public bool IsPlaying { get; private set; }
    public bool IsPaused { get; set; }

    /// <summary>Read when a play begins. Below zero it runs backwards. Each new animator starts at 1.</summary>
    public float Speed { get; set; } = 1;

    public bool IsDefined => animationData.Length > 0;
    public float GameTime => AnimationContainerZelGUI.Now(timeMode);

    public AnimationDataZelGUI? GetDataOfType(AnimationType type) =>
        animationData.ElementAtOrDefault((int)type) is { isUsed: true } data ? data : null;
    public bool IsTypeDefined(AnimationType type) => GetDataOfType(type) is not null;

    /// <summary>The scale entry's end as configured, in use or not; the caller makes sure that there is a scale entry.</summary>
    public Vector3 GetScaleTo() => animationData[(int)AnimationType.Scale]!.scaleTo;

    public void Rewind() => JumpTo(0, reversed: false);
    public void RewindReversed() => JumpTo(0, reversed: true);
    public void SetLastFrame() => JumpTo(animationTime, reversed: false);
    public void SetLastFrameReversed() => JumpTo(animationTime, reversed: true);
    public void Hide() => Transform.LocalScale = Vector3.Zero;

    public void Stop()
    {
        StopAllTasks();
        IsPlaying = false;
        AnimationStopped?.Invoke(this);
    }

    /// <summary>True when the animation is over at that time.</summary>
    public bool SetAnimationTime(float targetTime)
    {
        bool isWithin = false;
        foreach (var animation in animations)
            isWithin |= animation.MoveTo(targetTime);

        return !isWithin;
    }

    protected override void OnCreate()
    {
        // A copy of an animator that was turned to run backwards starts afresh, forwards.
        Speed = 1;
        if (!startValuesInitialized)
            InitStartValues();

        switch (actionOnAwake)
        {
            case ActionOnAwake.Play: Play(); break;
            case ActionOnAwake.Rewind: Rewind(); break;
            case ActionOnAwake.Hide: Hide(); break;
        }
    }

    public void Play() => Play(0);

    public void Play(float startTime)
    {
        if (!SceneObject.ActiveInHierarchy)
            return;

        IsPlaying = true;
        InitAnimations();
        StartTask(AnimationPlayer(startTime));
    }

    public void PlayReverse() => PlayReverse(0);

    /// <summary>Plays from the end state to the start state.</summary>
    public void PlayReverse(float startTime)
    {
        if (!SceneObject.ActiveInHierarchy)
            return;

        isReversed = true;
        Play(startTime);
        isReversed = false;
    }

    void JumpTo(float time, bool reversed)
    {
        isReversed = reversed;
        InitAnimations();
        isReversed = false;
        SetAnimationTime(CurrentTime = time);
    }

    IEnumerator AnimationPlayer(float startTime)
    {
        float speed = Speed, startTimeCurrent = GameTime + Mathf.Max(startDelay, 0);
        while (GameTime < startTimeCurrent)
            yield return null;

        for (bool isOver = false; !isOver || wrapMode != AnimationWrapMode.None;)
        {
            if (isOver)
            {
                (startTime, startTimeCurrent) = (0, GameTime);
                speed = BeginNextTurn(speed);
            }

            if (speed != 0)
                CurrentTime = (speed < 0 ? animationTime : 0) + (startTime + GameTime - startTimeCurrent) * speed;

            isOver = SetAnimationTime(CurrentTime);
            yield return null;

            float pausedAt = GameTime;
            while (IsPaused)
                yield return null;

            startTimeCurrent += GameTime - pausedAt;
        }

        CurrentTime = GameTime - startTimeCurrent;
        IsPlaying = false;
        AnimationFinished?.Invoke(this);
    }

    float BeginNextTurn(float speed)
    {
        AnimationCycleFinished?.Invoke(this);
        if (wrapMode == AnimationWrapMode.PingPong)
            return -speed;

        Rewind();
        return speed;
    }
}
