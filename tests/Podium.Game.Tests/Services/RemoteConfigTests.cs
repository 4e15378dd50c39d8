/*
 * Follows the remote configuration and the cross-promotion picture over HTTP from a LoopbackServer
 * to the remote button, the game manager and the main menu. Fixture supplies a real
 * JsonRemoteConfig and PictureDownloader, and PlaceButton loads a small scene with the button in
 * it. Downloads end in their own time, so tests wait with FramesUntil for a visible state before
 * they assert. The button's loader and the game manager fetch the picture separately, so a test
 * often has to wait for both. Where loading fails, the built-in picture and the default link must
 * stay.
 */
using Podium.Engine;

namespace Podium.Game.Tests.Services;

[RunsLong]
public sealed class RemoteConfigTests
{
    private const string ImageKey = "cross_promo_img_android", LinkKey = "cross_promo_link_android";

    private static ServicesFixture Fixture(string remoteAddress, double timeoutSeconds = 10) => new(settings: new ServiceSettings
    {
        RemoteConfigAddress = remoteAddress,
        DownloadTimeoutSeconds = timeoutSeconds,
        CrossPromoAddress = "https://default.example/promo",
    }, more: s =>
    {
        // Both clients get the same time limit as the settings, so a test shortens them all with
        // one argument.
        var timeout = TimeSpan.FromSeconds(timeoutSeconds);
        s.RemoteConfig = new JsonRemoteConfig(remoteAddress, timeout);
        s.Pictures = new PictureDownloader(timeout);
    });

    /// <summary>A scene holding the remote button, as the main menu places it.</summary>
    private static RemoteButton PlaceButton(ServicesFixture f)
    {
        RemoteButton button = null;
        // The button is created inside the scene's build callback, so the variable is set only
        // once Load has run it.
        f.T.Load("PromoScene", _ =>
        {
            var canvas = new GameObject("Canvas", ui: true);
            canvas.AddComponent<Canvas>();
            button = RemoteButton.Build(canvas.transform, new System.Numerics.Vector2(300f, 360f));
        });
        f.T.Frames(1);
        return button;
    }

    [Fact]
    public void Remote_configuration_and_picture_served_over_http_reach_the_button_and_the_game_manager()
    {
        using var server = new LoopbackServer();
        // The configuration points back to this server for the picture, so one server plays both
        // hosts. Doubled braces are literal braces in the interpolated string.
        server.Serve("/config.json", $"{{\"{ImageKey}\": \"{server.Url("/promo.png")}\", \"{LinkKey}\": \"https://promo.example/new-game\"}}");
        server.Serve("/promo.png", TestPictures.Png(64, 48), "image/png");
        using var f = Fixture(server.Url("/config.json"));
        var button = PlaceButton(f);
        Assert.Same(ServiceArt.Podium, button.img.sprite);

        // Waits for both loaders; with only one of them finished, the checks on the other's
        // picture or link could come too early.
        f.FramesUntil(() => f.Remote.m_crossPromoInfoApplied && f.T.Manager.m_crossPromoInfoLoaded, "the picture applied");
        Assert.NotSame(ServiceArt.Podium, button.img.sprite);
        // Compares the proportions, 64 / 48 = 1.33 to two decimals, and not the pixel size.
        Assert.Equal(64f / 48f, button.img.sprite.width / (float)button.img.sprite.height, 2);
        Assert.Equal("https://promo.example/new-game", button.link);
        Assert.Equal("https://promo.example/new-game", f.T.Manager.m_cross_promo_linkURL);
        Assert.NotSame(ServiceArt.Podium, f.T.Manager.m_crossPromoSprite);

        f.T.Use(button.OpenRemoteConfig);
        Assert.Equal(new[] { "https://promo.example/new-game" }, f.Browser.Opened);
        Assert.True(f.Ads.m_appPausedInternally);
    }

