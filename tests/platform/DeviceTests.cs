/*
 * Opens one https page on a recording device, then checks that file, script, bare-host and empty
 * addresses throw.
 */
namespace Underlode.Platform.Tests;

public sealed class DeviceTests
{
    [Fact]
    public void Only_web_addresses_are_opened()
    {
        var device = new RecordingDevice();

        device.OpenAddress("https://example.com/terms");

        Assert.All(
            ["file:///bin/sh", "/bin/sh", "javascript:alert(1)", "example.com", ""],
            address => Assert.Throws<ArgumentException>(() => device.OpenAddress(address)));
        // The refused addresses must add no page.
        Assert.Equal([new Uri("https://example.com/terms")], device.Pages);
    }
}
