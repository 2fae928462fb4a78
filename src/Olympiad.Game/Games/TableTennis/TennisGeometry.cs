using Olympiad.Engine;
using static Olympiad.Game.Games.TableTennis.Ctrl_GamePingPong;

namespace Olympiad.Game.Games.TableTennis;

/// <summary>Where things stand on the table, in table units from its centre (y up, the top player's end above).</summary>
public static class TennisGeometry
{
    public const float TableWidth = 620;
    public const float TableHeight = 1000;

    /// <summary>The spots sit a little beyond each end, where the bats meet the ball.</summary>
    public const float SpotX = 160;
    public const float SpotY = 548;

    /// <summary>A bat's head stands just behind its spots.</summary>
    public const float BatY = 574;

    public static Vector2 Spot(posPelota spot) => spot switch
    {
        posPelota.arribaIzq => new Vector2(-SpotX, SpotY),
        posPelota.arribaDer => new Vector2(SpotX, SpotY),
        posPelota.abajoIzq => new Vector2(-SpotX, -SpotY),
        _ => new Vector2(SpotX, -SpotY),
    };

    /// <summary>The bat spot of a player (1 top, 2 bottom) on one side.</summary>
    public static Vector2 BatSpot(int iJugador, bool esIzq) =>
        new(esIzq ? -SpotX : SpotX, iJugador == 1 ? BatY : -BatY);
}
