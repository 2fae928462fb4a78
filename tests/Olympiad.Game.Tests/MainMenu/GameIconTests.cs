using Olympiad.Engine;
using Olympiad.Game.Frontend.MainMenu;
using Olympiad.Game.Model;
using Olympiad.Game.Shell.Match;

namespace Olympiad.Game.Tests.MainMenu;

[Collection(GameCollection.Name)]
public sealed class GameIconTests
{
    public static TheoryData<OlympicGames> Games => [.. GameRegistry.All.Select(definition => definition.Game)];

    /// <summary>
    /// The card, the single-game popup and the tutorial all show the icon the game's definition paints, and building
    /// the game's scene (which paints its own art) changes none of them.
    /// </summary>
    [Theory]
    [MemberData(nameof(Games))]
    public void A_game_shows_one_icon_on_its_card_popup_and_tutorial_before_and_after_its_scene_is_built(OlympicGames game)
    {
        var icon = GameRegistry.Of(game).Icon;
        using var rig = new MenuRig();
        rig.OpenGameList();
        Assert.Same(icon, rig.Card(game).m_iconImg!.sprite);

        MenuRig.Menu.PressGameButton(game);
        rig.UntilPopupOpen();
        Assert.Same(icon, Component.FindObjectOfType<SingleGameMode>()!.m_gameIconImg!.sprite);
        rig.Tap("Canvas/SingleGamePopup/Content/Card/TwoPlayers");
        rig.UntilScene(GameRegistry.Of(game).SceneName);
        rig.Host.RunUntil(() => Component.FindObjectOfType<TutorialWindow>() is { gameObject.activeInHierarchy: true }, 5, "the tutorial opens");
        Assert.Same(icon, Component.FindObjectOfType<TutorialWindow>()!.m_gameIcon!.sprite);

        MenuRig.Run.FadeToChangeScene(MainMenuScene.Name);
        rig.UntilScene(MainMenuScene.Name);
        rig.OpenGameList();
        Assert.Same(icon, rig.Card(game).m_iconImg!.sprite);
    }
}
