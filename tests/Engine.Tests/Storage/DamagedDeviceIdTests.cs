using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Testing;

namespace Vornex.Engine.Tests;

public class DamagedDeviceIdTests : TestWorld
{
    public static TheoryData<Damage> Damages => [.. FileDamage.All];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_id_is_set_aside_and_a_new_one_kept(Damage damage)
    {
        string path = Path.Combine(Application.DataFolder, SystemInfo.DeviceIdFile), first = SystemInfo.DeviceId;
        FileDamage.Apply(path, damage, """{"id": "not one"}""");

        string second = SystemInfo.DeviceId;

        Assert.True(Guid.TryParseExact(second, "N", out _));
        Assert.NotEqual(first, second);
        Assert.Equal(second, SystemInfo.DeviceId);
        Assert.True(Path.Exists(path + ".bad"));
        Assert.Contains(Logs, entry => entry.Kind == LogKind.Warning && entry.Text.Contains(path));
        Assert.Empty(Errors);
    }
}
