/*
 * Checks the application-level services: signatures, device facts, configuration, the active
 * screen and fixed addresses. Most tests build a game with the types they need and then talk to
 * the services through their interfaces. The device test assembles its own Device instead, because
 * platform and dpi must be set before the services load. Settings such as ClientSettings.Current
 * and AppConstants are static, so a test sets them only after creating its game.
 */
using Tavrolin.Client.Account.Session;
using Microsoft.Extensions.Time.Testing;
using Tavrolin.Client;
using Tavrolin.Client.Account.Files;
using Tavrolin.Client.Lobby.Rooms;
using Tavrolin.Client.App.Application;
using Tavrolin.Client.App.Configuration;
using Tavrolin.Client.App.Formats;
using Tavrolin.Client.App.Phone;
using Tavrolin.Client.Framework.Serialization;
using Tavrolin.Client.Sdks;
using Tavrolin.Tests.Client.Framework;

namespace Tavrolin.Tests.Client.App;

public class ApplicationTests
{
    /// <summary>
    /// ApplicationService is loaded together with the other services these tests use; a test that
    /// needs none of them names its own type.
    /// </summary>
    private static readonly Type[] Services =
        [typeof(ApplicationService), typeof(FileOperationService), typeof(ConfigurationService), typeof(WsLoginService),
            typeof(RoomService)];

    [Fact]
    public void Signatures_cover_user_device_and_the_configured_text()
    {
        using var game = new FrameworkGame(Services);
        ClientSettings.Current = new() { SignatureText = "salt" };
        var app = game.Get<IApplicationService>();

        // The signature is the MD5 of user id, device id and configured text joined without
        // separators. Without a login the user id is -1.
        Assert.Equal($"-1{app.GetDeviceId()}salt".Md5(), app.GetSignature());
        Assert.Equal($"42{app.GetDeviceId()}salt".Md5(), app.GetSignature("42"));
        // The pattern wants a build number that is not zero, so a build without a number fails
        // here.
        Assert.Matches(@"^Master \d+\.\d+\.\d+ \([1-9]\d*\)$", app.GetVersionWithBuildNumber());
    }

    /// <summary>
    /// On Android the same screen counts as a phone at 430 dpi and as a tablet at 320, since fewer
    /// dots per inch make it larger. On iOS 320 dpi still gives a phone, and the review page gets
    /// an extra query.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Android, 430, EnumDeviceType.Phone, "android", "https://store.test/app")]
    [InlineData(DevicePlatform.Android, 320, EnumDeviceType.Tablet, "android", "https://store.test/app")]
    [InlineData(DevicePlatform.Ios, 320, EnumDeviceType.Phone, "ios", "https://store.test/app?action=write-review")]
    public void The_device_decides_kind_platform_and_review_page(
        DevicePlatform platform, float dpi, EnumDeviceType kind, string name, string page)
    {
        using var folder = new TempFolder();
        var (clock, shell) = (new FakeTimeProvider(), new FakeShell());
        var device = new Device
        {
            Platform = platform,
            Dpi = dpi,
            Clock = clock,
            DataFolder = folder.Path,
            Id = "id",
            Preferences = new(null, clock),
            Http = new FakeHttp(),
            Audio = new FakeAudio(),
            Shell = shell,
        };
        device.Provide<IPhoneSystem>(new FakePhone());
        using var game = new GameDriver(device: device);
        var services = InitServiceLocator.LoadMain(TypeCatalog.Framework.With(Services));
        var app = services.GetService<IApplicationService>();
        // The review page is built from this address, so the reply has to be set before the review
        // is requested.
        services.GetService<IConfigurationService>()
            .SetCheckConfigurationResponse(new() { UpdateUrl = "https://store.test/app" });

        app.GoToAppStoreReview();

        Assert.Equal((kind, name, ""), (app.GetDeviceType(), app.GetPlatform(), app.GetOperatingSystem()));
        Assert.Equal([page], shell.Opened);
    }

    [Fact]
    public void A_user_id_cannot_lead_the_log_archive_out_of_the_data_folder() =>
        Assert.Equal("/data/.._.._x_android_Logs.zip", ApplicationService.LogsZipPath("/data", @"../..\x", "android"));

    [Fact]
    public void A_reply_is_merged_member_by_member_into_the_stored_configuration()
    {
        using var game = new FrameworkGame(Services);
        var service = game.Get<IConfigurationService>();
        void Login(string? reply) => service.SetCheckConfigurationResponse(Json.Deserialize<ConfigurationModel>(reply));

        // A null reply before any other leaves the configuration null, and local notifications
        // then count as on.
        Login(null);
        Assert.Null(service.Configurations);
        Assert.True(service.IsLocalNotification);

        // Only a vip item is offered, so there is no first zt item yet, although BuyInfo itself is
        // present.
        Login("""{"TableWatch1":"20","UpdateUrl":"x","LocalNotification":"0","BuyInfo":{"vip":[{"id":"v"}]}}""");
        Assert.Null(service.FirstZtPurchaseItem);
        // An empty text counts as given and replaces "x", while the absent TableWatch1 and
        // LocalNotification keep their values. The null reply after it changes nothing.
        Login("""{"UpdateUrl":"","BuyInfo":{"elite":[{"id":"e"}],"jeton":[{"id":"j"}],"zt":[{"id":"z"}]}}""");
        Login(null);

        Assert.Equal(("20", ""), (service.Configurations!.TableWatch1, service.Configurations.UpdateUrl));
        // The vip item is gone, so BuyInfo is replaced as a whole and not merged inside. The order
        // is zt, jeton, elite, whatever the order in the reply.
        Assert.Equal(["z", "j", "e"], service.Configurations.BuyInfo!.All.Select(item => item.id));
        Assert.Equal("z", service.FirstZtPurchaseItem!.id);
        Assert.False(service.IsLocalNotification);
    }

    /// <summary>
    /// Names are matched here without regard to case, and an unknown one gives Menu.
    /// </summary>
    [Theory]
    [InlineData("selectroom", ScreenName.SelectRoom)]
    [InlineData("Nowhere", ScreenName.Menu)]
    public void The_active_screen_follows_what_was_loaded(string loaded, ScreenName expected)
    {
        using var game = new FrameworkGame(typeof(GameScreenService));

        // Game is loaded first, so the unknown name is shown to fall back to Menu and not to keep
        // the previous screen.
        foreach (var name in new[] { "Game", loaded })
            game.Get<IEventDispatcher>().Fire(FrameworkEventNames.ScreenLoaded, new ScreenLoadedEvent(name));

        Assert.Equal(expected, game.Get<IGameScreenService>().GetActiveScreen());
    }

    [Fact]
    public void The_avatar_address_is_fixed_at_first_use_and_each_game_has_its_own()
    {
        foreach (var host in new[] { "https://one.test", "https://two.test" })
        {
            using var game = new GameDriver();
            AppConstants.Network.BASE_DOMAIN = host;
            // This read fixes the address; without it the later host would be the one in use. The
            // second pass of the loop shows that a new game starts afresh.
            _ = AppConstants.ImagePath.Avatar.avatarOnlinePath;
            AppConstants.Network.BASE_DOMAIN = "https://later.test";

            Assert.Equal(host + "/img/avatars/", AppConstants.ImagePath.Avatar.avatarOnlinePath);
        }
    }
}
