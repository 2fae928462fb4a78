namespace Olympiad.Engine;

/// <summary>
/// What happens when a behaviour's message throws: the error is logged with the object's path and that behaviour is
/// switched off, so one broken part does not end the game (nor skip its save on the way out).
/// </summary>
internal static class BehaviourFault
{
    public static void Call(EngineLog log, Behaviour behaviour, string message, Action<Behaviour> call)
    {
        try
        {
            call(behaviour);
        }
        catch (Exception error)
        {
            SwitchOff(log, behaviour, message, error);
        }
    }

    public static void SwitchOff(EngineLog log, Behaviour behaviour, string message, Exception error)
    {
        log.Write(LogLevel.Error, $"{behaviour} threw in {message} and is switched off: {error}");
        // Its OnDisable runs through Call as well, so a throw there is logged without going round again.
        behaviour.enabled = false;
    }
}
