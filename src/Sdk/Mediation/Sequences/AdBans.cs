using Vornex.Engine.Clock;
using Zel.Core;
using Zel.Utils;

namespace Zel.Mediation;

/// <summary>Rests a provider for a while after each fruitless try from the third on, until one succeeds.</summary>
sealed class AdBans
{
    const int DefaultTries = 3;
    const float DefaultSeconds = 60;

    readonly Dictionary<string, ZelPair<int, float>> _triesAndLastTime = [];

    public bool IsBanned(string tag) =>
        _triesAndLastTime.TryGetValue(tag, out var tries)
        && tries.Key >= Lenient.Int(Zelcore.GetRemoteParameter("ZEL_BAN_TRIES"), DefaultTries)
        && Time.RealTime - tries.Value < Lenient.Float(Zelcore.GetRemoteParameter("ZEL_BAN_SECONDS"), DefaultSeconds);

    public void CountTry(string tag) =>
        _triesAndLastTime[tag] = new((_triesAndLastTime.GetValueOrDefault(tag)?.Key ?? 0) + 1, Time.RealTime);

    public void Lift(string tag) => _triesAndLastTime.Remove(tag);
}
