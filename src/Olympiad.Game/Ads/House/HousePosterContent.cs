using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Ads.House;

/// <summary>
/// What a poster's card shows: a header in the promoted sport's colour with turning rays behind the game's icon, the
/// game's title and a line under it, and a big play button. The app-open poster promotes the Olympics instead.
/// </summary>
internal static class HousePosterContent
{
    private const float HeaderFrom = 0.47f;
    private const float TaglineY = 0.325f;
    private const float RowY = 0.205f;

    /// <summary>One mini-game's poster; returns the rays, which the overlay turns.</summary>
    public static GameObject Game(GameObject card, HouseCreative creative)
    {
        var header = Header(card, creative.Colour, out var rays);
        header.Child("Halo").Centered(620, 620).Image(HouseAdArt.Halo, Color.white.WithAlpha(0.7f));
        header.Child("Icon").Centered(460, 460).Image(creative.Icon);
        Title(card, creative.Title);
        Line(card, HouseAdTexts.Get(HouseAdTexts.Line.GameTagline), TaglineY);
        Players(card);
        PlayButton(card);
        return rays;
    }

    /// <summary>The Olympics poster: the gold medal between laurels, and a row of three of the games.</summary>
    public static GameObject Olympics(GameObject card, IReadOnlyList<HouseCreative> games)
    {
        var header = Header(card, Palette.Player2, out var rays);
        header.Child("Halo").Centered(620, 620).Image(HouseAdArt.Halo, Color.white.WithAlpha(0.6f));
        header.Child("LaurelLeft").Centered(190, 360, -230, -10).Image(OlympicsArt.Laurel);
        header.Child("LaurelRight").Centered(190, 360, 230, -10).Scaled(-1, 1).Image(OlympicsArt.Laurel);
        header.Child("Medal").Centered(380, 380, 0, 10).Image(OlympicsArt.Medal);
        Title(card, HouseAdTexts.Table("MENU_OLYMPICS"));
        Line(card, HouseAdTexts.Table("MENU_OLYMPICS_INFO"), TaglineY);
        var row = card.Child("Games").Band(RowY, 130);
        for (int i = 0; i < games.Count; i++)
        {
            row.Child("Game" + i).Centered(130, 130, (i - (games.Count - 1) / 2f) * 170).Image(games[i].Icon);
        }
        PlayButton(card);
        return rays;
    }

    private static GameObject Header(GameObject card, Color colour, out GameObject rays)
    {
        var header = card.Child("Header").Span(new Vector2(0, HeaderFrom), Vector2.one, 26).SlicedImage(HouseAdArt.Header, colour);
        rays = header.Child("Rays").Centered(700, 700).Image(OlympicsArt.Rays, Color.white.WithAlpha(0.3f));
        return header;
    }

    private static void Title(GameObject card, string title) =>
        Row(card, "Title", 0.38f, 0.46f, 40).Label(title.ToUpperInvariant(), 100, Palette.Ink, style: FontStyle.Bold).ShrinkToFit(56);

    private static void Line(GameObject card, string text, float anchorY) =>
        Row(card, "Line", anchorY - 0.05f, anchorY + 0.05f, 70).Label(text, 48, Palette.Ink.WithAlpha(0.75f)).ShrinkToFit(32, wrap: true);

    /// <summary>A full-width row of the card between two heights, inset from both sides.</summary>
    private static GameObject Row(GameObject card, string name, float fromY, float toY, float inset)
    {
        var row = card.Child(name).Span(new Vector2(0, fromY), new Vector2(1, toY));
        row.transform.offsetMin = new Vector2(inset, 0);
        row.transform.offsetMax = new Vector2(-inset, 0);
        return row;
    }

    /// <summary>The two ways to play, in the players' colours.</summary>
    private static void Players(GameObject card)
    {
        var row = card.Child("Players").Band(RowY, 96);
        Chip(row, "OnePlayer", HouseAdTexts.Table("VS_CPU"), Palette.Player1, -200);
        Chip(row, "TwoPlayers", HouseAdTexts.Table("VS_HUMAN"), Palette.Player2, 200);
    }

    private static void Chip(GameObject row, string name, string text, Color colour, float x) =>
        row.Child(name).Centered(360, 96, x).SlicedImage(SharedArt.Pill, colour)
            .Child("Label").Stretch(20, 0, 20, 0).Label(text, 40, Color.white, style: FontStyle.Bold).ShrinkToFit(26);

    private static void PlayButton(GameObject card)
    {
        var button = card.Child("Play").Pinned(new Vector2(0.5f, 0.09f), 620, 170).Pivot(0.5f, 0.5f).SlicedImage(SharedArt.WideButton, Palette.Go);
        button.Child("Label").Stretch(30, 20, 30, 0).Label(HouseAdTexts.Table("BUTTON_PLAY"), 72, Color.white, style: FontStyle.Bold)
            .With<Shadow>(shadow => shadow.effectDistance = new Vector2(0, -4)).ShrinkToFit(40);
    }
}
