using System.Collections;
using Olympiad.Engine;

namespace Olympiad.Game.Services;

/// <summary>
/// One load of the cross-promotion from the active configuration: the picture's address, its download off the game
/// thread, then its decoding here. A link is taken only together with a picture that arrived and decoded.
/// </summary>
public sealed class CrossPromoLoad
{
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
        var download = _pictures.DownloadAsync(ImageUrl);
        yield return new WaitUntil(() => download.IsCompleted);
        var picture = download.IsCompletedSuccessfully
            ? download.Result
            : PictureDownload.Refused(DownloadOutcome.Failed, download.Exception?.GetBaseException().Message ?? "cancelled");
        var sprite = picture.Succeeded ? PictureDecoder.ToSprite("CrossPromo/" + _parameters.m_image, picture) : null;
        if (sprite is null)
        {
            Debug.LogWarning($"Cross-promotion: the picture '{ImageUrl}' is not used ({(picture.Succeeded ? "it does not decode" : picture.Detail)}).");
            yield break;
        }
        string remoteLink = _config.GetValue(_parameters.m_link);
        Link = _links.Choose(remoteLink);
        if (Link != remoteLink)
        {
            Debug.LogWarning($"Cross-promotion: the link '{remoteLink}' is not followed; the built-in one is used with the picture.");
        }
        Sprite = sprite;
    }
}
