namespace Vornex.Backend;

// TODO: the backend client.
public sealed partial class PHPNetwork : SingletonGameObject<PHPNetwork>
{
    public const int NetworkVersion = 259;

    public static string ServerPath => "vornex";

    public static void ResetBaseUrl() { }
}
