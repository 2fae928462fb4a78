using Olympiad.Engine;
using Olympiad.Game.UI.Building;
using static Olympiad.Game.Games.AirHockey.HockeyGeometry;

namespace Olympiad.Game.Games.AirHockey;

/// <summary>
/// A goal: the mark in the middle of its goal line, behind the line the trigger area that counts a goal, and the
/// mouth (slot, posts and jambs) that sets how wide it is open.
/// </summary>
public static class HockeyGoals
{
    /// <summary>Builds the goal the striker <paramref name="numJugador"/> guards; returns its mouth's mark and the mouth.</summary>
    public static (RectTransform Mark, HockeyGoalMouth Mouth) Build(GameObject table, int numJugador)
    {
        float end = End(numJugador);
        var mark = GoalMouth(numJugador);
        // The area starts a puck's radius behind the line: a puck counts once its centre is over the line. It spans
        // the widest mouth; the jambs keep the puck out of what is closed.
        float depth = GoalDepth - PuckRadius;
        table.Child($"GoalArea{numJugador}")
            .Centered(2 * WidestGoalHalfWidth, depth, 0, end * (FieldHalfHeight + PuckRadius + depth / 2))
            .Tagged(numJugador == 1 ? HockeyTags.Porteria1 : HockeyTags.Porteria2)
            .With<BoxCollider2D>(box => box.isTrigger = true);
        var root = table.Child($"Mouth{numJugador}").Centered(0, 0);
        var slot = root.Child("Slot")
            .Centered(2 * GoalHalfWidth, HockeyArt.SlotHeight, 0, end * (FieldHalfHeight - 4 + HockeyArt.SlotHeight / 2))
            .With<Image>(image =>
            {
                image.sprite = HockeyArt.GoalSlot(numJugador);
                image.type = Image.Type.Sliced;
                image.raycastTarget = false;
            });
        var jambs = new RectTransform[Sides.Length];
        var posts = new RectTransform[Sides.Length];
        for (int i = 0; i < Sides.Length; i++)
        {
            jambs[i] = root.Child($"Jamb{i}").Centered(HockeyGoalMouth.JambWidth, GoalDepth, 0, end * (FieldHalfHeight + GoalDepth / 2))
                .With<BoxCollider2D>(HockeyWalls.Surface).transform;
            posts[i] = root.Child($"Post{i}").Centered(HockeyArt.PostImageSize.x, HockeyArt.PostImageSize.y, 0, end * (FieldHalfHeight + 30))
                .Image(HockeyArt.GoalPost(numJugador)).transform;
        }
        var mouth = root.Add<HockeyGoalMouth>(mouth =>
        {
            mouth.m_slot = slot.transform;
            mouth.m_posts = posts;
            mouth.m_jambs = jambs;
        });
        mouth.Open(GoalHalfWidth);
        return (table.Child($"Goal{numJugador}").Centered(0, 0, mark.x, mark.y).transform, mouth);
    }
}
