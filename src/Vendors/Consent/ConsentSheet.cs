/*
 * Builds the consent form from a page and turns a click into a list of chosen kinds. Open lays out
 * the sheet and wires the buttons; both answers go through Answer to the save callback, while the
 * cross and the back action go to the close callback. Neither path takes the sheet down here: the
 * caller does that with Close, once it is done with the answer.
 */
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Vendors.Consent;

/// <summary>The consent form on screen: a switch for each kind of data use, and the two ways to answer.</summary>
public sealed class ConsentSheet : Component
{
    readonly Dictionary<int, Toggle> _switches = [];
    Sheet _sheet = null!;

    /// <summary>By the kind's number.</summary>
    public IReadOnlyDictionary<int, Toggle> Switches => _switches;

    public Button SaveButton { get; private set; } = null!;
    public Button AcceptAllButton { get; private set; } = null!;

    /// <summary>Null on the first start's form, which only a choice closes.</summary>
    public Button? CloseButton { get; private set; }

    internal static ConsentSheet Open(FormPage form, bool isInitial, Action<FormPage, IReadOnlyList<int>> save, Action<Action?> close)
    {
        var view = new ConsentSheet();
        // Body goes first, since it fills in the switches and the two buttons that are wired
        // below.
        var body = view.Body(form);
        Button? cross = null;
        var layout = isInitial ? Dialog(Text(form.Title), body) : Popup(Text(form.Title), out cross, body);
        // The first start's form gets neither a cross nor a back action, which leaves the two
        // answers as its ways out.
        view._sheet = Sheet.Open("Consent form", layout.With(view), back: isInitial ? null : () => close(null));
        if (cross != null)
            cross.Clicked += () => close(null);
        view.CloseButton = cross;

        view.SaveButton.Clicked += () => view.Answer(form, save, all: false);
        view.AcceptAllButton.Clicked += () => view.Answer(form, save, all: true);
        return view;
    }

    internal void Close(Action outcome) => _sheet.Close(outcome);

    Node Body(FormPage form)
    {
        var body = Column(Theme.Gap,
            Paragraph(form.Text, 22).Width(640),
            Column(Theme.SmallGap, form.Kinds.Select(KindRow)),
            Row(Button(out var save, Theme.Secondary, form.SaveLabel), Button(out var acceptAll, Theme.Primary, form.AcceptAllLabel)));
        (SaveButton, AcceptAllButton) = (save, acceptAll);
        return body;
    }

    Node KindRow(FormPage.Kind kind)
    {
        var row = Well(
                Switch(out var toggle),
                Column(4, Text(kind.Name, 26), Note(kind.Text)).Align(Anchor.Left).FillWidth())
            .Across().Gap(Theme.Gap).Pad(14, 10, 14, 10).Width(640);
        // Shows the player's last choice without raising the switch's change event, as nobody has
        // clicked yet.
        toggle.SetIsOnWithoutNotify(kind.IsGiven);
        _switches[kind.Type] = toggle;
        return row;
    }

    void Answer(FormPage form, Action<FormPage, IReadOnlyList<int>> save, bool all)
    {
        // The sheet stays up while the choice is being saved, so both buttons are turned off to
        // keep a second click from saving again.
        SaveButton.Interactable = AcceptAllButton.Interactable = false;
        // With kinds 1, 2 and 5 and only 2 switched off, saving gives 1 and 5, and accepting all
        // gives 1, 2 and 5 without moving the switches. The page's order is kept.
        save(form, [.. form.Kinds.Where(kind => all || _switches[kind.Type].IsOn).Select(kind => kind.Type)]);
    }
}
