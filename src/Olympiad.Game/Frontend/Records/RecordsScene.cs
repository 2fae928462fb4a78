using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Frontend.Olympics;
using Olympiad.Game.Model;
using Olympiad.Game.Services.Records;
using Olympiad.Game.Shell;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Frontend.Records;

/// <summary>
/// The records: under a gold ribbon, a scrolling list with the Olympics card first and then one card per game in menu
/// order, each with its best and its tallies; a fresh player sees a note instead. The home button (and the back key)
/// goes back to the menu.
/// </summary>
public static class RecordsScene
{
    public const string Name = "Records";
    public const float ListWidth = 1000;
    public const float CardHeight = RecordCardTemplate.Height;
    public const float CardGap = 24;
    public const float RibbonWidth = 560;

    public static void Build(Scene scene)
    {
        ShellObjects.AddGameManager();
        var (canvas, content) = OlympicsScreenParts.Screen("Canvas");
        var safeArea = content.Child("SafeArea").Stretch().With<Frontend.MainMenu.SafeAreaFitter>();
        OlympicsScreenParts.Title(safeArea, "MENU_RECORDS", "RECORDS", 0, RibbonWidth).Title.transform.parent!.gameObject
            .Pinned(new Vector2(0.5f, 1), RibbonWidth, 150, 60, -110);
        var screen = canvas.Add<RecordsScreen>();
        var home = WidgetParts.RoundButton(safeArea, "Home", Palette.Player2, SharedIcons.Home, 150, new Vector2(0, 1), 100, -110,
            screen.GoToMenu);
        home.gameObject.KeyHint(KeyCode.Escape);

        var book = RecordBook.Current;
        if (book.IsEmpty)
        {
            EmptyNote(safeArea);
            return;
        }
        var viewport = safeArea.Child("List").Stretch(40, 60, 40, 300).Image(null, Color.clear, raycastTarget: true).With<RectMask2D>();
        var list = viewport.Child("Content").Pinned(new Vector2(0.5f, 1), ListWidth, 100).Pivot(0.5f, 1);
        var cards = new List<RectTransform> { RecordCardTemplate.Olympics(list, book).transform };
        foreach (var game in GameRegistry.InMenuOrder)
        {
            cards.Add(RecordCardTemplate.Game(list, game, book).transform);
        }
        for (int i = 0; i < cards.Count; i++)
        {
            cards[i].gameObject.Pinned(new Vector2(0.5f, 1), ListWidth, CardHeight, 0, -CardGap - i * (CardHeight + CardGap)).Pivot(0.5f, 1);
        }
        list.Get<RectTransform>().sizeDelta = new Vector2(ListWidth, cards.Count * (CardHeight + CardGap) + CardGap);
        var scroll = viewport.Add<ScrollRect>(s =>
        {
            s.content = list.transform;
            s.horizontal = false;
        });
        var focus = list.Child("Focus").Stretch().With<Image>(image =>
        {
            image.sprite = MenuWidgetArt.FocusFrame;
            image.type = Image.Type.Sliced;
            image.pixelsPerUnitMultiplier = 2.5f;
            image.color = Palette.Gold;
            image.raycastTarget = false;
        });
        screen.m_list = scroll;
        screen.m_cards = cards;
        screen.m_focus = focus.transform;
    }

    /// <summary>A fresh player's screen: the medal and a line saying the records come with play.</summary>
    private static void EmptyNote(GameObject safeArea)
    {
        var card = safeArea.Child("Empty").Centered(900, 700, 0, 0).SlicedImage(SharedArt.Panel, Palette.Paper);
        card.Child("Medal").Centered(260, 260, 0, 160).Image(OlympicsArt.Medal);
        card.Child("Text").Stretch(60, 60, 60, 330).Label(RecordTexts.Get("RECORDS_EMPTY"), 48, Palette.Ink, style: FontStyle.Bold)
            .ShrinkToFit(30, wrap: true);
    }
}
