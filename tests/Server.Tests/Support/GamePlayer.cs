using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Vornex.Server.Tests;

/// <summary>A player of the game service, who signs tokens as the service does on the player's device.</summary>
public sealed class GamePlayer : IDisposable
{
    readonly ECDsa _key = ECDsa.Create(ECCurve.NamedCurves.nistP256);

    public GamePlayer() => Id = "g" + Convert.ToHexStringLower(SHA256.HashData(_key.ExportSubjectPublicKeyInfo()))[..32];

    public string Id { get; }

    public string TokenFor(string accountGuid) =>
        $"{Base64Url.EncodeToString(_key.ExportSubjectPublicKeyInfo())}."
        + Base64Url.EncodeToString(_key.SignData(Encoding.UTF8.GetBytes("vornex-games:" + accountGuid), HashAlgorithmName.SHA256));

    public void Dispose() => _key.Dispose();
}
