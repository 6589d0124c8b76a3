/*
 * Puts a damage class indicator into the notification container and checks which class item it
 * shows and how a show and a hide overlap. The test framework builds a new instance for each case,
 * so every case starts with a fresh indicator that has been stepped once.
 */
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Model.Parts;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Game.Tests.Shell;

public sealed class DamageClassIndicatorTests : ShellWorld
{
    readonly TvDamageTypeIndicator _indicator;

    public DamageClassIndicatorTests()
    {
        Kit.Widget(out _indicator, TvDamageTypeIndicator.Layout).Into(UI.Instance.NotificationContainer);
        Step();
    }

    [Theory]
    [InlineData(new[] { TurretClass.Bullet }, "Bullet")]
    [InlineData(new[] { TurretClass.Bullet, TurretClass.Splash }, "Splash")]
    [InlineData(new[] { TurretClass.Elemental, TurretClass.Bullet, TurretClass.Elemental }, "Elemental")]
    public void Only_the_item_of_the_last_class_set_up_shows(TurretClass[] classes, string shown)
    {
        foreach (var damageClass in classes)
            _indicator.SetupDamageClass(damageClass);

        // Items are told from the indicator's other images by object names that parse as a class.
        // Inactive ones are included because the items not chosen are switched off.
        var items = _indicator.GetComponentsInChildren<Image>(includeInactive: true)
            .Select(image => image.SceneObject)
            .Where(item => Enum.TryParse<TurretClass>(item.Name, out _))
            .ToList();
        Assert.Equal(3, items.Count);
        Assert.Equal([shown], items.Where(item => item.ActiveSelf).Select(item => item.Name));
    }

    [Fact]
    public void A_show_during_the_hide_keeps_the_indicator_up()
    {
        _indicator.Show();
        _indicator.Hide(immediatly: false);
        // Half a second falls inside the hide, which is over within 1.2 s as the end of the test
        // shows. The 1.5 s after the second show would therefore expose a hide that had kept
        // running.
        StepSeconds(0.5f);
        _indicator.Show();
        StepSeconds(1.5f);
        Assert.True(_indicator.SceneObject.ActiveSelf);

        _indicator.Hide(immediatly: false);
        StepSeconds(1.2f);
        Assert.False(_indicator.SceneObject.ActiveSelf);
    }
}
