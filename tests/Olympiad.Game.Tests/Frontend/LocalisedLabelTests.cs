/*
 * Runs small scenes in a real `GameHost` to check that `SetText` and `PlayerAmountText` labels
 * follow the language held by `GameManager`. `Start` registers two scenes that differ in whether
 * the manager or the label is made first, loads one and steps a frame. The tests then change the
 * language or the label and read the `Text` component by its path under the canvas.
 */
using Olympiad.Engine;
using Olympiad.Game.Frontend;
using Olympiad.Game.Localisation;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Tests.Frontend;

[Collection(GameCollection.Name)]
public sealed class LocalisedLabelTests
{
    private const string Menu = "Menu";
    private const string EarlyMenu = "EarlyMenu";

    private static GameHost Start(string scene)
    {
        var scenes = new SceneRegistry()
            .Add(Menu, _ =>
            {
                new GameObject("GameManager").AddComponent<GameManager>();
                var canvas = Scene.Canvas("Canvas");
                Label(canvas, "Title", "MENU_ALL_GAMES");
                Label(canvas, "Unset", "");
                Label(canvas, "Unknown", "NO_SUCH_CODE");
                Amount(canvas, "OnePlayer", PlayerAmount.ONE_PLAYER);
                Amount(canvas, "TwoPlayers", PlayerAmount.TWO_PLAYERS);
            })
            .Add(EarlyMenu, _ =>
            {
                // The label exists before any manager does, and its placeholder text makes a
                // missed update visible: if the label did not hear the manager load its language,
                // `scene text` would remain.
                Label(Scene.Canvas("Canvas"), "Title", "MENU_ALL_GAMES").GetComponent<Text>()!.text = "scene text";
                new GameObject("GameManager").AddComponent<GameManager>();
            });
        var host = new GameHost(scenes);
        host.LoadScene(scene);
        host.Step();
        return host;
    }

    private static GameObject Label(GameObject canvas, string name, string code)
    {
        var label = new GameObject(name, canvas.transform);
        label.AddComponent<Text>();
        // The code is assigned after `AddComponent` returns, so the label's text has to be worked
        // out later than that call, or again afterwards.
        label.AddComponent<SetText>().textCode = code;
        return label;
    }

    private static void Amount(GameObject canvas, string name, PlayerAmount amount)
    {
        var label = new GameObject(name, canvas.transform);
        label.AddComponent<Text>();
        label.AddComponent<PlayerAmountText>().m_playerAmount = amount;
    }

    private static string Shown(GameHost host, string path) => host.Get<Text>(path).text;

    [Fact]
    public void EveryLabelFollowsALanguageChangeAtOnce()
    {
        using var host = Start(Menu);
        Assert.Equal("ALL GAMES", Shown(host, "Canvas/Title"));
        Assert.Equal("<size=65>1</size> PLAYER", Shown(host, "Canvas/OnePlayer"));
        Assert.Equal("<size=65>2</size> PLAYERS", Shown(host, "Canvas/TwoPlayers"));

        // No frame is stepped between this call and the assertions, so the labels have to change
        // within `SetLanguage` itself, not on the next update.
        GameManager.Instance!.SetLanguage(LanguageCode.FR);

        Assert.Equal("TOUS LES JEUX", Shown(host, "Canvas/Title"));
        Assert.Equal("<size=65>1</size> JOUEUR", Shown(host, "Canvas/OnePlayer"));
        Assert.Equal("<size=65>2</size> JOUEURS", Shown(host, "Canvas/TwoPlayers"));
    }

    [Fact]
    public void AnUnsetOrUnknownCodeShowsWhatIsWrong()
    {
        using var host = Start(Menu);

        // An empty code gets a fixed message, while an unknown one is named in the message so that
        // the faulty label can be traced.
        Assert.Equal("Missing text code", Shown(host, "Canvas/Unset"));
        Assert.Equal("NO_SUCH_CODE Key Not Found", Shown(host, "Canvas/Unknown"));
    }

    [Fact]
    public void ALabelMadeBeforeTheManagerTakesItsTextWhenTheManagerLoadsTheLanguage()
    {
        using var host = Start(EarlyMenu);
        Assert.Equal("ALL GAMES", Shown(host, "Canvas/Title"));

        GameManager.Instance!.SetLanguage(LanguageCode.IT);

        Assert.Equal("TUTTI I GIOCHI", Shown(host, "Canvas/Title"));
    }

    [Fact]
    public void ADestroyedLabelNoLongerListens()
    {
        using var host = Start(Menu);
        // The component reference is taken before the destruction because the path lookup is of no
        // use afterwards; the object can still be asked for its last text.
        var label = host.Get<SetText>("Canvas/Title");

        GameObject.Destroy(label.gameObject);
        // A frame passes between the destruction and the language change. The text staying English
        // while the run turns Spanish shows that the label did not react.
        host.Step();
        GameManager.Instance!.SetLanguage(LanguageCode.ES);

        Assert.Equal("ALL GAMES", label.GetRawText());
    }

    [Fact]
    public void AWrittenLineBreakBecomesARealOne()
    {
        using var host = Start(Menu);
        var label = host.Get<SetText>("Canvas/Title");

        // The argument contains backslashes and letters, whereas the expected text has a real
        // carriage return and line feed. It goes straight to `ApplyText`, bypassing the lookup by
        // code.
        label.ApplyText("first\\r\\nsecond");

        Assert.Equal("first\r\nsecond", Shown(host, "Canvas/Title"));
    }

    [Fact]
    public void ThePlayerAmountLabelUsesItsOwnNumberSize()
    {
        using var host = Start(Menu);
        var label = host.Get<PlayerAmountText>("Canvas/TwoPlayers");

        // The new size reaches the screen through the explicit `SetText` call, which rebuilds the
        // markup with 90 in place of the 65 seen in the other tests.
        label.m_numberSize = 90;
        label.SetText();

        Assert.Equal("<size=90>2</size> PLAYERS", Shown(host, "Canvas/TwoPlayers"));
    }
}
