using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Vornex.Vendors.GameService;

// A player is a key pair that only the account's name and password give. The player id names the public key, so a token that
// the private key signed proves its player to anybody, with nothing to share beforehand and nothing that another copy of the game
// could sign for it.
sealed partial class GameService
{
    const int KeyStretching = 100_000;
    const string TokenPurpose = "vornex-games:";

    public string? IssueToken(string audience)
    {
        if (!IsSignedIn)
            return null;

        using var key = StoredKey();
        byte[] signature = key.SignData(Encoding.UTF8.GetBytes(TokenPurpose + audience), HashAlgorithmName.SHA256);
        return $"{Base64Url.EncodeToString(key.ExportSubjectPublicKeyInfo())}.{Base64Url.EncodeToString(signature)}";
    }

    ECDsa StoredKey()
    {
        var key = ECDsa.Create();
        key.ImportPkcs8PrivateKey(Convert.FromBase64String(_records.Value.Key), out _);
        return key;
    }

    /// <summary>The same name and password are the same key on any phone. Another password is another player.</summary>
    static ECDsa KeyOf(string account, string password)
    {
        byte[] salt = Encoding.UTF8.GetBytes($"vornex-games/{account.Trim().ToLowerInvariant()}");
        byte[] seed = Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, KeyStretching, HashAlgorithmName.SHA256, 32);
        while (true)
        {
            try
            {
                return ECDsa.Create(new ECParameters { Curve = ECCurve.NamedCurves.nistP256, D = seed });
            }
            catch (CryptographicException)
            {
                // A seed beyond the curve's order, about once in four billion: the next hash of it is as good.
                seed = SHA256.HashData(seed);
            }
        }
    }

    static string IdOf(byte[] publicKey) => "g" + Convert.ToHexStringLower(SHA256.HashData(publicKey))[..32];
}
