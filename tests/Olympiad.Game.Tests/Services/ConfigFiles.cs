/*
 * Builds remote configuration JSON with the cross-promotion image and link, as a string or as a
 * file in a temporary folder, using RemoteConfigJson so that the format matches the game's own
 * writer.
 */
using Olympiad.Game.Services;

namespace Olympiad.Game.Tests.Services;

/// <summary>Configuration bodies as the source serves them.</summary>
internal static class ConfigFiles
{
    public const string ImageParameter = "cross_promo_image_android";
    public const string LinkParameter = "cross_promo_link_android";

    public static string Body(string image, string link) =>
        System.Text.Encoding.UTF8.GetString(RemoteConfigJson.Write(new Dictionary<string, string>
        {
            [ImageParameter] = image,
            [LinkParameter] = link,
        }));

    /// <summary>
    /// Returns the path of the file, replacing one written earlier to the same folder.
    /// </summary>
    public static string Write(TemporaryFolder folder, string image, string link)
    {
        string path = folder.File("remote-config.json");
        File.WriteAllText(path, Body(image, link));
        return path;
    }
}
