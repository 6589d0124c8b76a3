namespace Zel.Engagement;

// TODO: the analytics vendor's adapter. Until it reports ready by itself, Zelcore.StartZelcore must, or every start waits for it.
public sealed partial class Exponea
{
    public static event Action ExponeaReadyEvent = delegate { };

    internal static void ReportReady() => ExponeaReadyEvent();
}
