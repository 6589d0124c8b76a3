using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;

namespace Vornex.Vendors;

public enum Conduct { Answer, Fail, StaySilent }

public interface IStandIn
{
    /// <summary>How it treats the requests that come from now on.</summary>
    Conduct Conduct { get; set; }
}

/// <summary>What a query that answers at once throws when its stand-in has been told to fail.</summary>
public sealed class DeviceException(string message) : Exception(message);

/// <summary>The base of every stand-in. Game time stands still under a sheet, so a stand-in waits in real time.</summary>
abstract class StandIn : Component, IStandIn
{
    static readonly TimeSpan LongestQuitWait = TimeSpan.FromSeconds(2);

    public Conduct Conduct { get; set; }

    /// <summary>
    /// Ends a request as <see cref="Conduct"/> says, and never before the next frame. An answer that the device cannot keep
    /// ends it as a failure, as a vendor whose storage fails answers with an error rather than never.
    /// </summary>
    protected void Reply(Action answer, Action fail, float seconds = 0)
    {
        if (Conduct != Conduct.StaySilent)
            Later(Conduct == Conduct.Answer ? () => AnswerOrFail(answer, fail) : fail, seconds);
    }

    void AnswerOrFail(Action answer, Action fail)
    {
        try
        {
            answer();
        }
        catch (DeviceException fault)
        {
            Log.Warning($"{GetType().Name}: {fault.Message}");
            fail();
        }
    }

    protected void Later(Action action, float seconds = 0) => StartTask(RunAfter(seconds, action));

    // What the vendors were sent is in their files before the game's folder may go.
    protected override void OnApplicationQuit() => Analytics.AnalyticsLog.Flush(LongestQuitWait);

    /// <summary>For a query that answers at once; staying silent gives the default.</summary>
    /// <exception cref="DeviceException"/>
    protected T? Answer<T>(Func<T> query) => Conduct switch
    {
        Conduct.Answer => query(),
        Conduct.Fail => throw new DeviceException($"{GetType().Name} was told to fail."),
        _ => default,
    };

    static IEnumerator RunAfter(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }
}