    [Fact]
    public void Image_value_of_exactly_default_never_starts_a_download()
    {
        using var server = new LoopbackServer();
        server.Serve("/config.json", $"{{\"{ImageKey}\": \"DEFAULT\", \"{LinkKey}\": \"https://promo.example/x\"}}");
        using var f = Fixture(server.Url("/config.json"));
        var button = PlaceButton(f);
        f.FramesUntil(() => f.Remote.m_cross_promo_imgURL == "DEFAULT" && f.T.Manager.m_cross_promo_imgURL == "DEFAULT", "the loaders read the value");
        // The extra frames give a wrongly started download time to reach the server, where it
        // would appear as a second key in Requests.
        f.T.Frames(5);
        Assert.Equal(new[] { "/config.json" }, server.Requests.Keys);
        Assert.Same(ServiceArt.Podium, button.img.sprite);
        // The configuration does contain a link, but without a picture to go with it the default
        // link stays.
        Assert.Equal("https://default.example/promo", button.link);
    }

    /// <summary>
    /// Three ways to have no configuration: no address, a local port where no answer is expected,
    /// and a path to a file that does not exist.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("http://127.0.0.1:1/unreachable.json")]
    [InlineData("/no/such/folder/config.json")]
    public void Absent_or_unreachable_configuration_keeps_the_defaults(string address)
    {
        using var f = Fixture(address, timeoutSeconds: 2);
        var button = PlaceButton(f);
        f.FramesUntil(() => f.Remote.m_cross_promo_imgURL == "DEFAULT", "the loader reads the default");
        Assert.Same(ServiceArt.Podium, button.img.sprite);
        Assert.Equal("https://default.example/promo", button.link);
        Assert.False(f.Remote.m_crossPromoInfoLoaded);
    }

    [Fact]
    public void Configuration_file_given_as_a_path_is_read()
    {
        var file = Path.Combine(Path.GetTempPath(), $"podium-remote-{Guid.NewGuid():N}.json");
        // The ftp address is read like any other value, since refusing the scheme is left to the
        // downloader. The number 3 shows that a value that is not a string comes back as text.
        File.WriteAllText(file, $"{{\"{ImageKey}\": \"ftp://promo.example/p.png\", \"other\": 3}}");
        try
        {
            using var f = Fixture(file);
            PlaceButton(f);
            f.FramesUntil(() => f.Remote.m_cross_promo_imgURL == "ftp://promo.example/p.png", "the file's value read");
            Assert.Equal("3", f.T.Use(() => GameServices.Current.RemoteConfig.GetValue("other")));
        }
        finally
        {
            File.Delete(file);
        }
    }

    public enum BadPicture { TooLarge, NotAnImage, WrongScheme, FileScheme, TimeOut, BrokenPng, Missing }

    [Theory]
    [InlineData(BadPicture.TooLarge)]
    [InlineData(BadPicture.NotAnImage)]
    [InlineData(BadPicture.WrongScheme)]
    [InlineData(BadPicture.FileScheme)]
    [InlineData(BadPicture.TimeOut)]
    [InlineData(BadPicture.BrokenPng)]
    [InlineData(BadPicture.Missing)]
    public async Task Bad_downloads_give_no_picture(BadPicture bad)
    {
        using var server = new LoopbackServer();
        var address = server.Url("/p");
        switch (bad)
        {
            // One byte over the limit, the smallest size that must be refused.
            case BadPicture.TooLarge: server.Serve("/p", TestPictures.FakePng((int)PictureDownloader.MaxBytes + 1), "image/png"); break;
            case BadPicture.NotAnImage: server.Serve("/p", "<html><body>promo</body></html>", "text/html"); break;
            case BadPicture.WrongScheme: address = $"ftp://127.0.0.1:{server.Port}/p"; break;
            case BadPicture.FileScheme: address = "file:///etc/hostname"; break;
            // The answer comes after 5 seconds, while the downloader below gives up after 0.5.
            case BadPicture.TimeOut: server.Serve("/p", TestPictures.Png(4, 4), "image/png", TimeSpan.FromSeconds(5)); break;
            // 60 bytes take in the PNG signature and header chunk (8 + 25 bytes) but cut off the
            // rest, so the data looks like a PNG at its start and fails later.
            case BadPicture.BrokenPng: server.Serve("/p", TestPictures.Png(16, 16).Take(60).ToArray(), "image/png"); break;
            // No route is set, so the server answers 404.
            case BadPicture.Missing: break;
        }
        var downloader = new PictureDownloader(TimeSpan.FromSeconds(0.5));
        var (picture, problem) = await downloader.DownloadAsync(address);
        Assert.Null(picture);
        // A failure is reported as a reason beside a null picture and not thrown, so both halves
        // of the result are checked.
        Assert.False(string.IsNullOrEmpty(problem));
    }

