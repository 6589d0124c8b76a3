using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Localisation;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Battle.Tutorials;

public sealed partial class TutorialMessageUI
{
    const float PanelWidth = 560;
    // Round the skill button, 104 across, and the key cap that hangs below it.
    const float SkillRing = 160;
    public const float SkillRingDrop = 12;

    /// <summary>Lies over every window. A line lets the pointer through; a popup dims the screen and takes a click anywhere.</summary>
    public static Node Layout(TutorialMessageUI panel) =>
        Group(
                Group(Dimmer(out panel._tutorialBackButton)).Ref(out panel._tutorialPopupPart),
                SkillHint(panel),
                Group(Group(Column(Theme.Gap,
                            Plate(Theme.Panel,
                                    Icon(Icons.Info, 44),
                                    Paragraph(out panel._message, "", Theme.LargeText).Width(PanelWidth - 110))
                                .Across().Gap(Theme.Gap).Pad(20, 14, 24, 14 + Plates.Lip).Width(PanelWidth),
                            Row(Button(out panel._okButton, Theme.Secondary, Heading(Strings.Keys.CommonOk)).Hidden(),
                                Button(out panel._tutorialContinueButton, Theme.Primary, Heading(Strings.Keys.ContinueButton))
                                    .Named("TutorialContinue")))
                        .Pop())
                    .Size(PanelWidth, 220).At(Anchor.TopLeft).Ref(out panel._anchor))
                    .Named("Scalable").Ref(out panel._scalableContainer))
            .Named(nameof(TutorialMessageUI)).Ref(out panel._canvasGroup);

    // A ring round the skill button, with the ability's icon in it, so the popup says which button it means.
    static Node SkillHint(TutorialMessageUI panel) =>
        Group(Picture(Plates.Frame(Plates.Round, 7)).Tint(Theme.Primary).Pulse(0.12f),
                Icon(out panel._skillIcon, 70),
                Icon(Icons.Hand, 70).Rotated(180).At(Anchor.Top, 0, -78).Bob(0, 18))
            .Size(SkillRing).At(Anchor.BottomRight).ClickThrough().Ref(out panel._tutorialSkillPart);
}
