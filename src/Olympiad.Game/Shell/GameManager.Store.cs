using Olympiad.Engine;
using Olympiad.Game.Services.Review;
using Quillmoor;

namespace Olympiad.Game.Shell;

/// <summary>
/// Leaving for the store: to rate this game, or to see the maker's others. The ad manager hears first that the app
/// leaves of its own accord, so coming back shows no app-open ad.
/// </summary>
public sealed partial class GameManager
{
    public void PressRate()
    {
        AdmobAdsManager.Instance?.SetAppPausedInternally();
        RetireRateWindow();
        AndroidRate.Instance?.RateAndroid();
    }

    public void PressMoreGames()
    {
        AdmobAdsManager.Instance?.SetAppPausedInternally();
        Runtime.Current.Device.OpenURL(moreGamesAndroid);
    }
}
