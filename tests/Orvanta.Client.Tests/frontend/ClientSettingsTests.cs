/*
 * Pins down how switches are read from the preferences store, and that one of them, the low spec
 * mode, is not simply read from there. Values are put straight into the store to play an earlier
 * run, then set through the settings to play the user.
 */
namespace Orvanta.Client.Tests;

public sealed class ClientSettingsTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(null, false)]
    [InlineData("1", true)]
    [InlineData("2", false)]
    [InlineData("true", false)]
    public void A_switch_is_on_only_where_the_store_holds_1(string? stored, bool isOn)
    {
        // Null leaves the key out of the store, which is the case of a first run.
        if (stored is not null)
            Preferences.SetString(ClientSettings.ShowMapCoords, stored);

        Assert.Equal(isOn, ClientSettings.Get(ClientSettings.ShowMapCoords));
    }

    [Fact]
    public void A_run_starts_in_full_looks_and_sees_only_what_is_changed_through_the_settings()
    {
        // Left on by an earlier run.
        Preferences.SetInt(ClientSettings.LowSpecMode, 1);
        Assert.False(ClientSettings.Get(ClientSettings.LowSpecMode));

        Preferences.SetInt(ClientSettings.LowSpecMode, 1);
        // A write that goes past the settings is not seen, even after the first reading.
        Assert.False(ClientSettings.Get(ClientSettings.LowSpecMode));

        ClientSettings.Set(ClientSettings.LowSpecMode, true);
        Assert.Equal((true, 1), (ClientSettings.Get(ClientSettings.LowSpecMode),
            Preferences.GetInt(ClientSettings.LowSpecMode)));
    }
}
