namespace Vornex.Playtest;

sealed partial class ConsentVerb
{
    static void RedeemCodeLater(Run run) { }
}
