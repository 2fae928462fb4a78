using Olympiad.Engine;
using Olympiad.Game.Services;

namespace Olympiad.Game.Frontend.MainMenu;

/// <summary>
/// The last card of the game list: a picture of the maker's other game, opening its store page when pressed. It
/// starts the remote configuration's load when that is asked for, and takes the remote pair as soon as it arrives.
/// </summary>
public sealed class RemoteButton : Behaviour
{
    public const string DefaultLink = CrossPromoDefaults.AndroidLink;

    public Image? img;
    public string link = "";

    /// <summary>The built-in picture and link, for a game without the remote configuration's manager.</summary>
    public Sprite? m_defaultImage;
    public string m_defaultLink = DefaultLink;

    protected override void OnEnable()
    {
        var remote = RemoteConfigManager.Instance;
        if (remote is { m_crossPromoInfoLoaded: true, m_crossPromoSprite: { } sprite })
        {
            Show(sprite, remote.m_cross_promo_linkURL);
        }
        else
        {
            Show(remote?.m_defaultCrossPromoImage_Android ?? m_defaultImage, remote?.m_defaultCrossPromoLink_Android ?? m_defaultLink);
        }
    }

    protected override void Update()
    {
        if (RemoteConfigManager.Instance is not { } remote)
        {
            return;
        }
        if (remote.m_initCrossPromo)
        {
            remote.m_initCrossPromo = false;
            remote.IniciarCrossPromotionRemoteConfig();
        }
        if (remote is { m_crossPromoSprite: { } sprite, m_crossPromoInfoLoaded: true, m_crossPromoApplied: false })
        {
            Show(sprite, remote.m_cross_promo_linkURL);
            remote.m_crossPromoApplied = true;
        }
    }

    public void OpenRemoteConfig() => Runtime.Current.Device.OpenURL(link);

    private void Show(Sprite? picture, string pictureLink)
    {
        if (img is not null && picture is not null)
        {
            img.sprite = picture;
        }
        link = pictureLink;
    }
}
