namespace Olympiad.Game.Services;

/// <summary>A downloaded picture's bytes, already known to be a PNG or JPEG of an allowed size.</summary>
public sealed record PictureDownload(DownloadOutcome Outcome, byte[] Bytes, int Width, int Height, string Detail)
{
    public bool Succeeded => Outcome == DownloadOutcome.Ok;

    public static PictureDownload Refused(DownloadOutcome outcome, string detail) => new(outcome, [], 0, 0, detail);
}

/// <summary>Fetches a picture by address off the game thread; decoding is left to the game thread.</summary>
public interface IPictureSource
{
    Task<PictureDownload> DownloadAsync(string address);
}
