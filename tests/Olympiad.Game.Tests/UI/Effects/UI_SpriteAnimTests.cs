/*
 * Checks a component that plays a list of sprites on an image, and what it does after the last
 * one. Each case shows a hidden object, steps 24 frames and writes down one character per frame,
 * so the whole run is compared as a single string.
 */
using Olympiad.Engine;
using Olympiad.Game.UI.Building;
using Olympiad.Game.UI.Effects;
using static Olympiad.Game.Tests.UI.UiRig;

namespace Olympiad.Game.Tests.UI.Effects;

[Collection(GameCollection.Name)]
public sealed class UI_SpriteAnimTests
{
    private static readonly Sprite[] Frames = [Blank("frame0"), Blank("frame1"), Blank("frame2")];

    /// <summary>
    /// A sprite lasts six frames. The first run has only five zeros because its first frame is the
    /// showing itself, before any step is recorded. When the object is destroyed on end, the last
    /// sprite still gets its full six frames.
    /// </summary>
    public static TheoryData<string, bool, bool, string> Endings => new()
    {
        // what, loop, destroy on end, the sprite shown after each of 24 frames ('x': the object is gone)
        { "looping starts over after the last sprite", true, false, "000001111112222220000001" },
        { "without looping it stays on the last sprite", false, false, "000001111112222222222222" },
        { "destroyed on end it goes after the last sprite", false, true, "00000111111222222xxxxxxx" },
        { "destroying on end wins over looping", true, true, "00000111111222222xxxxxxx" },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void Each_sprite_stays_up_for_its_frames_and_the_end_follows_the_settings(string what, bool loop, bool destroyOnEnd, string expected)
    {
        Image image = null!;
        using var host = Load(screen =>
        {
            var spark = screen.Child("Spark").Centered(100, 100).Hidden();
            image = spark.Add<Image>();
            spark.With<UI_SpriteAnim>(a =>
            {
                // Copied into a new collection, so the component does not hold the array shared by
                // the cases.
                a.sprites = [.. Frames];
                (a.loop, a.destroyOnEnd) = (loop, destroyOnEnd);
            });
        });
        image.gameObject.SetActive(true);
        Assert.Same(Frames[0], image.sprite);

        var shown = new System.Text.StringBuilder();
        for (int frame = 0; frame < expected.Length; frame++)
        {
            host.Step();
            // The destroyed check comes first, so the image is no longer asked for its sprite once
            // its object is gone. A sprite outside Frames gives index -1 and the character '/',
            // which matches no expected string.
            shown.Append(image.gameObject.destroyed ? 'x' : (char)('0' + Array.IndexOf(Frames, image.sprite)));
        }

        Assert.True(expected == shown.ToString(), $"{what}: {shown}");
    }

    /// <summary>
    /// The pixels do not matter: the sprites are told apart as separate objects.
    /// </summary>
    private static Sprite Blank(string name) => Sprite.FromPixels(name, new PixelBuffer(2, 2));
}
