using Olympiad.Engine;

namespace Olympiad.Game.Games.TableTennis;

/// <summary>
/// One ball object, the ball leaving one spot. Its flight animation carries the game's timing through the hooks
/// below; every frame the ball grows with its height and its shadow slides away from it.
/// </summary>
public sealed class Ctrl_PelotaPingPong : Behaviour
{
    /// <summary>Table units the shadow moves per unit of height.</summary>
    public const float ShadowOffsetPerHeight = 10f;

    /// <summary>Height above the table, driven by the flight.</summary>
    public float fAltura = 5f;
    public Image? imgBola;
    public Image? imgSombra;

    /// <summary>The ball can be hit now.</summary>
    public bool sePuedeDar = true;
    public Ctrl_GamePingPong.posPelota posicion;
    public Ctrl_GamePingPong? game;

    public void SetPosibleDar(bool sePuede) => sePuedeDar = sePuede;

    public void MomentoActivar() => game?.MomentoActivar();

    public void Botar() => game?.SonidoBote();

    public void PelotaFallada() => game?.PelotaFuera();

    // After the animation has posed the ball for this frame.
    protected override void LateUpdate()
    {
        if (imgBola is null)
        {
            return;
        }
        float scale = 1f + fAltura / 20f;
        imgBola.transform.localScale = new Vector3(scale, scale, 1f);
        if (imgSombra is not null)
        {
            float offset = ShadowOffsetPerHeight * fAltura;
            imgSombra.transform.localPosition = imgBola.transform.localPosition + new Vector3(offset, -offset, 0f);
        }
    }
}
