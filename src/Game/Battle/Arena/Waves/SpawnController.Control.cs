/*
 * Keeps the wave sequence's position and controls in static fields, so that waves are chosen,
 * paused and resumed without an instance. A selection stores the index and raises forcedWave; the
 * controller's Update then resets that wave, even while paused, before advancing it. Enter changes
 * the state and runs the callbacks registered for it.
 */
namespace Vornex.Battle.Arena.Waves;

public enum SpawnStates { beforeWave = 0, betweenWaves = 1, inWave = 2, finishedLast = 3 }

public delegate void DelegateFtn();

public sealed partial class SpawnController
{
    public static SpawnStates spawnState;
    static int wavesLength;
    static bool forcedWave;
    public static int currentWave;

    static bool isPaused = true;
    static readonly List<(SpawnStates state, DelegateFtn callback)> events = [];

    public static void PlayWave(int index)
    {
        if (TrySelect(index))
            Enter(SpawnStates.beforeWave);
    }

    public static void NextWave() => TrySelect(currentWave + 1);

    public static void PreviousWave() => TrySelect(currentWave - 1);

    public static void PauseWave() => isPaused = true;

    public static void ResumeWave() => isPaused = false;

    public static void EventAdd(SpawnStates state, DelegateFtn callback) => events.Add((state, callback));

    public static void EventRemove(SpawnStates state) => events.RemoveAll(entry => entry.state == state);

    static bool TrySelect(int index)
    {
        // A refused index changes nothing, so NextWave on the last wave stays there. Until Start
        // sets wavesLength it is 0 and no index passes.
        if (index < 0 || index >= wavesLength)
            return false;

        (currentWave, forcedWave) = (index, true);
        return true;
    }

    static void Enter(SpawnStates state)
    {
        spawnState = state;
        // FindAll builds a separate list, so a callback may add or remove events during the loop.
        foreach (var entry in events.FindAll(entry => entry.state == state))
            entry.callback();
    }
}
