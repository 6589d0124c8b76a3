using Vornex.Engine.Canvas.Widgets;
using Vornex.Vendors;
using Zel.Core;

namespace Vornex.Playtest;

// A code is typed into the phone's prompt; the same code a second time is refused with the server's message.
sealed partial class ConsentVerb
{
    const string Code = "VORNEX100";

    static void RedeemCode(Run run)
    {
        List<string> heard = [];
        Zelcore.GetRewardSuccessEvent += (name, amount) => heard.Add($"{name}:{amount}");
        Zelcore.FailToGetRewardEvent += heard.Add;

        TypeCode(run, Code);
        run.WaitUntil(() => heard.Count > 0, "the code's rewards");
        run.Check(heard is ["gems:100"], $"The code gave {string.Join(", ", heard)}, not 100 gems.");

        TypeCode(run, Code.ToLowerInvariant());
        run.WaitUntil(() => run.ShowsText("This Code has already been Redeemed"), "the refusal of a spent code");
        run.Wait(0.5f);
        run.Shot("redeem-refused");
        run.Click("OK");
        run.WaitUntil(() => heard.Count > 1 && Sheet.Top == null, "the refusal to end");
        run.Check(heard[1] == "CODE_USED", $"A spent code ended in {heard[1]}.");
        run.Report["codesRedeemed"] = 1;
    }

    // The game has no control for it: the layer's own operation opens the prompt.
    static void TypeCode(Run run, string code)
    {
        Zelcore.GetRewardForCode();
        run.WaitUntil(() => Sheet.Top != null && run.Shown<TextField>(Sheet.Top).Count == 1, "the redeem prompt");
        run.Wait(0.4f);
        run.Type(run.Shown<TextField>(Sheet.Top!)[0], code);
        run.Shot("redeem-prompt");
        run.Click("OK");
    }
}
