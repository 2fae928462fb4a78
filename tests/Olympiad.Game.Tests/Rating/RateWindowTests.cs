/*
 * Drives the main menu with a nearly spent rating countdown and checks when the rating window
 * opens, what its buttons and keys do, and that rating ends the prompt. RatingRig prepares the
 * menu and finds the window; the tests act through taps, key presses and simulated time. The
 * window and the menu are reached through static accessors, which are read here only while a rig
 * is open.
 */
using Olympiad.Engine;
using Olympiad.Game.Frontend.MainMenu;
using Olympiad.Game.Model;
using Olympiad.Game.Tests.MainMenu;

namespace Olympiad.Game.Tests.Rating;

[Collection(GameCollection.Name)]
public sealed class RateWindowTests
{
    [Fact]
    public void The_window_opens_on_the_first_menu_after_the_countdown_and_not_on_the_next()
    {
        using var rig = new MenuRig(RatingRig.StoreWithSecondsLeft(5));
        rig.UntilButtonsOn();
        Assert.False(RatingRig.Window.activeSelf);

        rig.Host.RunUntil(() => MenuRig.Run.rateWindowReadyToShow_, 15, "the countdown runs out");
        // Running the countdown out only raises the ready flag; the window stays shut until the
        // menu is shown again.
        Assert.False(RatingRig.Window.activeSelf);
        RatingRig.ShowMenuAgain(rig);
        rig.Host.RunUntil(() => RatingRig.Sizer.m_isEnabled, 3, "the rating window opens");

        var draw = rig.Host.Draw();
        Assert.Equal("Enjoying the game?", draw.TextOf(rig.Host.Find(RatingRig.Card + "Ribbon/Title")));
        Assert.Equal("RATE", draw.TextOf(rig.Host.Find(RatingRig.Card + "Rate/Caption")));
        // 0.7 × 1080 = 756 units wide, compared to one decimal place.
        Assert.Equal(0.7f * 1080, RatingRig.Sizer.popupRT!.rect.width, 1);

        rig.Tap(RatingRig.Card + "Later");
        rig.Host.RunUntil(() => !RatingRig.Window.activeSelf, 2, "the window closes");
        RatingRig.ShowMenuAgain(rig);
        rig.Host.StepSeconds(1);

        // A full second has passed on the returned menu, so a window opening late would be caught
        // too.
        Assert.False(RatingRig.Window.activeSelf);
        Assert.Equal(MainMenuState.NORMAL, MenuRig.Menu.m_state);
    }

    [Fact]
    public void The_keys_start_on_the_rate_button_and_back_closes_the_window_instead_of_asking_to_leave()
    {
        using var rig = RatingRig.OnMenuWithWindowOpen(new ScriptedReviewClient());

        rig.Host.PressKey(KeyCode.DownArrow);
        Assert.Equal(rig.Host.Find(RatingRig.Card + "Rate"), EventSystem.current.currentSelectedGameObject);

        rig.Host.PressKey(KeyCode.Escape);
        rig.Host.RunUntil(() => !RatingRig.Window.activeSelf, 2, "the window closes");
        rig.Host.Step();

        Assert.Equal(MainMenuState.NORMAL, MenuRig.Menu.m_state);
        Assert.Empty(rig.Host.Device.OpenedUrls);
    }

    [Fact]
    public void Rating_closes_the_window_and_retires_the_prompt_for_good()
    {
        var review = new ScriptedReviewClient();
        MemoryPreferenceStore store;
        using (var rig = RatingRig.OnMenuWithWindowOpen(review))
        {
            rig.Tap(RatingRig.Card + "Rate");
            rig.Host.RunUntil(() => !RatingRig.Window.activeSelf, 2, "the window closes");

            Assert.Equal([ScriptedReviewClient.Flow], review.Launched);
            Assert.Equal(1, rig.Store.Saved[PreferenceKeys.PP_rateWindowShown_____].Int);
            // The store is carried out of the using block so that the second run starts from what
            // this one saved.
            store = rig.Store;
        }

        using var nextRun = new MenuRig(store);
        // Twelve seconds exceed the five the countdown was seeded with, so a countdown still
        // running would be used up before the menu shows again.
        nextRun.Host.StepSeconds(12);
        RatingRig.ShowMenuAgain(nextRun);

        Assert.False(MenuRig.Run.isRateWindowSystemRunning_);
        Assert.False(RatingRig.Window.activeSelf);
    }
}
