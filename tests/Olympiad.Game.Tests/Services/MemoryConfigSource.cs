using Olympiad.Game.Services;

namespace Olympiad.Game.Tests.Services;

/// <summary>A configuration source that gives the same reply each time, and counts how often it was read.</summary>
internal sealed class MemoryConfigSource(ConfigReply reply) : IRemoteConfigSource
{
    private int _reads;

    public int Reads => Volatile.Read(ref _reads);

    public static MemoryConfigSource Serving(string image, string link) => new(Values(image, link));

    public static ConfigReply Values(string image, string link) => ConfigReply.Of(new Dictionary<string, string>
    {
        [ConfigFiles.ImageParameter] = image,
        [ConfigFiles.LinkParameter] = link,
    });

    public Task<ConfigReply> ReadAsync()
    {
        Interlocked.Increment(ref _reads);
        return Task.FromResult(reply);
    }
}

/// <summary>Pictures by address, held in memory and checked as a download would be; anything else is not found.</summary>
internal sealed class MemoryPictures(Dictionary<string, byte[]> pictures) : IPictureSource
{
    public List<string> Asked { get; } = [];

    public Task<PictureDownload> DownloadAsync(string address)
    {
        Asked.Add(address);
        return Task.FromResult(pictures.TryGetValue(address, out var bytes) && PictureHeader.TryReadSize(bytes, out int width, out int height)
            ? new PictureDownload(DownloadOutcome.Ok, bytes, width, height, "")
            : PictureDownload.Refused(DownloadOutcome.HttpStatus, "not found"));
    }
}
