using Olympiad.Engine;
using Olympiad.Game.UI.Building;
using static Olympiad.Game.Games.TableTennis.Ctrl_GamePingPong;

namespace Olympiad.Game.Games.TableTennis;

/// <summary>The table and what moves over it: the net, the four ball objects and the sparks of a hit.</summary>
public static class TennisTableParts
{
    public const float MatWidth = 820;
    public const float MatHeight = 1300;
    public const float BallSize = 48;
    public const float ShadowSize = 60;

    /// <summary>The table's rectangle is its playing surface; its children are placed in table units from its centre.</summary>
    public static GameObject Table(GameObject canvas)
    {
        canvas.Child("Mat").Centered(MatWidth, MatHeight).Image(TennisArt.Mat);
        var table = canvas.Child("Table").Centered(TennisGeometry.TableWidth, TennisGeometry.TableHeight);
        float margin = TennisArt.TableMargin;
        table.Child("Top").Stretch(-margin, -margin, -margin, -margin).Image(TennisArt.Table);
        table.Child("Net").Centered(TennisGeometry.TableWidth + 80, 66).Image(TennisArt.Net);
        return table;
    }

    /// <summary>Ball object k, the ball leaving spot k, each with its own flights from its spot.</summary>
    public static List<GameObject> Balls(GameObject table, Ctrl_GamePingPong manager)
    {
        var balls = new List<GameObject>();
        foreach (var spot in Enum.GetValues<posPelota>())
        {
            var ball = table.Child($"Ball{(int)spot}").Stretch();
            var shadow = ball.Child("Sombra").Centered(ShadowSize, ShadowSize).Image(TennisArt.BallShadow).Get<Image>();
            var image = ball.Child(TennisFlights.BallPath).Centered(BallSize, BallSize).Image(TennisArt.Ball).Get<Image>();
            ball.With<Ctrl_PelotaPingPong>(pelota =>
            {
                pelota.imgBola = image;
                pelota.imgSombra = shadow;
                pelota.posicion = spot;
                pelota.game = manager;
            });
            ball.With<Animator>(animator => animator.controller = TennisFlights.For(spot));
            balls.Add(ball);
        }
        return balls;
    }

    public static GameObject Sparks(GameObject table) =>
        table.Child("Sparks").Centered(10, 10).With<ParticleBurst>(burst =>
        {
            burst.sprite = TennisArt.Spark;
            burst.startColor = TennisColours.Spark;
            burst.count = 18;
            burst.lifetime = 0.4f;
            burst.speed = 520f;
            burst.startSize = 30f;
            burst.endSize = 4f;
            burst.stopAction = ParticleBurst.StopAction.None;
        }).Hidden();
}
