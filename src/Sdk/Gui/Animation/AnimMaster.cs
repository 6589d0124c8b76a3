using Vornex.Engine.Clock;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;

namespace Zel.GuiKit;

public delegate void StopAnimMasterCoroutine(int id);

/// <summary>Runs simple animations on the real clock. Each has an id, and ends with exactly one of the three events.</summary>
public sealed partial class AnimMaster : Component
{
    static AnimMaster? instance;

    readonly HashSet<int> usedID = [], stopID = [];
    int newIDCounter;

    public static event StopAnimMasterCoroutine? stopAnimationEvent, interruptAnimationEvent, animatedObjectIsNullEvent;

    /// <summary>It goes with its scene, and its animations with it.</summary>
    public static AnimMaster Instance => instance != null ? instance : instance = new SceneObject("animMaster").AddComponent<AnimMaster>();

    public static void StopCoroutine(int id)
    {
        if (Instance.usedID.Contains(id))
            Instance.stopID.Add(id);
    }

    public static bool CoroutineStillAlive(int id) => Instance.usedID.Contains(id) && !Instance.stopID.Contains(id);

    /// <param name="begin">Reads the start values, and gives what shows a fraction of the way. That may exceed 1 on the last frame.</param>
    int Animate(EngineObject target, float time, Func<Action<float>> begin, float waitBefore = 0, float waitAfter = 0)
    {
        int id = generateUniqueID();
        StartTask(Play(id, target, time, begin, waitBefore, waitAfter));
        return id;
    }

    int generateUniqueID()
    {
        do
            newIDCounter++;
        while (!usedID.Add(newIDCounter));

        return newIDCounter;
    }

    IEnumerator Play(int id, EngineObject target, float time, Func<Action<float>> begin, float waitBefore, float waitAfter)
    {
        if (waitBefore > 0)
            yield return Wait.Seconds(waitBefore);
        if (EndsEarly(id, target))
            yield break;

        var show = begin();
        for (float start = Time.RealTime; Time.RealTime - start < time;)
        {
            yield return Wait.EndOfFrame;
            if (EndsEarly(id, target))
                yield break;

            show((Time.RealTime - start) / time);
        }

        if (waitAfter > 0)
            yield return Wait.Seconds(waitAfter);
        // The move is over by now, so a stop asked during the pause after it comes too late; a lost object still hears its one end.
        if (target == null)
        {
            End(id, animatedObjectIsNullEvent);
            yield break;
        }

        show(1);
        End(id, stopAnimationEvent);
    }

    bool EndsEarly(int id, EngineObject target)
    {
        if (target != null && !stopID.Contains(id))
            return false;

        End(id, target == null ? animatedObjectIsNullEvent : interruptAnimationEvent);
        return true;
    }

    void End(int id, StopAnimMasterCoroutine? announce)
    {
        usedID.Remove(id);
        stopID.Remove(id);
        announce?.Invoke(id);
    }
}
