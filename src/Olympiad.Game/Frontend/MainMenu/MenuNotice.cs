using Olympiad.Engine;

namespace Olympiad.Game.Frontend.MainMenu;

/// <summary>A short note that pops up, stays a moment and fades; its animation ends with <see cref="Hide"/>.</summary>
public sealed class MenuNotice : Behaviour
{
    /// <summary>Shows the note, from the start again if it is already up.</summary>
    public void Show()
    {
        gameObject.SetActive(false);
        gameObject.SetActive(true);
    }

    public void Hide() => gameObject.SetActive(false);
}
