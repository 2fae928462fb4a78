using Olympiad.Engine;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.TableTennis;

/// <summary>The words that tell a waiting server to press, over their seat's buttons, facing them; hidden until due.</summary>
public static class TennisServePrompt
{
    public const string Code = "GAME_SERVE_HINT";

    public static GameObject Build(GameObject seat, float y, bool facingTop)
    {
        var prompt = seat.Child("ServePrompt").Pinned(new Vector2(0.5f, facingTop ? 0 : 1), 760, 90, 0, y).Pivot(0.5f, 0.5f);
        if (facingTop)
        {
            prompt.FacingTop();
        }
        prompt.Child("Label").Stretch().LocalLabel(Code, "PRESS TO SERVE!", 52, Color.white).ShrinkToFit(30);
        return prompt.Hidden();
    }
}
