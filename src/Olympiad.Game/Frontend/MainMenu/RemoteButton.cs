using Olympiad.Engine;

namespace Olympiad.Game.Frontend.MainMenu;

/// <summary>The last card of the game list: a picture of the maker's other game, opening its store page when pressed.</summary>
public sealed class RemoteButton : Behaviour
{
    public const string DefaultLink = "https://store.example/apps/details?id=com.quillmoor.blocks";

    public Image? img;
    public string link = "";

    /// <summary>The built-in picture and link, shown until a remote pair replaces them.</summary>
    public Sprite? m_defaultImage;
    public string m_defaultLink = DefaultLink;

    protected override void OnEnable()
    {
        if (img is not null && m_defaultImage is not null)
        {
            img.sprite = m_defaultImage;
        }
        link = m_defaultLink;
    }

    public void OpenRemoteConfig() => Runtime.Current.Device.OpenURL(link);
}
