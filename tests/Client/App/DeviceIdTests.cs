/*
 * Checks how the device id is derived, stored and replaced. Start plays one run of the app: it
 * puts a phone with the given ids on the device and creates DeviceIds over the game's store.
 * Calling it again in the same test acts as a restart, because the store is kept.
 */
using Tavrolin.Client.App.Formats;
using Tavrolin.Client.App.Phone;
using Tavrolin.Client.Sdks;
using Tavrolin.Tests.Client.Framework;

namespace Tavrolin.Tests.Client.App;

public sealed class DeviceIdTests : IDisposable
{
    /// <summary>
    /// The MD5 of "abc" written as a version 3 UUID: the version digit becomes 3, and the byte d6
    /// becomes 96 for the variant.
    /// </summary>
    private const string UuidOfAbc = "90015098-3cd2-3fb0-9696-3f7d28e17f72";

    private readonly FrameworkGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// 9774d56d682e549c is an Android id known to be shared by many devices, so the telephony id
    /// takes its place. Without one, or without any Android id, the MD5 of the device's own id is
    /// used.
    /// </summary>
    [Theory]
    [InlineData("abc", null, UuidOfAbc)]
    [InlineData("9774d56d682e549c", "abc", UuidOfAbc)]
    [InlineData("9774d56d682e549c", null, null)]
    [InlineData(null, "abc", null)]
    public void A_fresh_install_derives_its_id_from_the_phone(string? androidId, string? telephonyId, string? uuid)
    {
        var ids = Start(androidId, telephonyId);

        Assert.Equal(uuid ?? _game.Stage.Device.Id.Md5(), ids.Current);
        Assert.Equal(ids.Current, _game.Get<IPersistenceService>().GetString(PersistenceKeys.App.DEVICE_ID));
        Assert.Equal(("-1", ids.Current), (ids.Old, ids.Analytics));
    }

    [Fact]
    public void A_changed_id_is_reported_for_one_run_and_kept_for_analytics()
    {
        // The three starts build on each other: the first stores an id, the second finds another
        // and reports the old one, and the third no longer sees a change. Analytics keeps the
        // first id throughout.
        var first = Start("first").Current;

        var changed = Start("abc");
        Assert.Equal((UuidOfAbc, first, first), (changed.Current, changed.Old, changed.Analytics));

        var next = Start("abc");
        Assert.Equal((UuidOfAbc, "-1", first), (next.Current, next.Old, next.Analytics));
    }

    [Fact]
    public void The_server_can_replace_the_analytics_id_but_not_with_nothing()
    {
        var ids = Start("abc");
        Assert.Equal(UuidOfAbc, ids.Analytics);

        // "given" has to come first, as the other three values are expected to leave it untouched.
        foreach (var id in new[] { "given", "-1", "", null })
        {
            ids.SetAnalytics(id);
            Assert.Equal("given", ids.Analytics);
        }
    }

    private DeviceIds Start(string? androidId, string? telephonyId = null)
    {
        _game.Stage.Device.Provide<IPhoneSystem>(new FakePhone(androidId, telephonyId));
        return new(_game.Stage.Device, _game.Get<IPersistenceService>());
    }
}

/// <summary>
/// Only the ids and the keyboard can be set; the remaining members throw instead of giving made-up
/// answers.
/// </summary>
internal sealed record FakePhone(string? AndroidId = null, string? TelephonyId = null, SoftKeyboard? Keyboard = null)
    : IPhoneSystem
{
    public string ApiLevel => throw new PlatformNotSupportedException();

    public void OpenAppSettings() => throw new PlatformNotSupportedException();
}
