using Olympiad.Engine;

namespace Olympiad.Game.UI.Effects;

/// <summary>Hides its object again <see cref="time"/> seconds of game time after each time it is shown.</summary>
public sealed class DisableInTime : Behaviour
{
    public float time = 0.5f;

    protected override void OnEnable()
    {
        // A call left from an earlier showing that was hidden early would cut this one short.
        CancelInvoke(nameof(Disable));
        Invoke(nameof(Disable), time);
    }

    public void Disable() => gameObject.SetActive(false);
}
