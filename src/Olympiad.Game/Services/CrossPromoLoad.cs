using System.Collections;
using Olympiad.Engine;

namespace Olympiad.Game.Services;

/// <summary>
/// One load of the cross-promotion from the active configuration: the picture's address, its download and decoding
/// off the game thread, then its sprite here. A link is taken only together with a picture that arrived and decoded.
/// A load that has not finished by its deadline is given up, whatever the other thread is still doing.
/// </summary>
public sealed class CrossPromoLoad
{
    /// <summary>The download's own timeout, and time to decode the biggest picture allowed on a slow machine.</summary>
    public static readonly TimeSpan Deadline = TimeSpan.FromSeconds(20);

    private readonly IRemoteConfigClient _config;
    private readonly IPictureSource _pictures;
    private readonly CrossPromoData _parameters;
    private readonly CrossPromoLinks _links;

    public CrossPromoLoad(OnlineServices services, CrossPromoData parameters, CrossPromoLinks links)
    {
        _config = services.RemoteConfig;
        _pictures = services.Pictures;
        _parameters = parameters;
        _links = links;
        ImageUrl = _config.GetValue(parameters.m_image);
    }

    public string ImageUrl { get; }

    /// <summary>The downloaded picture, or null while there is none.</summary>
    public Sprite? Sprite { get; private set; }

    public string Link { get; private set; } = "";

    /// <summary>
    /// The whole load for an owner of the cross-promotion fields: the picture's address is handed over as the load
    /// starts, the picture and its link only once both are there.
    /// </summary>
    public static IEnumerator Routine(CrossPromoData parameters, CrossPromoLinks links, Action<string> started, Action<Sprite, string> loaded)
    {
        var load = new CrossPromoLoad(OnlineServices.Current, parameters, links);
        started(load.ImageUrl);
        yield return load.Run();
        if (load.Sprite is { } sprite)
        {
            loaded(sprite, load.Link);
        }
    }

    public IEnumerator Run()
    {
        if (ImageUrl is CrossPromoDefaults.NoValue or "")
        {
            yield break;
        }
        // Asked for here, decoded on a pool thread once it is there, even when it is there at once.
        var load = _pictures.DownloadAsync(ImageUrl).ContinueWith(Decode, CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        float giveUpAt = Time.realtimeSinceStartup + (float)Deadline.TotalSeconds;
        yield return new WaitUntil(() => load.IsCompleted || Time.realtimeSinceStartup >= giveUpAt);
        var (picture, pixels) = load.IsCompletedSuccessfully
            ? load.Result
            : (PictureDownload.Refused(DownloadOutcome.Failed, load.Exception?.GetBaseException().Message ?? "it took too long"), null);
        if (pixels is null)
        {
            Debug.LogWarning($"Cross-promotion: the picture '{ImageUrl}' is not used ({(picture.Succeeded ? "it does not decode" : picture.Detail)}).");
            yield break;
        }
        var sprite = Sprite.FromPixels("CrossPromo/" + _parameters.m_image, pixels);
        string remoteLink = _config.GetValue(_parameters.m_link);
        Link = _links.Choose(remoteLink);
        if (Link != remoteLink)
        {
            Debug.LogWarning($"Cross-promotion: the link '{remoteLink}' is not followed; the built-in one is used with the picture.");
        }
        Sprite = sprite;
    }

    private static (PictureDownload Picture, PixelBuffer? Pixels) Decode(Task<PictureDownload> download)
    {
        var picture = download.IsCompletedSuccessfully
            ? download.Result
            : PictureDownload.Refused(DownloadOutcome.Failed, download.Exception?.GetBaseException().Message ?? "cancelled");
        return (picture, picture.Succeeded ? PictureDecoder.Decode(picture) : null);
    }
}
