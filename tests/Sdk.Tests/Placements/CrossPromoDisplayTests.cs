using Zel.CrossPromo;
using Zel.Placements;

namespace Zel.Tests;

public class CrossPromoDisplayTests : SdkTest
{
    [Fact]
    public void A_picture_that_the_cache_holds_outlives_the_banner_that_showed_it()
    {
        Start();
        ZelCrossPromoMechanism.StartCrossPromoMechanism(Manager.Transform);
        StepUntil(() => ZelCrossPromoMechanism.IsAfterInitialization);
        ZelNewResourceManager.AddResourceAsObject(ZelNResourceType.texture, "strip", Texture.Generate(64, 10, _ => Color.White));
        Texture? picture = null;
        ZelNewResourceManager.ResourceLoadedEvent += (loaded, _) => picture = (Texture)loaded;
        ZelNewResourceManager.LoadResource("strip", true);
        StepUntil(() => picture != null);
        ZelNewResourceManager.LoadResource("strip", true);

        var display = ZelCrossPromoMechanism.Instance!.Display;
        var app = new ZelCrossPromoApplication { appId = "a" };
        display.ShowBanner(new ZelCrossPromoCreative(app, 1, "", ZelCrossPromoCreativeType.banner), "L", picture!, false);
        Assert.True(display.IsDisplayed && ZelCameraControler.Uses == 1);
        display.HideBanner();

        Assert.False(display.IsDisplayed);
        Assert.Equal(0, ZelCameraControler.Uses);
        Assert.True(picture != null && ZelNewResourceManager.IsResourceLoaded("strip"));
    }

    [Fact]
    public void An_interstitial_against_the_screens_shape_is_refused_and_takes_no_camera()
    {
        Start();
        ZelCrossPromoMechanism.StartCrossPromoMechanism(Manager.Transform);
        StepUntil(() => ZelCrossPromoMechanism.IsAfterInitialization);
        var display = ZelCrossPromoMechanism.Instance!.Display;
        display.InterstitialFailEvent += (location, _) => Heard.Add("refused " + location);
        var creative = new ZelCrossPromoCreative(new ZelCrossPromoApplication { appId = "a" }, 1, "", ZelCrossPromoCreativeType.fullscreen);

        display.ShowInterstitial(creative, "L", Texture.Generate(9, 16, _ => Color.White));
        AssertHeard("refused L");
        Assert.False(display.IsShowing(creative));
        Assert.Equal(0, ZelCameraControler.Uses);
    }
}
