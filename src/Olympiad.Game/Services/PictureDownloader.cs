/*
 * Downloads the bytes through BoundedHttp, passing its refusals on unchanged, then accepts them by
 * their header alone, leaving the decoding to PictureDecoder.
 */
namespace Olympiad.Game.Services;

/// <summary>The cross-promotion picture over bounded HTTP: refused unless it is a PNG or JPEG within the limits.</summary>
public sealed class PictureDownloader(BoundedHttp http, PictureLimits limits) : IPictureSource
{
    public async Task<PictureDownload> DownloadAsync(string address)
    {
        var reply = await http.GetAsync(address, limits.MaxBytes, limits.Timeout).ConfigureAwait(false);
        if (reply.Outcome != DownloadOutcome.Ok)
        {
            return PictureDownload.Refused(reply.Outcome, reply.Detail);
        }
        if (!PictureHeader.TryReadSize(reply.Body, out int width, out int height))
        {
            return PictureDownload.Refused(DownloadOutcome.NotAnImage, "not a PNG or JPEG picture");
        }
        // Checked from the header, before any pixel memory is allocated; a side equal to the limit
        // passes. PictureDecoder later rejects a picture whose decoded size differs from the one
        // returned here.
        if (width > limits.MaxSide || height > limits.MaxSide)
        {
            return PictureDownload.Refused(DownloadOutcome.TooManyPixels, $"{width} x {height} pixels, more than {limits.MaxSide} on a side");
        }
        return new PictureDownload(DownloadOutcome.Ok, reply.Body, width, height, "");
    }
}
