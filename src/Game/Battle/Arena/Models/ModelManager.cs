using Vornex.Art.Models.Rewards;
using Vornex.Engine.Objects;
using Vornex.Foundation;
using Vornex.Model.Balance;

namespace Vornex.Battle.Arena.Models;

/// <summary>The models of the menus that are not tank parts. Leagues count from 1; one out of range gets the nearest's.</summary>
public sealed partial class ModelManager : SingletonGameObject<ModelManager>
{
    readonly string[] _leaguePlatfomsNames = [.. LinqExtensions.Range(Leagues).Select(index => PlatformName(index + 1))];

    static int Leagues => LeagueLook.All.Count;

    /// <summary>The template of a chest that opens as soon as it is placed, or null.</summary>
    public static SceneObject? GetModelForOpen(ChestType type) => Templates.Load(type.ToString());

    // Each league's emblem is a template made on first use and kept, in place of a stored list of them (`_leagueIcons`).
    /// <summary>The template of an emblem: a picture that fills the rectangle it is copied into.</summary>
    public SceneObject GetLeagueIcon(int league) => Templates.Of($"LeagueIcon{Clamped(league)}", () => Emblem(Clamped(league)));

    /// <summary>A path for <see cref="Templates.Load"/>.</summary>
    public string GetLeaguePlatformName(int league) => _leaguePlatfomsNames[Clamped(league) - 1];

    static int Clamped(int league) => Math.Clamp(league, 1, Leagues);

    static string PlatformName(int league) => $"LeaguePlatform{league}";
}
