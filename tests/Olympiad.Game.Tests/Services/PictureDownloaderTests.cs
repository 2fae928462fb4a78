using Olympiad.Game.Services;

namespace Olympiad.Game.Tests.Services;

public sealed class PictureDownloaderTests : IDisposable
{
    private static readonly PictureLimits Limits = new() { MaxBytes = 64 * 1024, MaxSide = 512 };

    private readonly LoopbackServer _server = new();
    private readonly HttpClient _client = BoundedHttp.CreateClient();

    private PictureDownloader Downloader => Within(Limits.Timeout);

    private PictureDownloader Within(TimeSpan timeout) => new(new BoundedHttp(_client), Limits with { Timeout = timeout });

    [Fact]
    public async Task A_small_png_arrives_whole_and_decodes_to_a_sprite_of_its_pixels()
    {
        _server.OnBytes("promo.png", TestPictures.Png(40, 30, 200, 40, 20));

        var picture = await Downloader.DownloadAsync(_server.Url("promo.png"));
        var sprite = PictureDecoder.ToSprite("promo", picture);

        Assert.Equal(DownloadOutcome.Ok, picture.Outcome);
        Assert.Equal((40, 30), (sprite!.width, sprite.height));
        Assert.Equal(Engine.Color.Bytes(200, 40, 20, 255), sprite.pixels.GetPixel(39, 29));
        Assert.Equal(["/promo.png"], _server.Requests);
    }

    /// <summary>Path, outcome, requests made, and the deadline in milliseconds (short only where the server stalls).</summary>
    public static TheoryData<string, DownloadOutcome, int, int> Refusals => new()
    {
        { "oversize", DownloadOutcome.TooLarge, 1, 10_000 },
        { "oversize-unannounced", DownloadOutcome.TooLarge, 1, 10_000 },
        { "page", DownloadOutcome.NotAnImage, 1, 10_000 },
        { "gif", DownloadOutcome.NotAnImage, 1, 10_000 },
        { "huge.png", DownloadOutcome.TooManyPixels, 1, 10_000 },
        { "to-plain-http", DownloadOutcome.InvalidUrl, 1, 10_000 },
        { "hop1", DownloadOutcome.TooManyRedirects, 4, 10_000 },
        { "slow", DownloadOutcome.Timeout, 1, 300 },
        { "missing", DownloadOutcome.HttpStatus, 1, 10_000 },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task A_picture_outside_the_limits_is_refused_after_a_fixed_number_of_requests(string path, DownloadOutcome expected, int requests,
        int deadlineMs)
    {
        _server
            .OnBytes("oversize", new byte[Limits.MaxBytes + 1])
            .On("oversize-unannounced", async (response, cancel) =>
            {
                response.SendChunked = true;
                var png = TestPictures.Png(8, 8, 1, 2, 3);
                await response.OutputStream.WriteAsync(png, cancel);
                await response.OutputStream.WriteAsync(new byte[Limits.MaxBytes], cancel);
            })
            .OnText("page", "<html><body>not a picture</body></html>", "image/png")
            .OnText("gif", "GIF89a", "image/gif")
            .OnBytes("huge.png", TestPictures.Png(Limits.MaxSide + 1, 2, 0, 0, 0))
            .OnRedirect("to-plain-http", "http://pictures.example/promo.png")
            .OnRedirect("hop1", _server.Url("hop2"))
            .OnRedirect("hop2", _server.Url("hop3"))
            .OnRedirect("hop3", _server.Url("hop4"))
            .OnRedirect("hop4", _server.Url("promo.png"))
            .On("slow", (_, cancel) => Task.Delay(Timeout.Infinite, cancel));

        var picture = await Within(TimeSpan.FromMilliseconds(deadlineMs)).DownloadAsync(_server.Url(path));

        Assert.Equal(expected, picture.Outcome);
        Assert.Empty(picture.Bytes);
        Assert.Equal(requests, _server.Requests.Count);
    }

    [Theory]
    [InlineData("")]
    [InlineData("DEFAULT")]
    [InlineData("http://pictures.example/promo.png")]
    [InlineData("ftp://127.0.0.1/promo.png")]
    [InlineData("file:///tmp/promo.png")]
    [InlineData("https://user:secret@pictures.example/promo.png")]
    public async Task An_address_that_is_not_https_or_loopback_is_never_requested(string address)
    {
        var picture = await Downloader.DownloadAsync(address);

        Assert.Equal(DownloadOutcome.InvalidUrl, picture.Outcome);
        Assert.Empty(_server.Requests);
    }

    [Fact]
    public void Bytes_that_claim_to_be_a_png_but_do_not_decode_give_no_sprite()
    {
        byte[] broken = TestPictures.Png(16, 16, 9, 9, 9)[..40];
        var picture = new PictureDownload(DownloadOutcome.Ok, broken, 16, 16, "");

        Assert.Null(PictureDecoder.ToSprite("broken", picture));
    }

    [Theory]
    [InlineData("https://pictures.example/a.png", true)]
    [InlineData("http://127.0.0.1:8080/a.png", true)]
    [InlineData("http://localhost/a.png", true)]
    [InlineData("http://[::1]/a.png", true)]
    [InlineData("http://10.0.0.1/a.png", false)]
    [InlineData("http://pictures.example/a.png", false)]
    public void Plain_http_is_fetched_from_this_machine_only_and_never_after_an_https_hop(string address, bool fetchable)
    {
        Assert.Equal(fetchable, WebAddress.TryParse(address, out var uri));
        if (fetchable)
        {
            Assert.Equal(uri.Scheme == "https", WebAddress.IsFetchableRedirect(new Uri("https://pictures.example/start.png"), uri));
        }
    }

    public void Dispose()
    {
        _client.Dispose();
        _server.Dispose();
    }
}
