/*
 * Checks that the device id survives a spoilt file and that a running program keeps the id it has.
 * Both tests read the id, change its file behind the program's back and call Relaunch to make it
 * start again, because until then the old id is still given.
 */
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
        Relaunch();

        string second = SystemInfo.DeviceId;

        // The format N is 32 hex digits without dashes, so the content written as damage cannot
        // pass for an id.
        Assert.True(Guid.TryParseExact(second, "N", out _));
        Assert.NotEqual(first, second);
        // A second read must give the same id, not make another.
        Assert.Equal(second, SystemInfo.DeviceId);
        Assert.True(Path.Exists(path + ".bad"));
        Assert.Contains(Logs, entry => entry.Kind == LogKind.Warning && entry.Text.Contains(path));
        Assert.Empty(Errors);
    }

    // Analytics events and requests name it many times a minute; the file is the truth only at a start.
    [Fact]
    public void The_id_is_read_once_a_start()
    {
        string path = Path.Combine(Application.DataFolder, SystemInfo.DeviceIdFile), first = SystemInfo.DeviceId;
        string other = Guid.NewGuid().ToString("N");
        File.WriteAllText(path, other);

        Assert.Equal(first, SystemInfo.DeviceId);
        Relaunch();
        Assert.Equal(other, SystemInfo.DeviceId);
    }
}