    [Theory]
    [InlineData("png")]
    [InlineData("jpeg")]
    public void Png_and_jpeg_pictures_decode(string kind)
    {
        var (picture, problem) = PictureCheck.Decode(kind == "png" ? TestPictures.Png(20, 10) : TestPictures.Jpeg);
        Assert.Null(problem);
        Assert.Equal(kind == "png" ? (20, 10) : (8, 8), (picture.Width, picture.Height));
    }

    [Fact]
    public void Failed_download_keeps_the_default_picture_and_link_on_the_button()
    {
        using var server = new LoopbackServer();
        server.Serve("/config.json", $"{{\"{ImageKey}\": \"{server.Url("/promo.png")}\", \"{LinkKey}\": \"https://promo.example/new\"}}");
        // The declared type says PNG but the body is plain text, so the refusal has to come from
        // the content.
        server.Serve("/promo.png", "not a picture", "image/png");
        using var f = Fixture(server.Url("/config.json"));
        var refused = 0;
        // Attached before the button is placed so that its refusal is counted. The count uses
        // Interlocked and Volatile because a log line may be written from another thread.
        f.T.Host.Log.Written += (_, line) =>
        {
            if (line.StartsWith("Cross-promotion picture not loaded")) Interlocked.Increment(ref refused);
        };
        var button = PlaceButton(f);
        // the button's loader and the game manager's both try, and both give up
        f.FramesUntil(() => Volatile.Read(ref refused) == 2, "both downloads refused");
        f.T.Frames(2);
        Assert.False(f.Remote.m_crossPromoInfoLoaded);
        Assert.Same(ServiceArt.Podium, button.img.sprite);
        Assert.Equal("https://default.example/promo", button.link);
    }

    [Fact]
    public void Main_menu_shows_the_loaded_picture_on_its_cross_promotion_card_and_the_lists_remote_button()
    {
        using var server = new LoopbackServer();
        server.Serve("/config.json", $"{{\"{ImageKey}\": \"{server.Url("/promo.jpg")}\", \"{LinkKey}\": \"https://promo.example/card\"}}");
        server.Serve("/promo.jpg", TestPictures.Jpeg, "image/jpeg");
        using var f = Fixture(server.Url("/config.json"));
        f.T.Load(SharedScenes.MainMenu);
        // The card must not exist until the picture has arrived; the main menu shows no default in
        // its place.
        Assert.Null(f.T.Find("CrossPromoButton"));
        f.FramesUntil(() => f.T.Find("CrossPromoButton") != null && f.T.Get<MainMenu>().m_crossPromoInfoApplied, "the card shown");
        var card = f.T.Get<CrossPromoButton>();
        Assert.True(card.m_group.interactable);
        // The card shows the very sprite the game manager loaded, whereas the list's button
        // further down fetches its own.
        Assert.Same(f.T.Manager.m_crossPromoSprite, card.m_promoImg.sprite);
        Assert.Equal(Color.white, card.m_promoImg.color);
        // a press during the opening only skips it
        f.FramesUntil(() => f.T.Get<MainMenu>().IsInteractable, "the menu to take input");
        f.T.Press(card.m_baseImg.gameObject);
        Assert.Equal(new[] { "https://promo.example/card" }, f.Browser.Opened);

        // the list's button appears once the loading screen has gone, and loads the picture for itself
        f.FramesUntil(() => f.T.Host.FindObjectOfType<RemoteButton>()?.link == "https://promo.example/card", "the list's button loaded");
        var remote = f.T.Use(() => f.T.Host.FindObjectOfType<RemoteButton>());
        Assert.NotSame(ServiceArt.Podium, remote.img.sprite);
    }
}
