using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Vornex.Server.Wire;

/// <summary>
/// The game service's word that its player is the one asking, for one account GUID: the player's public key and its signature.
/// A game-service player id is the digest of that key, so the key proves the id, and only the player's own device can sign.
/// </summary>
internal static class GameServiceToken
{
    const string Purpose = "vornex-games:";
    const int PlayerIdDigits = 32;

    public static bool Proves(string? token, string playerId, string audience)
    {
        if (token?.Split('.') is not [var publicKey, var signature])
            return false;

        try
        {
            byte[] keyBytes = Base64Url.DecodeFromChars(publicKey);
            if (!CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(IdOf(keyBytes)), Encoding.UTF8.GetBytes(playerId)))
                return false;

            using var key = ECDsa.Create();
            key.ImportSubjectPublicKeyInfo(keyBytes, out _);
            byte[] signed = Encoding.UTF8.GetBytes(Purpose + audience);
            return key.KeySize == 256 && key.VerifyData(signed, Base64Url.DecodeFromChars(signature), HashAlgorithmName.SHA256);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return false;
        }
    }

    static string IdOf(byte[] publicKey) => "g" + Convert.ToHexStringLower(SHA256.HashData(publicKey))[..PlayerIdDigits];
}
