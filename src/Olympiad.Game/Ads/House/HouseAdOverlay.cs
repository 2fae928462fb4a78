using System.Globalization;
using Olympiad.Engine;

namespace Olympiad.Game.Ads.House;

/// <summary>
/// A full-screen house ad on screen. Its timers run on real time, so a paused game (time scale 0) cannot hold it:
/// the close button comes up after <see cref="closeableAfterSeconds"/>, and a rewarded ad earns its reward after
/// <see cref="rewardAfterSeconds"/>. The window's input reaches the game again only once it is closed.
/// </summary>
public sealed class HouseAdOverlay : Behaviour
{
    private const float RaysTurnDegreesPerSecond = 12;

    public float closeableAfterSeconds = 3;

    /// <summary>0 for an ad without a reward.</summary>
    public float rewardAfterSeconds;

    public GameObject? closeButton;
    public GameObject? countdown;
    public Image? countdownRing;
    public Text? countdownLabel;
    public Text? rewardLabel;
    public RectTransform? rays;

    /// <summary>Told once, as the ad closes, whether the reward was earned.</summary>
    public Action<bool>? closed;

    public float shownSeconds { get; private set; }

    public bool closeable => shownSeconds >= closeableAfterSeconds;

    public bool rewardEarned => rewardAfterSeconds > 0 && shownSeconds >= rewardAfterSeconds;

    public bool isClosed { get; private set; }

    protected override void Start() => Refresh();

    protected override void Update()
    {
        shownSeconds += Time.unscaledDeltaTime;
        Refresh();
    }

    /// <summary>Closes the ad when its close button is up; true when it closed.</summary>
    public bool TryClose()
    {
        if (!closeable || isClosed)
        {
            return false;
        }
        isClosed = true;
        Destroy(gameObject);
        closed?.Invoke(rewardEarned);
        return true;
    }

    /// <summary>True when a canvas point falls on the close button while it shows.</summary>
    public bool CloseButtonContains(Vector2 canvasPoint) =>
        closeable && closeButton is not null && closeButton.transform.ContainsWorldPoint(canvasPoint);

    private void Refresh()
    {
        closeButton?.SetActive(closeable);
        countdown?.SetActive(!closeable);
        float left = MathF.Max(0, closeableAfterSeconds - shownSeconds);
        if (countdownRing is not null)
        {
            countdownRing.fillAmount = closeableAfterSeconds > 0 ? left / closeableAfterSeconds : 0;
        }
        if (countdownLabel is not null)
        {
            countdownLabel.text = ((int)MathF.Ceiling(left)).ToString(CultureInfo.InvariantCulture);
        }
        if (rewardLabel is not null)
        {
            rewardLabel.text = rewardEarned
                ? HouseAdTexts.Get(HouseAdTexts.Line.RewardEarned)
                : string.Format(CultureInfo.InvariantCulture, HouseAdTexts.Get(HouseAdTexts.Line.RewardIn), (int)MathF.Ceiling(rewardAfterSeconds - shownSeconds));
        }
        if (rays is not null)
        {
            rays.localEulerAngles = new Vector3(0, 0, -shownSeconds * RaysTurnDegreesPerSecond);
        }
    }
}
