/*
 * Brings the main menu to the point where the rating window is due or already open. The usual path
 * goes from a store seeded with a short countdown, through a MenuRig that runs it out, to a second
 * showing of the menu, which opens the window. The caller owns the returned rig and disposes it.
 */
using Olympiad.Engine;
using Olympiad.Game.Frontend.MainMenu;
using Olympiad.Game.Frontend.Rating;
using Olympiad.Game.Model;
using Olympiad.Game.Services.Review;
using Olympiad.Game.Shell;
using Olympiad.Game.Tests.MainMenu;

namespace Olympiad.Game.Tests.Rating;

/// <summary>A returning player with a few seconds of the rating countdown left, on the main menu.</summary>
internal static class RatingRig
{
    public const string Card = "RateWindowCanvas/RateWindow/Content/Card/";

    public static MemoryPreferenceStore StoreWithSecondsLeft(int seconds)
    {
        var store = new MemoryPreferenceStore();
        store.Save(new Dictionary<string, PreferenceValue>
        {
            [PreferenceKeys.PP_gameLaunched________] = PreferenceValue.Of(1),
            [PreferenceKeys.PP_rateCountdown_______] = PreferenceValue.Of(seconds),
        });
        return store;
    }

    public static GameObject Window => MenuRig.Run.RateWindow ?? throw new InvalidOperationException("The rating window was not built.");

    public static PopupWindowSize Sizer => Window.GetComponent<PopupWindowSize>()!;

    /// <summary>Ten seconds of play use the countdown up; the next showing of the menu opens the window.</summary>
    public static MenuRig OnMenuWithWindowOpen(IReviewClient? review = null)
    {
        var rig = new MenuRig(StoreWithSecondsLeft(5));
        // The client can only be swapped once the rig has created the AndroidRate instance, and it
        // must happen before a test presses Rate. With null the rig's own client stays in place.
        if (review is not null)
        {
            AndroidRate.Instance!._reviewManager = review;
        }
        rig.Host.RunUntil(() => MenuRig.Run.rateWindowReadyToShow_, 15, "the countdown runs out");
        ShowMenuAgain(rig);
        rig.Host.RunUntil(() => Sizer.m_isEnabled, 3, "the rating window opens");
        return rig;
    }

    public static void ShowMenuAgain(MenuRig rig)
    {
        rig.UntilButtonsOn();
        MenuRig.Run.FadeToChangeScene(MainMenuScene.Name);
        // Both conditions are needed: an interactable menu must not end the wait while the scene
        // change is still under way.
        rig.Host.RunUntil(() => MenuRig.Menu.m_isInteractable && !MenuRig.Run.IsChangingScene, 5, "the menu shows again");
    }
}
