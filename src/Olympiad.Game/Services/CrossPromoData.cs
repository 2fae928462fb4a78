namespace Olympiad.Game.Services;

/// <summary>The names of one platform's two remote parameters: the promoted app's link and the address of its picture.</summary>
public sealed class CrossPromoData(string link, string image)
{
    public string m_link = link;
    public string m_image = image;
}
