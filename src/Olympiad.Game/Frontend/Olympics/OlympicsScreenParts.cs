using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Frontend.Olympics;

/// <summary>What both Olympics screens are made of: the stadium backdrop, the gold title ribbon and the tally of games won.</summary>
public static class OlympicsScreenParts
{
    public const float TallyWidth = 340;
    public const float TallyHeight = 180;

    /// <summary>A canvas with the backdrop over the whole window, and the content area the screen is laid out in.</summary>
    public static (GameObject Canvas, GameObject Content) Screen(string canvasName)
    {
        var canvas = Scene.Canvas(canvasName);
        canvas.Child("Backdrop").Stretch().Image(OlympicsArt.Backdrop);
        return (canvas, canvas.Child("Content").Stretch());
    }

    /// <summary>A gold ribbon with a localised title.</summary>
    public static RibbonParts Title(GameObject content, string code, string fallback, float y, float width = 800)
    {
        var ribbon = WidgetParts.Ribbon(content, "Title", Palette.GoldDeep, y, width);
        ribbon.Title.gameObject.Localised(code);
        ribbon.Title.text = fallback;
        return ribbon;
    }

    /// <summary>Player 1's red panel and player 2's blue one side by side, a medal between them; the two numbers.</summary>
    public static (Text Player1, Text Player2) Tally(GameObject content, float y, float scale = 1)
    {
        var tally = content.Child("Tally").Centered(2 * TallyWidth + 60, TallyHeight, 0, y).Scaled(scale);
        var player1 = Side(tally, 1, Palette.Player1, -(TallyWidth + 60) / 2);
        var player2 = Side(tally, 2, Palette.Player2, (TallyWidth + 60) / 2);
        tally.Child("Medal").Centered(150, 150, 0, -6).Image(OlympicsArt.Medal);
        return (player1, player2);
    }

    private static Text Side(GameObject tally, int player, Color colour, float x)
    {
        var side = tally.Child("Player" + player).Centered(TallyWidth, TallyHeight, x, 0).SlicedImage(SharedArt.Panel, colour);
        side.Child("Name").Band(1, 50, -34).SeatLabel(player, 34, Color.white).ShrinkToFit(22);
        return side.Child("Games").Stretch(20, 4, 20, 52).Label("0", 92, Color.white, style: FontStyle.Bold)
            .With<Shadow>(shadow => shadow.effectDistance = new Vector2(0, -4)).Get<Text>();
    }
}
