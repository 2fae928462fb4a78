namespace Olympiad.Engine;

/// <summary>
/// The app's place on the desktop: the host reports when the window goes to the background (loses focus or is
/// minimised) and comes back, and every active behaviour hears it through <see cref="Behaviour.OnApplicationPause"/>.
/// </summary>
public static class Application
{
    public static bool isPaused => Runtime.Current.ApplicationPaused;
}
