using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.TableTennis;

/// <summary>The words that tell a waiting server to press, on a pill over the server's end of the table, facing them; hidden until due.</summary>
public static class TennisServePrompt
{
    public const string Code = "GAME_SERVE_HINT";
    public const float InsetY = 150;   // from the table's end

    public static GameObject Build(GameObject table, bool facingTop)
    {
        var prompt = table.Child(facingTop ? "ServePromptTop" : "ServePromptBottom")
            .Pinned(new Vector2(0.5f, facingTop ? 1 : 0), 560, 84, 0, facingTop ? -InsetY : InsetY).Pivot(0.5f, 0.5f)
            .SlicedImage(SharedArt.Pill, Color.white.WithAlpha(0.92f));
        if (facingTop)
        {
            prompt.FacingTop();
        }
        prompt.Child("Label").Stretch(24, 0, 24, 0).LocalLabel(Code, "PRESS TO SERVE!", 44, Palette.Ink).ShrinkToFit(28);
        return prompt.Hidden();
    }
}
