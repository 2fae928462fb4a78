using static Olympiad.Engine.Tests.Drawing.DrawingScene;

namespace Olympiad.Engine.Tests.Drawing;

[Collection(EngineCollection.Name)]
public sealed class ParticleBurstTests
{
    [Theory]
    [InlineData(ParticleBurst.StopAction.Destroy)]
    [InlineData(ParticleBurst.StopAction.Disable)]
    public void A_burst_flies_apart_fades_and_goes_after_its_lifetime(ParticleBurst.StopAction stopAction)
    {
        ParticleBurst burst = null!;
        using var host = Load(() =>
        {
            burst = Box("Spark", Scene.Canvas("Canvas"), 500, 500, 10, 10).AddComponent<ParticleBurst>();
            burst.count = 12;
            burst.lifetime = 0.5f;
            burst.startColor = Color.red;
            burst.stopAction = stopAction;
        });
        host.Step(2);

        var list = host.Draw();
        Assert.Equal(12 * 6, list.Items.Where(i => i.Owner == burst.gameObject).Sum(i => i.VertexCount));
        var spread = DrawnBounds(list, burst.gameObject);
        host.Step(10);
        Assert.True(DrawnBounds(host.Draw(), burst.gameObject).width > spread.width, "the particles fly apart");
        Assert.All(host.Draw().Vertices, v => Assert.True(v.color.r == 1 && v.color.g == 0 && v.color.a < 1));

        host.StepSeconds(0.5);
        Assert.Null(host.TryFind("Canvas/Spark"));
        Assert.Equal(stopAction == ParticleBurst.StopAction.Destroy, burst.gameObject.destroyed);
    }
}
