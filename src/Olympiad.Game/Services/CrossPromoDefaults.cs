using Olympiad.Engine;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Services;

/// <summary>The built-in cross-promotion: our parameter names, the maker's other game's store pages and its picture.</summary>
public static class CrossPromoDefaults
{
    /// <summary>The value a parameter holds when the configuration sets nothing for it.</summary>
    public const string NoValue = "DEFAULT";

    public const string AndroidLink = "https://store.example/apps/details?id=com.quillmoor.blocks";
    public const string IosLink = "https://apps.example/app/id0000000001";

    public static CrossPromoData Android() => new("cross_promo_link_android", "cross_promo_image_android");

    public static CrossPromoData IOS() => new("cross_promo_link_ios", "cross_promo_image_ios");

    public static Sprite Picture => MenuPromoArt.DefaultPicture;
}
