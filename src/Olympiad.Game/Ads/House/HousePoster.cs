/*
 * Builds the full-screen house ad's widget tree and wires it to the overlay component. Open lays
 * down canvas, veil and card, lets HousePosterContent fill the card, then adds the badge and the
 * overlay. Corner and the reward branch set the overlay's remaining widget references after it has
 * been added. The network's OpenOverlay points at the overlay from the end of Open until its
 * closed callback runs.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Ads.House;

/// <summary>
/// A full-screen house ad: a dark veil over the game, the creative's card in the middle, the "Ad" (or "Test ad") badge
/// top left and, top right, a countdown ring that turns into the close button.
/// </summary>
internal static class HousePoster
{
    /// <summary>Above everything the game draws, the scene curtain included.</summary>
    public const int SortingOrder = 5000;
    public const string Name = "HouseAdOverlay";
    public const float CardWidth = 900;
    public const float CardHeight = 1500;

    private static readonly Color Veil = Palette.Ink.WithAlpha(0.94f);

    public static HouseAdOverlay Open(HouseAdNetwork network, HouseAdKind kind, string unitId, Action<bool> closed)
    {
        var root = Scene.Canvas(Name, SortingOrder);
        // A scene load would otherwise destroy the poster along with the scene it was opened in.
        GameObject.DontDestroyOnLoad(root);
        root.Child("Veil").Stretch().Image(null, Veil, raycastTarget: true);
        var card = WidgetParts.Card(root, CardWidth, CardHeight);
        // An app-open poster takes up to three creatives for its row of icons, any other kind just
        // the next one; both builders return the rays.
        var rays = kind == HouseAdKind.AppOpen
            ? HousePosterContent.Olympics(card, network.Creatives.Several(3))
            : HousePosterContent.Game(card, network.Creatives.Next());
        Badge(root, HouseUnitIds.IsTest(unitId));
        var overlay = root.Add<HouseAdOverlay>(o =>
        {
            o.rewardAfterSeconds = kind.Rewards() ? network.Settings.RewardAfterSeconds : 0;
            // Rewarded kinds use one delay for both values, so closing is not offered before the
            // reward is due.
            o.closeableAfterSeconds = kind.Rewards() ? network.Settings.RewardAfterSeconds : network.Settings.CloseableAfterSeconds;
            o.rays = rays.transform;
        });
        Corner(root, overlay);
        if (kind.Rewards())
        {
            // Made for rewarded kinds alone; for the others rewardLabel is left unassigned here.
            overlay.rewardLabel = card.Child("Reward").Pinned(new Vector2(0.5f, 1), 520, 84, 0, 42).SlicedImage(SharedArt.Pill, Palette.Gold)
                .Child("Label").Stretch(20, 0, 20, 0).Label("", 40, Palette.Ink, style: FontStyle.Bold).Get<Text>();
        }
        network.OpenOverlay = overlay;
        overlay.closed = earned =>
        {
            // Cleared before the caller is told, so a callback that opens another poster does not
            // have its new OpenOverlay wiped afterwards.
            network.OpenOverlay = null;
            closed(earned);
        };
        return overlay;
    }

    private static void Badge(GameObject root, bool test)
    {
        var badge = root.Child("Badge").Pinned(new Vector2(0, 1), test ? 300 : 140, 72, 36, -36)
            .SlicedImage(SharedArt.Pill, test ? Palette.Gold : Palette.Paper.WithAlpha(0.9f));
        badge.Child("Label").Stretch(16, 0, 16, 0).Label(HouseAdTexts.Get(test ? HouseAdTexts.Line.TestAd : HouseAdTexts.Line.Ad), 38, Palette.Ink,
            style: FontStyle.Bold).ShrinkToFit(24);
    }

    private static void Corner(GameObject root, HouseAdOverlay overlay)
    {
        var corner = root.Child("Corner").Pinned(Vector2.one, 128, 128, -36, -36);
        var countdown = corner.Child("Countdown").Stretch();
        countdown.Child("Track").Stretch().Image(HouseAdArt.Ring, Color.white.WithAlpha(0.25f));
        overlay.countdownRing = countdown.Child("Ring").Stretch().With<Image>(image =>
        {
            image.sprite = HouseAdArt.Ring;
            image.type = Image.Type.Filled;
            image.fillOrigin = (int)Image.Origin360.Top;
            image.raycastTarget = false;
        }).Get<Image>();
        overlay.countdownLabel = countdown.Child("Seconds").Stretch().Label("", 52, Color.white, style: FontStyle.Bold).Get<Text>();
        // Fills the same 128-unit square as the countdown and, as the later sibling, sits over it.
        var close = corner.Child("Close").Stretch().Image(SharedArt.RoundButton, Palette.Paper, raycastTarget: true);
        close.Child("Cross").Centered(64, 64, 0, 4).Image(HouseAdArt.Cross, Palette.Ink);
        overlay.countdown = countdown;
        overlay.closeButton = close;
    }
}
