/*
 * Sends Escape to the running main menu through a MenuRig and follows what it opens, closes and
 * ends. From the resting menu it raises the exit prompt; over an open popup it closes that popup
 * instead. The tests wait for the buttons first, because a press during the intro only skips it.
 */
using Olympiad.Engine;
using Olympiad.Game.Frontend.MainMenu;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.MainMenu;

/// <summary>
/// xUnit runs the tests of one collection one after another, which the static MenuRig.Menu and
/// MenuRig.Run rely on.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class BackKeyTests
{
    [Fact]
    public void Escape_opens_the_exit_prompt_and_escape_again_closes_it()
    {
        using var rig = new MenuRig();
        rig.UntilButtonsOn();

        rig.Host.PressKey(KeyCode.Escape);
        Assert.Equal(MainMenuState.EXIT_PROMPT, MenuRig.Menu.m_state);
        Assert.True(MenuRig.Menu.m_exitPromptGO!.activeSelf);
        rig.UntilPopupOpen();

        rig.Host.PressKey(KeyCode.Escape);
        rig.UntilNoPopup();
        Assert.False(MenuRig.Menu.m_exitPromptGO.activeSelf);
        Assert.False(rig.Host.Device.QuitRequested);
    }

    [Theory]
    [InlineData(MainMenuState.SINGLEGAME_MODE)]
    [InlineData(MainMenuState.SETTINGS)]
    public void Escape_closes_an_open_popup_without_asking_to_leave(MainMenuState popup)
    {
        using var rig = new MenuRig();
        rig.UntilButtonsOn();
        if (popup == MainMenuState.SETTINGS)
        {
            rig.Tap("Canvas/Menu/SafeArea/SettingsButton");
        }
        else
        {
            MenuRig.Menu.PressGameButton(OlympicGames.SUMO);
        }
        Assert.Equal(popup, MenuRig.Menu.m_state);
        rig.UntilPopupOpen();

        rig.Host.PressKey(KeyCode.Escape);
        rig.UntilNoPopup();

        // The menu is back in NORMAL here, so the popup is looked up by its own state value and
        // not through GetActivePopup.
        Assert.False(MenuRig.Menu.GetPopup(popup)!.gameObject.activeSelf);
        Assert.False(MenuRig.Menu.m_exitPromptGO!.activeSelf);
    }

    [Fact]
    public void Confirming_the_exit_prompt_saves_the_preferences_and_quits()
    {
        using var rig = new MenuRig();
        rig.UntilButtonsOn();
        rig.Host.PressKey(KeyCode.Escape);
        rig.UntilPopupOpen();
        // Set without a save, so finding the 7 in the store shows that confirming wrote the
        // preferences out.
        PlayerPrefs.SetInt("unsaved", 7);

        rig.Tap("Canvas/ExitPrompt/Content/Card/Yes");

        Assert.True(rig.Host.Device.QuitRequested);
        Assert.Equal(PreferenceValue.Of(7), rig.Store.Saved["unsaved"]);
    }
}
