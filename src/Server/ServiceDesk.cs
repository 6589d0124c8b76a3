using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http;
using Vornex.Server.Routes;

namespace Vornex.Server;

public enum ServiceConduct { Answer, Fail, StaySilent }

/// <summary>How the services layer's web services behave; it may be changed from any thread while the server runs.</summary>
public sealed class ServiceDesk
{
    public const string Configuration = "configuration", Geo = "geo", Consent = "consent", Rewards = "rewards", Screenshots = "screenshots";
    public const string Apps = "apps", CrossPromo = "crosspromo";

    readonly ConcurrentDictionary<string, ServiceConduct> _conducts = [];

    /// <summary>
    /// Where the geo lookup places every caller, in two letters. There is no address database here, so unless VORNEX_COUNTRY names
    /// one it is "Unknown", and each game goes by its own device's region.
    /// </summary>
    public string Country { get; set; } = Environment.GetEnvironmentVariable("VORNEX_COUNTRY")?.ToUpperInvariant() ?? "Unknown";

    public ServiceConduct this[string service]
    {
        get => _conducts.GetValueOrDefault(service);
        set => _conducts[service] = value;
    }

    /// <summary>Makes a route follow its service's conduct.</summary>
    internal RequestDelegate Guard(string service, RequestDelegate answer) => http => this[service] switch
    {
        ServiceConduct.Fail => http.Response.SendStatusAsync(StatusCodes.Status503ServiceUnavailable),
        ServiceConduct.StaySilent => Task.WhenAny(Task.Delay(Timeout.Infinite, http.RequestAborted)),
        _ => answer(http),
    };
}
