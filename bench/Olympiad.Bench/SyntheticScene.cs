/*
 * Registers a single scene whose builder fills a canvas with the requested number of cards inside
 * four walls. Start loads it by the name it was registered under. The match phase and key presses
 * keep their base behaviour, so every frame counts as play and no keys are pressed. One sprite and
 * one animator controller are shared by all the cards.
 */
using System.Globalization;
using Olympiad.Engine;

namespace Olympiad.Bench;

/// <summary>
/// A scene of N small cards, mixed like a busy game screen: every card has an image, a third carry a label,
/// a quarter an animator and a tenth a physics body bouncing in a box.
/// </summary>
internal sealed class SyntheticScene(int objects) : BenchScene
{
    private const string Name = "BenchScene";

    public override string Label => objects.ToString("N0", CultureInfo.InvariantCulture);

    public override SceneRegistry Scenes => new SceneRegistry().Add(Name, _ => Build(objects));

    public override void Start(Runtime runtime) => runtime.Scenes.LoadNow(Name);

    private static void Build(int objects)
    {
        var canvas = Scene.Canvas("Canvas");
        var card = new Sprite("bench-card", 32, 32, PaintCard);
        var pulse = Pulse();
        // The fixed seed repeats the same layout on every run, which keeps results comparable.
        // Adding, removing or reordering the draws below changes where later cards land.
        var random = new System.Random(7);
        AddWalls(canvas.transform);
        for (int i = 0; i < objects; i++)
        {
            var item = new GameObject($"Item{i}", canvas.transform);
            var rect = item.transform;
            rect.sizeDelta = new Vector2(40, 40);
            rect.anchoredPosition = new Vector2(random.Next(-480, 480), random.Next(-900, 900));
            item.AddComponent<Image>().sprite = card;
            // The three tests are independent, so card 0 and card 60 get a label, an animator and
            // a body. With 500 cards that makes 167 labels, 125 animators and 50 bodies.
            if (i % 3 == 0)
            {
                var label = new GameObject("Label", rect).AddComponent<Text>();
                label.text = $"<b>{i}</b> pts";
                label.fontSize = 20;
            }
            if (i % 4 == 0)
            {
                item.AddComponent<Animator>().controller = pulse;
            }
            if (i % 10 == 0)
            {
                var body = item.AddComponent<Rigidbody2D>();
                // The upper bound is exclusive, so each axis gets a whole number from -3 to 3, and
                // a body may start at rest.
                body.velocity = new Vector2(random.Next(-3, 4), random.Next(-3, 4));
                item.AddComponent<CircleCollider2D>().radius = 20;
            }
        }
    }

    private static AnimatorController Pulse()
    {
        // The curve ends at time 1, matching the clip's length of 1, and takes the scale from 0.8
        // to 1.2 in each loop.
        var clip = new AnimationClip("Pulse", 1f, WrapMode.Loop)
            .Scale(AnimationCurve.EaseInOut(0, 0.8f, 1, 1.2f));
        return new AnimatorController().State("Pulse", clip).DefaultState("Pulse");
    }

    private static void AddWalls(RectTransform canvas)
    {
        (Vector2 position, Vector2 size)[] walls =
        [
            (new(0, -980), new(1080, 40)), (new(0, 980), new(1080, 40)),
            (new(-560, 0), new(40, 1920)), (new(560, 0), new(40, 1920)),
        ];
        foreach (var (position, size) in walls)
        {
            var wall = new GameObject("Wall", canvas);
            wall.transform.anchoredPosition = position;
            wall.transform.sizeDelta = size;
            // The collider is given the size explicitly, the same as the wall's rectangle.
            wall.AddComponent<BoxCollider2D>().size = size;
        }
    }

    private static PixelBuffer PaintCard()
    {
        var pixels = new PixelBuffer(32, 32);
        // Each step covers one pixel's four bytes, all set alike, with alpha at 255 for an opaque
        // card.
        for (int i = 0; i < pixels.Rgba.Length; i += 4)
        {
            pixels.Rgba[i] = 230;
            pixels.Rgba[i + 1] = 90;
            pixels.Rgba[i + 2] = 60;
            pixels.Rgba[i + 3] = 255;
        }
        return pixels;
    }
}
