/*
 * Holds one runner's colours and derives the darker tones from them; its name also keys the cached
 * sprites, so it must be unique to a set of colours.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.Athletics;

/// <summary>A sprinter's colours: the player's kit, their skin and hair.</summary>
public sealed record RunnerLook(string Name, Color Kit, Color Skin, Color Hair)
{
    /// <summary>
    /// Any number other than 1 gets the second look.
    /// </summary>
    public static RunnerLook ForPlayer(int player) => player == 1
        ? new RunnerLook("P1", Palette.Player1, Color.Hex("#B97A50"), Color.Hex("#2A1A12"))
        : new RunnerLook("P2", Palette.Player2, Color.Hex("#F0C29A"), Color.Hex("#6B3E1E"));

    public Color KitDeep => Color.Lerp(Kit, Color.black, 0.25f);

    public Color SkinShade => Color.Lerp(Skin, Color.black, 0.18f);

    public Color Shorts => Palette.Ink;
}
