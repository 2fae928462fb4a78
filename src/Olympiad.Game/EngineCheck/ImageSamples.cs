/*
 * Fills the image card from the Variants table: each entry becomes a striped tile with the same
 * pennant sprite on it, and a caption below. Only tint, rotation and scale differ, so a wrong tile
 * points at one engine feature.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.EngineCheck;

/// <summary>One painted pennant shown five ways: as painted, tinted, see-through, turned and mirrored.</summary>
public static class ImageSamples
{
    private const float Tile = 164;
    private const float Picture = 120;

    public const float HalfAlpha = 0.5f;
    private const float TurnDegrees = 30;

    /// <summary>Each tile's caption, tint, turn in degrees and horizontal scale.</summary>
    public static readonly (string Caption, Color Tint, float Degrees, float ScaleX)[] Variants =
    [
        ("as painted", Color.white, 0, 1),
        ("tint red", Palette.Player1, 0, 1),
        ("blue · 50%", Palette.Player2.WithAlpha(HalfAlpha), 0, 1),
        ("turned 30°", Palette.Gold, TurnDegrees, 1),
        ("mirrored", Palette.Go, 0, -1),
    ];

    public static void Add(GameObject page)
    {
        var area = EngineCheckLayout.ImageCard;
        var card = CheckCards.Card(page, "Images", area, "Painted images", "tint · alpha · turn · mirror", Palette.Player1);
        // Twenty units stay free at each side, so five variants get (1000 - 40) / 5 = 192 each, 28
        // more than a tile's width.
        float step = (area.width - 40) / Variants.Length;
        for (int i = 0; i < Variants.Length; i++)
        {
            var (caption, tint, degrees, scaleX) = Variants[i];
            // Measured from the card's centre to the middle of the column: -500 + 20 + 96 = -384
            // for the first tile, 384 for the fifth.
            float x = -area.width / 2 + 20 + step * (i + 0.5f);
            card.Child($"Tile{i + 1}").Centered(Tile, Tile, x, -2).Image(EngineCheckArt.StripedTile).Child("Pennant").Centered(Picture, Picture, 0, 4).Rotated(degrees).Scaled(scaleX, 1).Image(EngineCheckArt.Pennant, tint);
            CheckCards.Caption(card, $"Caption{i + 1}", caption, step, x, -area.height / 2 + 24);
        }
    }
}
