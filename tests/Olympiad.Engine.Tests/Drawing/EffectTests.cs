/*
 * Checks the extra copies that shadow and outline effects add to a graphic: how many, where, in
 * which colour, and that they come before the graphic so it covers them. Text is checked through
 * its runs, which carry a transform, a colour and an effect flag, while the image is checked
 * through raw vertices. Both tests depend on the order of items in the display list.
 */
using static Olympiad.Engine.Tests.Drawing.DrawingScene;

namespace Olympiad.Engine.Tests.Drawing;

[Collection(EngineCollection.Name)]
public sealed class EffectTests
{
    /// <summary>
    /// The label ends up at 0.8 × 0.5 = 0.4 alpha under its group. With the graphic's alpha used,
    /// the shadow is 0.5 × 0.4 = 0.2; without it, just the group counts, giving 0.5 × 0.5 = 0.25.
    /// </summary>
    [Theory]
    [InlineData(true, 0.2f)]
    [InlineData(false, 0.25f)]
    public void A_shadow_draws_an_offset_recoloured_copy_under_the_text(bool useGraphicAlpha, float shadowAlpha)
    {
        Text label = null!;
        using var host = Load(() =>
        {
            var panel = Box("Panel", Scene.Canvas("Canvas"), 100, 100, 400, 400);
            panel.AddComponent<CanvasGroup>().alpha = 0.5f;
            panel.transform.localScale = new Vector3(2, 2, 1);
            label = Box("Label", panel, 0, 0, 200, 50).AddComponent<Text>();
            label.text = "Go";
            label.color = Color.white.WithAlpha(0.8f);
            var shadow = label.gameObject.AddComponent<Shadow>();
            shadow.effectColor = Color.black.WithAlpha(0.5f);
            shadow.effectDistance = new Vector2(3, -3);
            shadow.useGraphicAlpha = useGraphicAlpha;
        });

        var list = host.Draw();
        var runs = list.Items.Where(i => i.Owner == label.gameObject).Select(i => i.Text!).ToList();
        // The effect run comes first and is flagged, which lets the lines below tell the copy from
        // the real text by index.
        Assert.Equal([true, false], runs.Select(r => r.IsEffect));
        var (copy, real) = (runs[0], runs[1]);
        // The offset is in the label's units, so the panel's scale doubles it.
        Assert.Equal(new Vector2(6, -6), copy.Transform.MultiplyPoint(Vector2.zero) - real.Transform.MultiplyPoint(Vector2.zero));
        Assert.Equal(Color.black.WithAlpha(shadowAlpha), copy.Color);
        Assert.Equal(Color.white.WithAlpha(0.4f), real.Color);
        // Text lookups skip the effect copy; if they counted it, "Go" would be reported twice.
        Assert.Equal("Go", list.TextOf(label.gameObject));
        Assert.Equal(["Go"], list.Texts);
    }

    [Fact]
    public void An_outline_draws_four_diagonal_copies_before_the_image()
    {
        Image image = null!;
        using var host = Load(() =>
        {
            image = Solid("Badge", Scene.Canvas("Canvas"), 100, 100, 50, 50);
            image.color = Color.red;
            var outline = image.gameObject.AddComponent<Outline>();
            outline.effectColor = Color.black;
            outline.effectDistance = new Vector2(2, 4);
        });

        var list = host.Draw();
        var vertices = list.Items.Where(i => i.Owner == image.gameObject).SelectMany(i => list.Vertices.GetRange(i.FirstVertex, i.VertexCount)).ToList();
        // Each quad has six vertices, so chunks of six separate the copies. The smallest x and y
        // of a chunk give its bottom-left corner.
        var copies = vertices.Chunk(6).Select(quad => (Corner: new Vector2(quad.Min(v => v.position.x), quad.Min(v => v.position.y)), quad[0].color)).ToArray();
        // Offsets of ±2 and ±4 from (100, 100) give corners at x 102 or 98 and y 104 or 96. The
        // red original comes last, on top of the four.
        Assert.Equal(
            [(new Vector2(102, 104), Color.black), (new Vector2(102, 96), Color.black), (new Vector2(98, 104), Color.black), (new Vector2(98, 96), Color.black), (new Vector2(100, 100), Color.red)],
            copies);
    }
}
