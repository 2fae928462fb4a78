using Olympiad.Engine;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.TableTennis;

/// <summary>A bat at its end of the table, between its left and right spots, with its swing.</summary>
public static class TennisBatParts
{
    public const float BatScale = 0.95f;
    public const float GlideRate = 16f;

    /// <summary>The bat of player number <paramref name="iJugador"/>: 1 at the top end, turned to face down the table; 2 at the bottom.</summary>
    public static Ctrl_PalaPingPong Bat(GameObject table, int iJugador, Ctrl_GamePingPong manager)
    {
        var left = Spot(table, iJugador, esIzq: true);
        var right = Spot(table, iJugador, esIzq: false);
        bool top = iJugador == 1;
        var bat = table.Child($"Pala{iJugador}")
            .Centered(TennisArt.BatWidth * BatScale, TennisArt.BatHeight * BatScale, 0, top ? TennisGeometry.BatY : -TennisGeometry.BatY)
            .Pivot(0.5f, TennisArt.BatHeadPivotY);
        if (top)
        {
            bat.FacingTop();
        }
        bat.Child(TennisSwing.PaddlePath).Stretch().Pivot(0.5f, TennisArt.BatHeadPivotY).Image(TennisArt.Bat(top ? 2 : 1));
        bat.With<Animator>(animator => animator.controller = TennisSwing.Controller());
        return bat.Add<Ctrl_PalaPingPong>(pala =>
        {
            pala.iJugador = iJugador;
            pala.vPosIzq = left;
            pala.vPosDer = right;
            pala.game = manager;
            pala.audioDash = TennisSounds.Dash;
            // Quick enough to be over the ball's spot by the swing's moment of contact.
            pala.vMov = GlideRate;
        });
    }

    private static RectTransform Spot(GameObject table, int iJugador, bool esIzq)
    {
        var place = TennisGeometry.BatSpot(iJugador, esIzq);
        return table.Child($"Pala{iJugador}{(esIzq ? "Izq" : "Der")}").Centered(10, 10, place.x, place.y).transform;
    }
}
