using Olympiad.Engine;

namespace Olympiad.Game.Frontend.MainMenu;

/// <summary>A glint that runs once over a picture when its popup has opened; its animation ends with <see cref="Finish"/>.</summary>
public sealed class ShineEffect : Behaviour
{
    /// <summary>Shows the glint again, which plays its animation from the start.</summary>
    public void Play()
    {
        gameObject.SetActive(false);
        gameObject.SetActive(true);
    }

    public void Finish() => gameObject.SetActive(false);
}
