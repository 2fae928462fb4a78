using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Frontend.Olympics;

/// <summary>
/// A champion's confetti: strips from cannons in the bottom corners and glitter from the top, in the winner's colour and gold.
/// Built hidden; it starts throwing when shown and keeps on.
/// </summary>
public static class OlympicsConfetti
{
    public static GameObject Build(GameObject canvas, string name, Color colour)
    {
        var confetti = canvas.Child(name).Stretch().Hidden();
        var bursts = new List<ParticleBurst>
        {
            Cannon(confetti, "CannonLeft", colour, new Vector2(0, 0), 68),
            Rain(confetti, "RainLeft", Palette.Gold, 0.2f),
            Cannon(confetti, "CannonRight", Palette.Gold, new Vector2(1, 0), 112),
            Rain(confetti, "RainMiddle", colour, 0.5f),
            Cannon(confetti, "CannonLeftGold", Palette.Gold, new Vector2(0, 0), 78),
            Rain(confetti, "RainRight", Palette.Gold, 0.8f),
            Cannon(confetti, "CannonRightColour", colour, new Vector2(1, 0), 102),
        };
        confetti.With<ConfettiShower>(shower => shower.m_bursts = bursts);
        return confetti;
    }

    private static ParticleBurst Cannon(GameObject confetti, string name, Color colour, Vector2 corner, float angle) =>
        // Far enough off screen that a fresh burst's clump is never seen: the pieces fly in already spread.
        Burst(confetti.Child(name).Pinned(corner, 10, 10, corner.x < 0.5f ? -140 : 140, -180), colour, burst =>
        {
            burst.sprite = OlympicsArt.Confetti;
            burst.startSize = 40;
            burst.endSize = 30;
            burst.angle = angle;
            burst.spread = 26;
            burst.speed = 2300;
            burst.gravity = new Vector2(0, -1500);
            burst.lifetime = 2.4f;
            burst.count = 46;
        });

    private static ParticleBurst Rain(GameObject confetti, string name, Color colour, float across) =>
        // Round glitter that drifts in from above the screen.
        Burst(confetti.Child(name).Pinned(new Vector2(across, 1), 10, 10, 0, 260), colour, burst =>
        {
            burst.startSize = 24;
            burst.endSize = 16;
            burst.angle = -90;
            burst.spread = 150;
            burst.speed = 520;
            burst.gravity = new Vector2(0, -300);
            burst.lifetime = 2.4f;
            burst.count = 26;
        });

    private static ParticleBurst Burst(GameObject holder, Color colour, Action<ParticleBurst> configure) =>
        holder.Add<ParticleBurst>(burst =>
        {
            burst.startColor = colour;
            burst.stopAction = ParticleBurst.StopAction.None;
            // Confetti keeps its bright colour while it flies and only fades as it settles.
            burst.fadeStart = 0.75f;
            configure(burst);
        });
}
